/*
 * Runs the top bar through static calls, which reach the running bar by way of instance and do
 * nothing when there is none. A new screen name sets the glyphs at once and starts a routine that
 * fades the title out, swaps the text and fades it in unless the screen is scrolled down. The
 * static color_transition works as a lock on the title: name changes wait for it, while manual
 * fades are dropped as long as it is held.
 */
using System.Collections;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>The top bar: the active screen's title and two glyph buttons whose clicks go to that screen.</summary>
// Fixed name (docs/fixed-names.md), kept as written: the established name in the bars.
public sealed class TopBumperController : Component, IConfigurableColor
{
    private const float ShrinkShare = 0.4f;
    private const float FadeStep = 0.6f;
    private const float TitlePause = 0.3f;
    private const float ScrollTop = 0.95f;

    /// <summary>
    /// Kept so that a new glyph can stop the animation still running on its button; two at once
    /// would pull the scale towards different targets.
    /// </summary>
    private Routine? leftShrinking;
    private Routine? rightShrinking;
    /// <summary>
    /// Whether the title is meant to be hidden. It is set before a manual fade begins, so repeated
    /// requests for the same state start nothing.
    /// </summary>
    private bool faded;

    internal static TopBumperController? latest;

    public static TopBumperController? instance
    {
        // A bar that is not running counts as absent, though latest still refers to it.
        get => latest is { IsRunning: true } ? latest : null;
        internal set => latest = value;
    }

    /// <summary>The title is being faded or changed.</summary>
    public static bool color_transition { get; internal set; }

    public Label nameOfScreen { get; set; } = null!;

    public SceneObject LeftButton { get; set; } = null!;

    public SceneObject RightButton { get; set; } = null!;

    public Icon LeftButton_text { get; set; } = null!;

    public Icon RightButton_text { get; set; } = null!;

    public string TagOfElement { get; set; } = "";

    public string tagOfColor { get; set; } = "";

    public Color currentColor { get; set; } = Color.White;

    /// <summary>
    /// The glyph last asked for, including None, whereas the icon itself keeps its former glyph
    /// when the button is hidden.
    /// </summary>
    public char leftChar { get; private set; } = Glyph.None;

    public char rightChar { get; private set; } = Glyph.None;

    string IConfigurableColor.ElementTag => TagOfElement;

    string IConfigurableColor.TagOfColor => tagOfColor;

    Color IConfigurableColor.CurrentColor => currentColor;

    float IConfigurableColor.Opacity => throw new NotSupportedException("The top bar has no opacity of its own.");

    /// <summary>
    /// An overlay gets the clicks only while it is running and OnScreenActive; in any other status
    /// they go to the main screen, and with no main screen they do nothing.
    /// </summary>
    private static IScreen? Addressee => ScreensController.AboveIScreen is { ScreenController.IsRunning: true } overlay
        && overlay.ScreenController.Status == ScreenStatus.OnScreenActive ? overlay : ScreensController.MainIScreen;

    public static void CallTopBumper(char left, char right)
    {
        instance?.SetGlyphs(left, right);
        instance?.Require<UI_AnimatorController>().NeedNew(1);
    }

    /// <summary>
    /// The name and the scroll position are read now, not when the title finally changes, which may
    /// be later if another transition is under way.
    /// </summary>
    public static void SetTopBumperName(IScreen screen, char left, char right)
    {
        if (instance is not { } bar)
            return;
        var name = screen.ScreenController.LocalizedScreenName;
        bar.SetGlyphs(left, right);
        Log.Info("TopBumper. Changing name on " + name);
        bar.faded = false;
        bar.StartRoutine(bar.ChangeName(name, but_not_appear: IsScrolledDown(screen)));
    }

    /// <summary>Gives the bar back to the main screen, as an overlay must when it closes.</summary>
    public static void ShowMainScreen()
    {
        if (ScreensController.MainIScreen is { } main)
            SetTopBumperName(main, main.LeftIcon, main.RightIcon);
    }

    public static void FadeScreenName() =>
        instance?.SetFaded(true, "TopBumper. Start changing text color on transparent manually");

    public static void AppearScreenName() =>
        instance?.SetFaded(false, "TopBumper. Start changing text color on standart manually");

    /// <summary>
    /// Leaves currentColor alone, so the next fade-in returns the title to that colour.
    /// </summary>
    public static void ChangeTitleColor(bool toBlack) => instance?.nameOfScreen.Color = toBlack ? Color.Black : Color.White;

    public void LeftButtonClick() => Addressee?.TopBumper_LeftButton_Click();

    public void RightButtonClick() => Addressee?.TopBumper_RightButton_Click();

    /// <summary>
    /// The palette tag wins over the element tag. With neither, only the title is repainted in
    /// currentColor and the glyphs keep their colours.
    /// </summary>
    public void SetValue()
    {
        if (tagOfColor.Length > 0)
        {
            Log.Info("ConfigColor. Trying to set color by tag " + tagOfColor);
            SetValue(Palette_Controller.GetColor(tagOfColor));
            Log.Info("ConfigColor. setting color: " + currentColor);
        }
        else if (TagOfElement.Length > 0)
        {
            SetValue(GetConfigColor.Static(TagOfElement));
        }
        else
        {
            Log.Info("ConfigColor. There is no tag of color");
            nameOfScreen.Color = currentColor;
        }
    }

