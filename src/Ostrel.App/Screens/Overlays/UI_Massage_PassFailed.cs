using Ostrel.App.Cloud;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>The message box for a success, a failure or a lost connection. Every failure is also reported to support.</summary>
// Fixed name (docs/fixed-names.md), kept as written: the established name of the result pop-up.
public sealed class UI_Massage_PassFailed : DialogBase
{
    internal static UI_Massage_PassFailed? registered;

    public static SceneObject? MessageObject => registered.OrNone()?.Owner;

    /// <summary>The cloud has reported that there is no internet, and the user has not yet acknowledged it.</summary>
    public static bool ConnectionLost { get; set; }

    /// <summary>What the button runs next, once.</summary>
    public static Action? buttonCallback { get; set; }

    public SceneObject SuccessImage { get; set; } = null!;

    public SceneObject FailImage { get; set; } = null!;

    public SceneObject WiFiFail { get; set; } = null!;

    public SceneObject SuccessButton { get; set; } = null!;

    public SceneObject FailButton { get; set; } = null!;

    public Label Title { get; set; } = null!;

    public Label Body { get; set; } = null!;

    // Fixed name (docs/fixed-names.md), kept as written: the established name of showing a result.
    public static void SpawnMassage(bool result, string title, string body, Action? callback = null)
    {
        if (registered.Exists())
        {
            registered.Present(result ? registered.SuccessImage : registered.FailImage, title, body);
            buttonCallback = callback;
        }
        if (!result)
            ErrorReport.SendFailure(title, body);
    }

    /// <summary>A request was started without a network: tells the user and remembers it.</summary>
    public static void NoInternet()
    {
        ConnectionFail();
        ConnectionLost = true;
    }

    public static void ConnectionFail()
    {
        Analytics.Record("connection lost");
        registered.OrNone()?.Present(
            registered!.WiFiFail,
            Term("NoConnection_Title", "Нет подключения!", "No connection!"),
            Term("NoConnection_Body", "Проверьте подключение к интернету и повторите попытку",
                "Check your internet connection and try again"));
    }

    public void ClickOkButton()
    {
        if (!Dismiss())
            return;
        ConnectionLost = false;

        // The callback may leave the next one behind.
        var callback = buttonCallback;
        buttonCallback = null;
        callback?.Invoke();
    }

    protected override void OnEnabled()
    {
        if (registered.Exists())
            return;
        registered = this;
        Owner.Active = false;
    }

    // A start without a connection has neither the screens document nor the edition's language, so this dialog keeps
    // words of its own for that case, in the device's language.
    private static string Term(string name, string russian, string english) =>
        GetLocalization.GetTerm_fromScreens("PassFail", "PassFail_" + name) is { Length: > 0 } configured ? configured
        : DeviceInfo.Language == "ru" ? russian : english;

    private void Present(SceneObject picture, string title, string body)
    {
        SuccessImage.Active = picture == SuccessImage;
        WiFiFail.Active = picture == WiFiFail;
        FailImage.Active = FailButton.Active = picture == FailImage;
        SuccessButton.Active = picture != FailImage;
        Title.Text = title;
        Body.Text = body;
        Show();
    }
}
