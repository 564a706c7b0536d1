namespace Ostrel.Platform.Ui;

/// <summary>What a <see cref="WebView"/> reports, each on the main thread and with an address or a text.</summary>
public sealed record WebViewCallbacks(
    Action<string> ScriptMessage,
    Action<string> LoadError,
    Action<string> HttpError,
    Action<string> Loaded,
    Action<string> Started,
    Action<string> Hooked);
