using Ostrel.Platform.Devices;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>The toast: a green or red strip that goes away by itself.</summary>
public sealed class OstrelNotificationController : Component
{
    public const char GoodChar = Glyph.Good;
    public const char BadChar = Glyph.Bad;
    public const float lifeTime = 3;

    public static Color GoodColor { get; } = Color.Hex(0x4DB20F);

    public static Color BadColor { get; } = Color.Hex(0xFF452E);

    public static OstrelNotificationController? instance { get => field.OrNone(); internal set; }

    // The timer of the toast that is shown: a later toast takes its place for a whole life of its own.
    private Routine? ending;

    public Picture Background { get; set; } = null!;

    public Icon Icon { get; set; } = null!;

    public Label NotificationText { get; set; } = null!;

    public static void CallNotification(bool good, string message)
    {
        if (instance is not { } toast)
        {
            Log.Warning("The scene has no toast for: " + message);
            return;
        }
        toast.Background.Color = good ? GoodColor : BadColor;
        toast.Icon.Glyph = good ? GoodChar : BadChar;
        toast.NotificationText.Text = message;
        toast.Owner.Active = true;
        toast.Get<UI_AnimatorController>()?.NeedNew();
        toast.ending?.Stop();
        toast.ending = toast.After(Wait.Seconds(lifeTime), () => toast.Owner.Active = false);
    }

    protected override void OnStart()
    {
        instance = this;
        Owner.Active = false;
        AddressOpener.Unopened += SayUnopened;
    }

    // A static reference would keep the scene's objects and pictures alive after the scene.
    protected override void OnDestroyed()
    {
        AddressOpener.Unopened -= SayUnopened;
        if (instance == this)
            instance = null;
    }

    /// <summary>A link that nothing here opens still gives its address, for a browser elsewhere.</summary>
    private void SayUnopened(Uri address)
    {
        if (instance != this)
            return;
        Clipboard.Text = address.AbsoluteUri;
        CallNotification(good: false, GetLocalization.GetTerm_fromScreens("PassFail", "PassFail_LinkUnopened"));
    }
}
