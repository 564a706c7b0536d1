using Ostrel.App.Core;
using Ostrel.App.Scenes;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tests.Core.Startup;

/// <summary>Runs the real start scene. The scenes that follow it are empty: only the choice among them matters here.</summary>
public abstract class StartSequenceTest : ServedTest
{
    protected const string Email = "ann@mail.example";
    protected const string Password = "Sea-Breeze-42";

    protected StartSequenceTest(string? configuration = null) : base(configuration) =>
        Cloud.UserPool.CreateAccount(Email, Password);

    public override void Dispose()
    {
        base.Dispose();
    }

    protected void Launch(string link = "")
    {
        ResetStore();
        DeepLinks.LaunchLink = link;
        new OstrelApp().Start(Cloud.Settings);
        Stage.Register(SceneNames.Menu, () => []);
        Stage.Register(SceneNames.Tour, () => []);
        Stage.Add(new SceneObject("Files").With(new FileManager()));
        Step(1);
    }

    protected string NextScene()
    {
        StepUntil(() => Stage.IsLoading);
        StepUntil(() => !Stage.IsLoading);
        return Stage.SceneName;
    }

    protected void SignInAtLaunch()
    {
        MainData.SaveLocalCredentials(Email, Password);
        Launch();
        NextScene();
        Settle();
    }

    /// <summary>Waits until no request is under way and no answer waits to be handled.</summary>
    protected void Settle() => StepUntil(() => !BackgroundWork.IsBusy && VodazuGameObject.ExecuteOnMainThread.IsEmpty);
}
