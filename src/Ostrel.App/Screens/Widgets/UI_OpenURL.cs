using Ostrel.App.Core;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>A link: it opens a web address, runs a named action of its screen or changes the main screen.</summary>
public sealed class UI_OpenURL : Component
{
    public Label? ButtonName { get; set; }

    public Icon? Icon { get; set; }

    public Label? AdditionalInfo { get; set; }

    public bool WebTrigger { get; set; }

    /// <summary>A web address, a key of "urls", an action of the screen or a screen tag.</summary>
    public string TagOfURL { get; set; } = "";

    private string? ConfiguredAddress => MainData.config.Setting("urls", TagOfURL);

    public void Fill(string tag, string name, char icon, bool web)
    {
        Fill(tag, name, web, showsIcon: true);
        Icon?.Glyph = icon;
    }

    public void Fill(string tag, string name, string info, bool web)
    {
        Log.Info("Fill opener with tag " + tag);
        Fill(tag, name, web, showsIcon: false);
        AdditionalInfo?.Text = info;
    }

    public void SetTagOfURL(string tag) => TagOfURL = tag;

    public void ButtonAutomaticDesision()
    {
        if ((TagOfURL.Contains("http", StringComparison.Ordinal) ? TagOfURL : ConfiguredAddress) is { } address)
            OpenInBrowser(address);
        else
            RunActionOrChangeScreen();
    }

    public void ButtonClick()
    {
        var isInFront = ScreensController.CurrentScreen == Owner.GetInParents<IScreen>()?.ScreenTag
            && ScreensController.MainScreenStatus == ScreenStatus.OnScreenActive;
        if (!isInFront)
            Log.Info("Button is inactive");
        else if (!WebTrigger)
            RunActionOrChangeScreen();
        else if (ConfiguredAddress is { } address)
            OpenInBrowser(address);
    }

    // The tag may come from a downloaded document, so nothing but a web address reaches the system.
    private static void OpenInBrowser(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            AddressOpener.Open(address);
        else
            Log.Error("The link is not a web address: " + address);
    }

    private void Fill(string tag, string name, bool web, bool showsIcon)
    {
        (TagOfURL, WebTrigger) = (tag, web);
        ButtonName?.Text = name;
        Icon?.Owner.Active = showsIcon;
        AdditionalInfo?.Owner.Active = !showsIcon;
    }

    private void RunActionOrChangeScreen()
    {
        if (Owner.GetInParents<IScreen>() is IScreenWAction screen && screen.ActionsByTag.HaveAction(TagOfURL))
            screen.ActionsByTag.InvokeActionByTag(TagOfURL);
        else
            ScreensController.ChangeMainScreen(TagOfURL, AnimationJoint.byTimer, 0.3f);
    }
}
