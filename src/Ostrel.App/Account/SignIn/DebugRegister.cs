/*
 * Builds a hidden panel with a phone field and a code field and sends each to ZazuAPI. SendPhone
 * comes first and SendCode second, and results go only to the log, apart from an accepted code,
 * which also hides the panel.
 */
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Account;

/// <summary>A developer's panel that signs in to the ticketing platform alone, by phone number and code.</summary>
public sealed class DebugRegister : Component
{
    public UI_InputField_ErrorHandler Phone { get; set; } = null!;

    public UI_InputField_ErrorHandler Code { get; set; } = null!;

    public static SceneObject Build() => Kit.Part<DebugRegister>(CloudControls.DebugRegister, panel => Kit.Box(
        Kit.Fill(Look.Scrim),
        Kit.Card(
            Kit.Heading("DebugRegister_Title").Centered(),
            panel.Phone = Kit.Input(CloudControls.DebugPhone, onSubmit: panel.SendPhone),
            Kit.SecondaryButton(CloudControls.DebugSendPhone, panel.SendPhone),
            panel.Code = Kit.Input(CloudControls.DebugCode, onSubmit: panel.SendCode),
            Kit.Button(CloudControls.DebugSendCode, panel.SendCode))
            .At(Anchor.MiddleCenter, width: Viewport.Width - 4 * Size.Margin)))
        .OnLayer(Layer.Toast).TextsFrom(nameof(DebugRegister)).Hidden();

    /// <summary>
    /// Neither outcome changes the panel, so the log is the one place that tells whether the number
    /// was accepted.
    /// </summary>
    public void SendPhone() =>
        ZazuAPI.getInstance().PhoneRegisterOrSignIn(Phone.Text, _ => Log.Info("good phone"), _ => Log.Info("bad phone"));

    /// <summary>
    /// Reads the phone field again, so it should still hold the number used in SendPhone. A refused
    /// code leaves the panel open for another try.
    /// </summary>
    public void SendCode() => ZazuAPI.getInstance().Login(Phone.Text, Code.Text,
        () =>
        {
            Log.Info("good code");
            Owner.Active = false;
        },
        _ => Log.Info("bad code"));
}
