namespace Ostrel.App.Screens;

/// <summary>Under which object the controller puts a screen.</summary>
public enum ScreenInterfaceInterraction { InWrapper, OutOfWrapper, System, Other }

/// <summary>The index of a screen's layer inside its wrapper.</summary>
public enum ScreenPosition { Main, AboveMain, AboveAll, Background }

public interface IScreen : ISceneNode
{
    string ScreenTag { get; }

    string Name { get; }

    ScreenPosition Position { get; }

    ScreenInterfaceInterraction Interraction { get; }

    string ParentTag { get; }

    OstrelScreen ScreenController { get; }

    char LeftIcon { get; }

    char RightIcon { get; }

    ScrollView? VerticalScroll { get; }

    ScreenError Main(ScreenStatus status);

    void Init();

    void TopBumper_RightButton_Click();

    void TopBumper_LeftButton_Click();

    void OnScrollChange(Vector2 position);
}

/// <summary>A screen with named actions that its link buttons can call.</summary>
public interface IScreenWAction : IScreen
{
    ScreenActionController ActionsByTag { get; set; }
}

/// <summary>A screen whose states each show some of its modules.</summary>
public interface IModularScreen : IScreen
{
    string CurrentState { get; }

    IReadOnlyDictionary<string, Action> stateActions { get; }

    IReadOnlyDictionary<string, SceneObject> modules { get; }

    IReadOnlyDictionary<string, string[]> states { get; }

    void ChangeState(string state);
}

/// <summary>A screen that is handed values before the change to it.</summary>
public interface IParams
{
    Dictionary<string, object> Parameters { get; }

    void TossParameters(params (string Key, object Value)[] paramters)
    {
        foreach (var (key, value) in paramters)
            Parameters[key] = value;
    }
}
