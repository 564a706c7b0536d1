using Ostrel.Platform.Devices;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using SkiaSharp;

namespace Ostrel.Platform.Ui;

/// <summary>
/// A real browser without a window of its own, drawn in this object's rectangle with taps, drags, keys and the wheel
/// forwarded. The browser starts on first use and ends with the component. A page's script can call
/// <c>sendToApp(text)</c>.
/// </summary>
public sealed class WebView : Graphic, ITapHandler, IDragHandler, IWheelHandler, IKeyHandler
{
    /// <summary>Canvas units to one of the page's pixels, which makes the page as wide as a phone's.</summary>
    public const float UnitsPerPixel = 2.5f;

    private const float PixelsPerNotch = 90;

    private WebViewCallbacks? callbacks;
    private BrowserPage? page;
    private Texture? frame;

    /// <summary>Whether a browser is installed. Without one nothing can be shown.</summary>
    public static bool IsAvailable => BrowserProgram.Find() is not null;

    /// <summary>Per cent; it applies from the next page on.</summary>
    public int TextZoom { get; set; } = 100;

    /// <summary>The language that the browser asks pages for, as "en"; its own when empty. From the next page on.</summary>
    public string Language { get; set; } = "";

    public bool IsVisible
    {
        get => Enabled;
        set => Enabled = value;
    }

    /// <summary>A picture of the page that was last asked for has arrived.</summary>
    public bool HasPicture => frame is not null;

    private BrowserPage Page => page ??= new BrowserPage(
        callbacks ?? throw new InvalidOperationException("The web view has not been initialised."), ShowFrame);

    public void Init(WebViewCallbacks callbacks) => this.callbacks ??= callbacks;

    /// <summary>Ends the browser, which holds some hundreds of megabytes. The next page starts another, in about a second.</summary>
    public void Release()
    {
        page?.Close();
        page = null;
        Redraw.Set(ref frame, null);
    }

    /// <summary>Distances from the parent's edges, in screen pixels.</summary>
    public void SetMargins(int left, int top, int right, int bottom)
    {
        this.Rect.SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        page?.Resize(this.Rect.Size / UnitsPerPixel);
    }

    public void Load(string address)
    {
        Redraw.Set(ref frame, null);
        Page.Resize(this.Rect.Size / UnitsPerPixel);
        Page.Load(address, TextZoom, Language);
    }

    /// <summary>Runs a script in the page. The task gives its value, which must be a text, or none when it failed.</summary>
    public Task<string?> Evaluate(string script) => Page.Evaluate(script);

    void ITapHandler.OnTap(PointerEvent pointer)
    {
        Keyboard.Focus = this;
        page?.Click(ToPage(pointer.Position));
    }

    bool IDragHandler.OnDragBegin(PointerEvent pointer) => true;

    void IDragHandler.OnDrag(PointerEvent pointer) =>
        page?.Scroll(ToPage(pointer.PressPosition), pointer.Delta.Y / UnitsPerPixel);

    void IDragHandler.OnDragEnd(PointerEvent pointer) { }

    bool IWheelHandler.OnWheel(Vector2 notches, Vector2 position)
    {
        page?.Scroll(ToPage(position), -notches.Y * PixelsPerNotch);
        return true;
    }

    void IKeyHandler.OnText(string text) => page?.Type(text);

    void IKeyHandler.OnKey(Key key, KeyModifiers modifiers)
    {
        if (key == Key.Paste)
            page?.Type(Clipboard.Text);
        else
            page?.Press(key, modifiers);
    }

    void IKeyHandler.OnFocusLost() { }

    internal override void Draw(SKCanvas canvas, SKRect bounds, float opacity)
    {
        canvas.DrawRect(bounds, PaintOf(Color, opacity));
        if (frame is not null)
            canvas.DrawImage(frame.Image, bounds, new SKSamplingOptions(SKFilterMode.Linear), PaintOf(Color.White, opacity));
    }

    protected override void OnDestroyed() => page?.Close();

    private void ShowFrame(Texture picture)
    {
        frame?.Apply();
        Redraw.Set(ref frame, picture);
    }

    private Vector2 ToPage(Vector2 screenPoint)
    {
        var area = this.Rect.ScreenArea;
        return new Vector2(screenPoint.X - area.Min.X, area.Max.Y - screenPoint.Y) / UnitsPerPixel;
    }
}
