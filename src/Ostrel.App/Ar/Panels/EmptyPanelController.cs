using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Ar;

/// <summary>The screen of steps that have no controls. It only says what to look for, and in which direction.</summary>
public sealed class EmptyPanelController : ArStepScreen
{
    public const string Tag = "EmptyPanel";

    private string? shownHint;

    public override string ScreenTag => Tag;

    public SceneObject HintPill { get; set; } = null!;

    public Label HintText { get; set; } = null!;

    public SceneObject Needle { get; set; } = null!;

    /// <summary>The exit question, during which taps do not reach the objects in the view.</summary>
    public static void AskToLeave(ARControllerNew scene)
    {
        Log.Info("show exit popup");
        ARControllerNew.raycastEnabled = false;
        ARPopUp.ChosePanelStateStatic(ARPopUpType.ExitQuestion, Leave, Stay);

        void Leave()
        {
            Log.Info("Exit ARScene");
            scene.ExitARScene();
        }

        void Stay()
        {
            ARControllerNew.raycastEnabled = scene.currentStep is ObjectStep;
            Log.Info("stay here");
        }
    }

    public override void TopBumper_RightButton_Click() => AskToLeave(Controller);

    protected override void OnFrame()
    {
        var quest = Controller.CurrentQuest;
        HintPill.Active = quest is not null;
        if (quest is not var (hint, place))
            return;
        if (hint != shownHint)
            HintText.Text = Term("EmptyPanel_" + (shownHint = hint));
        var way = Controller.arCamera.Transform.ToLocal(place ?? Vector3.Zero);
        Needle.Transform.LocalEulerAngles = -Vector3.UnitZ * float.RadiansToDegrees(MathF.Atan2(way.X, way.Z));
    }
}
