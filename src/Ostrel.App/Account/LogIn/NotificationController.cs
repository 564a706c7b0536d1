using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Account;

/// <summary>Offers to mail a reset code. The request goes out once the pop-up has slid away.</summary>
public sealed class NotificationController : PopUpBase
{
    /// <summary>The code has been mailed.</summary>
    public static bool GoToReset { get; internal set; }

    public SceneObject Background { get; set; } = null!;

    public void ButtonClick()
    {
        var address = Require<SetParameters>().email.Text;
        CloseThen(() => MainData.user.ForgotPassword(address, OnRequested));
    }

    /// <summary>A code that did not go stays in the form to ask for again, and says so; the lost connection says it itself.</summary>
    private static void OnRequested(bool isSent)
    {
        GoToReset |= isSent;
        if (!isSent && !UI_Massage_PassFailed.ConnectionLost)
            OstrelNotificationController.CallNotification(false, StateManager.Term("Reset_NotSent"));
    }

    public override void Shape()
    {
        var scrim = Background.Require<UI_AnimatorController>();
        scrim.TurnOffElementOnGreenLight();
        scrim.NeedFade();
        base.Shape();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        GoToReset = false;
        Background.Active = true;
        Background.Require<UI_AnimatorController>().NeedNew();
        CanSpawn = true;
    }
}