    /// <summary>
    /// Null means no colour was found and leaves everything as it was.
    /// </summary>
    public void SetValue(Color? color)
    {
        if (color is { } given)
            currentColor = nameOfScreen.Color = LeftButton_text.Color = RightButton_text.Color = given;
    }

    /// <summary>
    /// An empty tag is allowed and makes SetValue fall back to the element tag.
    /// </summary>
    public void SetColorTag(string newColorTag)
    {
        if (newColorTag == tagOfColor)
            return;
        tagOfColor = newColorTag;
        SetValue();
    }

    protected override void OnStart()
    {
        SetTitle("");
        instance = this;
        color_transition = false;
        SetValue();
    }

    /// <summary>
    /// The flag is static, so a fade cut short would otherwise leave it set and keep a later
    /// ChangeName waiting.
    /// </summary>
    protected override void OnDisabled() => color_transition = false;

    private static bool IsScrolledDown(IScreen screen)
    {
        if (screen.VerticalScroll?.NormalizedPosition.Y is not { } position)
            return false;
        Log.Info(FormattableString.Invariant($"Checking scroll. Vertical scroll value is {position}"));
        // Exactly 0 and anything above 0.95 count as not scrolled down: 0.97 shows the title, 0.5
        // hides it.
        var isDown = position is not (0 or > ScrollTop);
        Log.Info(isDown ? "Checking scroll. Not appear name in top bumper" : "Checking scroll. Appear name in top bumper");
        return isDown;
    }

    /// <summary>
    /// Each frame covers 0.4 of the remaining distance. Hiding goes 1, 0.6, 0.36 and so on to about
    /// 0.047 on the sixth step, which is within 0.05, and the exact target is then set.
    /// </summary>
    private static IEnumerator ShrinkButton(Transform button, float scale)
    {
        var target = new Vector3(scale, scale, 1);
        while (MathF.Abs(button.LocalScale.X - scale) > 0.05f)
        {
            Scale(button, Vector3.Lerp(button.LocalScale, target, ShrinkShare));
            yield return null;
        }
        Scale(button, target);
    }

    /// <summary>A button shrinks and grows within where it stands, so only the button is drawn again.</summary>
    private static void Scale(Transform button, Vector3 scale)
    {
        using var confined = Redraw.Confine(button.Owner);
        button.LocalScale = scale;
    }

    /// <summary>
    /// An empty title also deactivates the label's object.
    /// </summary>
    private void SetTitle(string title) => (nameOfScreen.Text, nameOfScreen.Owner.Active) = (title, title.Length > 0);

    private void SetGlyphs(char left, char right)
    {
        (leftChar, rightChar) = (left, right);
        ShowGlyph(LeftButton, LeftButton_text, left, ref leftShrinking);
        ShowGlyph(RightButton, RightButton_text, right, ref rightShrinking);
    }

    private void ShowGlyph(SceneObject button, Icon label, char glyph, ref Routine? shrinking)
    {
        // For None the old glyph stays, so that it is still seen while the button shrinks.
        if (glyph != Glyph.None)
            label.Glyph = glyph;
        shrinking?.Stop();
        shrinking = StartRoutine(ShrinkButton(button.Transform, glyph == Glyph.None ? 0 : 1));
    }

    private IEnumerator ChangeName(string new_name, bool but_not_appear)
    {
        if (color_transition)
            Log.Info("TopBumper. Color transition is active");
        // No yield stands between the end of this wait and taking the flag, so only one of several
        // waiting routines gets through at a time.
        while (color_transition)
            yield return null;
        color_transition = true;
        yield return FadeTitleTo(nameOfScreen.Color.WithAlpha(0), "TopBumper. Start changing text color on transparent");
        yield return Wait.Seconds(TitlePause);
        Log.Info("TopBumper. Change text: " + new_name);
        SetTitle(new_name);
        // Recording the hidden title here lets a later AppearScreenName see a difference and fade
        // it in.
        faded = but_not_appear;
        if (but_not_appear)
            Log.Info("Checking scroll. TopBumper choose to not appear");
        else
            yield return FadeTitleTo(currentColor, "TopBumper. Start changing text color on standart");
        color_transition = false;
    }

    private void SetFaded(bool wanted, string logLine)
    {
        // A request made during a transition is not queued; the caller has to ask again.
        if (faded == wanted || color_transition)
            return;
        faded = wanted;
        StartRoutine(Transition());

        IEnumerator Transition()
        {
            color_transition = true;
            yield return FadeTitleTo(wanted ? currentColor.WithAlpha(0) : currentColor, logLine);
            color_transition = false;
        }
    }

    private IEnumerator FadeTitleTo(Color target, string logLine)
    {
        Log.Info(logLine);
        var start = nameOfScreen.Color;
        // The share counts from the starting colour, not the current one: 0.6 in the first frame,
        // 1.2 in the second. The loop therefore relies on Color.Lerp holding a share above 1 at
        // the target. A title already close to the target takes no frame.
        for (var share = FadeStep; !nameOfScreen.Color.IsCloseTo(target); share += FadeStep)
        {
            // The title fades within its own line.
            using (Redraw.Confine(nameOfScreen.Owner))
            {
                nameOfScreen.Color = Color.Lerp(start, target, share);
            }

            yield return null;
        }
    }

    // A static reference would keep the scene's objects and pictures alive after the scene.
    protected override void OnDestroyed()
    {
        // Cleared only if it is still this bar, since another bar may have started and taken its
        // place.
        if (latest == this)
            latest = null;
    }
}
