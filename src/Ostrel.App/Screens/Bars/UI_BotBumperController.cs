using Ostrel.Platform.Scenes;

namespace Ostrel.App.Screens;

/// <summary>The bottom bar. Its buttons are built anew each time it is called in.</summary>
// Fixed name (docs/fixed-names.md), kept as written: the established name in the bars.
public sealed class UI_BotBumperController : Component
{
    private bool BumperCalled;

    public static UI_BotBumperController? instance { get; internal set; }

    public static bool Get_BumperCalled => instance is { BumperCalled: true };

    public UI_BumperController controller { get; set; } = null!;

    public static void CallBumper()
    {
        if (instance is not { } bar)
        {
            Log.Error("Instance of bot bumper is null");
            return;
        }
        Log.Info("BotBumper. Calling bot bumper");
        bar.Require<UI_AnimatorController>().NeedNew(1);
        bar.BumperCalled = true;
        bar.controller.Init();
    }

    protected override void OnStart()
    {
        Log.Info("BotBumper. Start function, instance change");
        instance = this;
    }

    protected override void OnDisabled()
    {
        Log.Info("BotBumper. Destroying instance");
        instance = null;
    }
}
