using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Ostrel.App.Core;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tickets;

/// <summary>Drives the embedded browser, which is set up on first use.</summary>
public sealed class WebViewWrapper : Component
{
    private bool _isInit;

    public WebView View { get; set; } = null!;

    /// <summary>Left free for the top bar, in screen pixels.</summary>
    public int _topMarge { get; set; }

    /// <summary>The address comes from the platform, so nothing but a page on the web is ever loaded.</summary>
    public static bool IsWebAddress([NotNullWhen(true)] string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    public void ShowWebPage(string address)
    {
        if (_isInit)
        {
            SetMargins();
            View.IsVisible = true;
        }
        StartRoutine(_isInit ? OpenUrl(address) : InitWeb(address));
    }

    /// <summary>Nothing here is shown again without a new page, so the browser ends until then.</summary>
    public void Hide()
    {
        View.IsVisible = false;
        View.Release();
    }

    private IEnumerator InitWeb(string address)
    {
        View.Init(new WebViewCallbacks(
            ScriptMessage: text => Log.Info("WebView message: " + text),
            LoadError: text => Log.Warning("WebView load error: " + text),
            HttpError: text => Log.Warning("WebView HTTP error: " + text),
            Loaded: OnPageLoaded,
            Started: OnPageStarted,
            Hooked: page => Log.Info("WebView hooked: " + page)));
        View.TextZoom = 100;
        View.IsVisible = _isInit = true;
        yield return OpenUrl(address);
        Log.Info("open base url success");
    }

    private IEnumerator OpenUrl(string address)
    {
        // The platform's pages pick their language from the browser's, which is the visitor's.
        View.Language = MainData.InterfaceLang.ToLowerInvariant();
        if (IsWebAddress(address))
            View.Load(address.Replace(" ", "%20", StringComparison.Ordinal));
        else
            Log.Error("WebView: not a web address: " + address);
        SetMargins();
        yield break;
    }

    private void SetMargins() => View.SetMargins(0, _topMarge, 0, 0);

    private void OnPageLoaded(string page)
    {
        Log.Info("WebView loaded: " + page);
        _ = View.Evaluate("void sendToApp(navigator.userAgent)");
    }

    private static void OnPageStarted(string page)
    {
        Log.Info("WebView started: " + page);
        WebViewController.Instance?.CheckUrl(page);
    }
}
