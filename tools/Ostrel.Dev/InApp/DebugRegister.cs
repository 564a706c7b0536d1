using Ostrel.App.Account;
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Ui;

namespace Ostrel.Dev;

/// <summary>
/// A developer's panel that signs in to the ticketing platform alone, by phone number and code. Its controls' names are
/// also the terms of its texts, in the edition's screens document of the panel's name.
/// </summary>
public sealed class DebugRegister : Component
{
    public const string PhoneInput = "DebugRegister_Phone";
    public const string SendPhoneButton = "DebugRegister_SendPhone";
    public const string CodeInput = "DebugRegister_Code";
    public const string SendCodeButton = "DebugRegister_SendCode";

    public UI_InputField_ErrorHandler Phone { get; set; } = null!;

    public UI_InputField_ErrorHandler Code { get; set; } = null!;

    public static SceneObject Build() => Kit.Part<DebugRegister>(nameof(DebugRegister), panel => Kit.Box(
        Kit.Fill(Look.Scrim),
        Kit.Card(
            Kit.Heading("DebugRegister_Title").Centered(),
            panel.Phone = Kit.Input(PhoneInput, onSubmit: panel.SendPhone),
            Kit.SecondaryButton(SendPhoneButton, panel.SendPhone),
            panel.Code = Kit.Input(CodeInput, onSubmit: panel.SendCode),
            Kit.Button(SendCodeButton, panel.SendCode))
            .At(Anchor.MiddleCenter, width: Viewport.Width - 4 * Size.Margin)))
        .OnLayer(Layer.Toast).TextsFrom(nameof(DebugRegister)).Hidden();

    public void SendPhone() =>
        ZazuAPI.getInstance().PhoneRegisterOrSignIn(Phone.Text, _ => Log.Info("good phone"), _ => Log.Info("bad phone"));

    public void SendCode() => ZazuAPI.getInstance().Login(Phone.Text, Code.Text,
        () =>
        {
            Log.Info("good code");
            Owner.Active = false;
        },
        _ => Log.Info("bad code"));
}
