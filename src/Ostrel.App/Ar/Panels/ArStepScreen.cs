using Ostrel.App.Core;
using Ostrel.App.Screens;

namespace Ostrel.App.Ar;

/// <summary>A screen over the camera view. Its close button asks whether to leave the scene.</summary>
public abstract class ArStepScreen : ScreenBase
{
    public override string Name => "";
    public override char RightIcon => Glyph.Close;

    public static string? DialogPicture => MainData.config.Setting("urls", "PopUps_ExitQuestion");

    protected static ARControllerNew controller => ARControllerNew.InScene!;

    /// <summary>Minutes and seconds, two digits each.</summary>
    public static string TimeText(float seconds) => $"{(int)seconds / 60:00}:{(int)seconds % 60:00}";

    public override void TopBumper_RightButton_Click() => ARPopUp.ChosePanelStateStatic(ARPopUpType.ExitQuestion, Leave, null);

    /// <summary>Takes up the current step: when the screen is shown, and when a step of the same kind follows.</summary>
    public virtual void BindToStep() { }

    protected virtual void Leave() => controller.ExitARScene();

    protected override bool HasBranchFor(ScreenStatus status) =>
        status is not (ScreenStatus.OnScreenDisabled or ScreenStatus.BackgroundActive) && base.HasBranchFor(status);

    protected override void OnStarting() => BindToStep();
}
