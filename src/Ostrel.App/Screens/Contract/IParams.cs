namespace Ostrel.App.Screens;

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
