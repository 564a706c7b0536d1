/*
 * Builds the waiting page with its spinner and, separately, the browser object whose wrapper and
 * controller load and close the payment page.
 */
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tickets;

public static class PaymentLayout
{
    public static SceneObject Build() => Kit.Screen<WebViewPage>(page => Kit.Page(
        page.Waiting = Kit.Spinner(Look.Violet).Aligned(Align.Center),
        Kit.Body("WebViewPage_waiting").Tinted(Look.Muted).Centered()).Along(Align.Center));

    /// <summary>Always active. Until the page has a picture, the screen beneath shows through.</summary>
    public static SceneObject Browser()
    {
        var view = Kit.Box().Named(nameof(WebView)).Add(new WebView { Color = Look.White.WithAlpha(0), IsVisible = false });
        // The layer below the top bar and the margin of the bar's height keep the page's close
        // button uncovered.
        return Kit.Box(view).Named(nameof(WebViewController)).OnLayer(Layer.TopBar - 1)
            .With(new WebViewWrapper { View = view, _topMarge = (int)Size.TopBar }).With(new WebViewController());
    }
}
