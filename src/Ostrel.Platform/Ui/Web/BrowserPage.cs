/*
 * Drives a headless browser tab and turns its events into callbacks and pictures. Public methods
 * queue commands through Run, which chains them on one task; the first command to find no open tab
 * calls Open, which starts the browser and hooks up its events. Events and screencast frames come
 * back on other threads and go through Report to the main thread. Run swaps the chain's tail
 * without a lock, so the methods that queue commands must be called from one thread. After Close,
 * queued commands and late reports are dropped.
 */
using System.Text.Json;
using Ostrel.Platform.Net;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using PuppeteerSharp;

namespace Ostrel.Platform.Ui;

/// <summary>One browser tab. Commands run in order off the main thread; what it reports is posted back to it.</summary>
internal sealed class BrowserPage(WebViewCallbacks callbacks, Action<Texture> onFrame)
{
    private const int PixelDensity = 2;

    /// <summary>A native list would open in a window of its own, which we could not draw.</summary>
    private const string InPageLists = "select, ::picker(select) { appearance: base-select }";

    private static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(3);

    /// <summary>
    /// The tail of the chain: awaiting it waits for the commands queued so far.
    /// </summary>
    private Task commands = Task.CompletedTask;
    private IBrowser? browser;
    private IPage? tab;
    private Vector2 size;
    private int textZoom = 100;
    /// <summary>
    /// Volatile, as this and the next flag are set on one thread and read on another.
    /// </summary>
    private volatile bool showsFrames;
    private volatile bool isClosed;

    public void Resize(Vector2 pixels)
    {
        if (pixels == size)
            return;
        size = pixels;
        Run(page => page.SetViewportAsync(
            new() { Width = (int)pixels.X, Height = (int)pixels.Y, DeviceScaleFactor = PixelDensity }));
    }

    /// <summary>
    /// Frames are switched off at once, on the caller's thread, so that pictures of the old page
    /// still under way are dropped. The queued command switches them on again once the browser has
    /// answered the navigation.
    /// </summary>
    public void Load(string address, int zoom, string language)
    {
        (textZoom, showsFrames) = (zoom, false);
        Run(async page =>
        {
            // Asked when the command runs, not when it was queued, so that the tab follows the
            // connection's present state.
            await page.SetOfflineModeAsync(!Network.IsReachable);
            // An empty set replaces the headers of an earlier load, so a language chosen then does
            // not linger.
            await page.SetExtraHttpHeadersAsync(
                language == "" ? [] : new Dictionary<string, string> { ["Accept-Language"] = language });
            await page.Client.SendAsync("Page.navigate", new { url = address });
            showsFrames = true;
        });
        Film();
    }

    public async Task<string?> Evaluate(string script)
    {
        string? value = null;
        Run(async page => value = await page.EvaluateExpressionAsync<string?>(script), reportsErrors: false);
        // Run has just made this script the tail, so the wait covers it and what was queued
        // before. A failure is swallowed there and leaves the value null.
        await commands;
        return value;
    }

    public void Click(Vector2 point) => Run(async page =>
    {
        // A click may follow a link, so the connection is checked here as it is before a load.
        await page.SetOfflineModeAsync(!Network.IsReachable);
        await page.Mouse.ClickAsync((decimal)point.X, (decimal)point.Y);
    });

    public void Scroll(Vector2 point, float pixelsDown) => Run(page => page.Client.SendAsync(
        "Input.dispatchMouseEvent", new { type = "mouseWheel", x = point.X, y = point.Y, deltaX = 0, deltaY = pixelsDown }));

    public void Type(string text) => Run(page => page.Keyboard.TypeAsync(text));

    public void Press(Key key, KeyModifiers modifiers) => Run(async page =>
    {
        // The comparison relies on the arrow keys coming first in Key, up to Down: Key.Down
        // becomes "ArrowDown", while Key.Enter stays "Enter". Shift is held only for keys that are
        // not shortcuts.
        var (name, held) = key switch
        {
            Key.SelectAll => ("a", "Control"),
            Key.Copy => ("c", "Control"),
            Key.Cut => ("x", "Control"),
            _ => (key <= Key.Down ? $"Arrow{key}" : $"{key}", modifiers.HasFlag(KeyModifiers.Shift) ? "Shift" : null),
        };
        if (held is not null)
            await page.Keyboard.DownAsync(held);
        await page.Keyboard.PressAsync(name);
        if (held is not null)
            await page.Keyboard.UpAsync(held);
    });

