using Ostrel.App.Core;
using Ostrel.App.Screens;

namespace Ostrel.App.Ar;

/// <summary>A screen over the camera view. Its close button asks whether to leave the scene.</summary>
public abstract class ArStepScreen : ScreenBase
{
    public override string Name => "";
    public override char RightIcon => Glyph.Close;

    public static string? DialogPicture => MainData.config.Setting("urls", "PopUps_ExitQuestion");

    /// <summary>The scenario's player, which the scene hands each of its step screens as it builds them.</summary>
    public ARControllerNew Controller { get; set; } = null!;

    /// <summary>Minutes and seconds, two digits each.</summary>
    public static string TimeText(float seconds) => $"{(int)seconds / 60:00}:{(int)seconds % 60:00}";

    public override void TopBumper_RightButton_Click() => ARPopUp.ChosePanelStateStatic(ARPopUpType.ExitQuestion, Leave, null);

    /// <summary>Takes up the current step: when the screen is shown, and when a step of the same kind follows.</summary>
    public virtual void BindToStep() { }

    protected virtual void Leave() => Controller.ExitARScene();

    protected override bool HasBranchFor(ScreenStatus status) =>
        status is not (ScreenStatus.OnScreenDisabled or ScreenStatus.BackgroundActive) && base.HasBranchFor(status);

    protected override void OnStarting() => BindToStep();
}