    /// <summary>Ends the browser in the background. Should the process end first, it waits a moment for that.</summary>
    public void Close()
    {
        isClosed = true;
        // Waits for the chain's tail, so a browser that a running command is still starting is
        // closed too.
        var closing = commands.ContinueWith(_ => browser?.CloseAsync() ?? Task.CompletedTask, TaskScheduler.Default).Unwrap();
        EventHandler wait = (_, _) => Task.WaitAny([closing], ClosingPatience);
        // Subscribed before the continuation that unsubscribes, so even a close that finishes at
        // once takes the handler off again. Left on, it would keep this page reachable until the
        // process ends.
        AppDomain.CurrentDomain.ProcessExit += wait;
        closing.ContinueWith(_ => AppDomain.CurrentDomain.ProcessExit -= wait, TaskScheduler.Default);
    }

    // The browser refuses this while it swaps one page for the next, so it is asked for again when a page has loaded.
    private void Film() => Run(async page =>
    {
        await page.Client.SendAsync("Page.stopScreencast");
        await page.Client.SendAsync("Page.startScreencast", new { format = "jpeg", quality = 92 });
    }, reportsErrors: false);

    private void OnLoaded(string address)
    {
        Film();
        callbacks.Loaded(address);
    }

    private void Run(Func<IPage, Task> command, bool reportsErrors = true)
    {
        var before = commands;
        commands = BackgroundWork.Run(async () =>
        {
            // This cannot fail because of an earlier command: the catch below absorbs its error,
            // so one failure does not stop the queue.
            await before;
            try
            {
                if (!isClosed)
                    await command(tab is { IsClosed: false } ? tab : tab = await Open());
            }
            catch (Exception error)
            {
                if (reportsErrors)
                    Report(callbacks.LoadError, error.Message);
            }
        });
    }

    private async Task<IPage> Open()
    {
        browser = await BrowserProgram.Start();
        var page = (await browser.PagesAsync()).FirstOrDefault() ?? await browser.NewPageAsync();
        // Exposed before the first navigation, so that page scripts find it. The function has to
        // return something, which is why Report gives true.
        await page.ExposeFunctionAsync<string, bool>("sendToApp", text => Report(callbacks.ScriptMessage, text));

        page.RequestFailed += (_, e) => ReportNavigation(e.Request, callbacks.LoadError, e.Request.FailureText);
        page.Response += (_, e) =>
        {
            if ((int)e.Response.Status >= 400)
                ReportNavigation(e.Response.Request, callbacks.HttpError, $"{(int)e.Response.Status}");
        };
        // A new document starts without the added style, so it is put in again for each. The zoom
        // is read at that moment: 150 gives "zoom: 150%".
        page.DOMContentLoaded += (_, _) => _ = page.AddStyleTagAsync(
            new AddTagOptions { Content = $"{InPageLists} html {{ zoom: {textZoom}% }}" });
        page.Load += (_, _) => Report(OnLoaded, page.Url);
        page.Dialog += (_, e) => _ = e.Dialog.Dismiss();
        page.Client.MessageReceived += (_, e) =>
        {
            if (e.MessageID == "Page.screencastFrame")
                Receive(page, e.MessageData);
            else if (e.MessageID == "Network.requestWillBeSent")
                ReportRequest(page, e.MessageData);
        };
        return page;

        // Keeps failures of images, scripts and inner frames from being reported as failures of
        // the page.
        void ReportNavigation(IRequest request, Action<string> callback, string text)
        {
            if (request.IsNavigationRequest && request.Frame == page.MainFrame)
                Report(callback, text);
        }
    }

    /// <summary>
    /// Only the request tells of a redirect to an address that cannot be reached. The browser's own message is read, since
    /// the library holds a redirect back until it has paired it with another.
    /// </summary>
    private void ReportRequest(IPage page, JsonElement sent)
    {
        string? Text(string name) => sent.TryGetProperty(name, out var value) ? value.GetString() : null;

        if (Text("type") != "Document" || Text("frameId") != page.MainFrame.Id)
            return;
        var address = sent.GetProperty("request").GetProperty("url").GetString()!;
        Report(address.StartsWith("http", StringComparison.OrdinalIgnoreCase) ? callbacks.Started : callbacks.Hooked, address);
    }

    private void Receive(IPage page, JsonElement frame)
    {
        var (file, session) = (frame.GetProperty("data").GetBytesFromBase64(), frame.GetProperty("sessionId").GetInt32());
        _ = BackgroundWork.Run(() =>
        {
            if (showsFrames && Texture.Decode(file) is { } picture)
                Report(onFrame, picture);
            // Sent for dropped pictures as well, because the browser holds back further frames
            // until earlier ones are acknowledged. Sending it after decoding keeps frames from
            // piling up.
            _ = page.Client.SendAsync("Page.screencastFrameAck", new { sessionId = session });
        });
    }

    private bool Report<T>(Action<T> callback, T value)
    {
        Stage.Post(() =>
        {
            // Checked on the main thread when the callback is due, so a report posted just before
            // Close is dropped too.
            if (!isClosed)
                callback(value);
        });
        return true;
    }
}
