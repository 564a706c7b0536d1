/*
 * Runs a real browser view against a small web server inside the test process. The server hands
 * out a form, records the name sent to /paid and redirects from there to an address where it does
 * not listen. The test steps frames while it waits, because the browser answers in its own time,
 * and gathers what the view reports in two lists. Releasing the view and loading again comes last.
 */
using System.Diagnostics;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.Platform.Tests.Ui.Web;

public sealed class WebViewTests : StageTest
{
    private const string Unreachable = "http://127.0.0.1:9/?screen_fake=done";

    private const string Form = """
        <meta charset="utf-8"><body style="margin:0">
        <form action="/paid"><input name="name" onfocus="sendToApp('focus')" style="width:100%;height:100px"></form>
        """;

    [Fact]
    public async Task A_page_takes_taps_and_keys_a_redirect_to_nowhere_is_reported_once_and_a_released_browser_starts_anew()
    {
        string? submitted = null;
        var builder = WebApplication.CreateEmptyBuilder(new());
        // Port 0 lets the system choose a free port, so the real address is read from Urls after
        // the server has started.
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        await using var server = builder.Build();
        server.Run(http =>
        {
            if (http.Request.Path == "/paid")
            {
                submitted = http.Request.Query["name"];
                http.Response.Redirect(Unreachable);
            }
            http.Response.ContentType = "text/html";
            return http.Response.WriteAsync(Form);
        });
        await server.StartAsync();

        List<string> started = [], messages = [];
        var view = Stage.Add(UiRect.Create("web").With(new UiCanvas())).Add<WebView>();
        view.Init(new(messages.Add, _ => { }, _ => { }, _ => view.Evaluate("sendToApp('hello')"), started.Add, _ => { }));
        view.SetMargins(0, 200, 0, 0);
        view.Load(server.Urls.Single() + "/form");
        StepUntil(() => view.HasPicture && messages.Count > 0);

        // The browser drops taps until the page's first paint, which a busy machine delays.
        StepUntil(() => messages.Contains("focus"), meanwhile: TapTheInput);
        // The Backspace turns this into "Анна 424". Enter submits the form, which names no method
        // and so sends the value in the query.
        Keyboard.Type("Анна 4242");
        Keyboard.Press(Key.Backspace);
        Keyboard.Press(Key.Enter);
        StepUntil(() => started.Contains(Unreachable));

        // The three starts are the form, /paid and the unreachable address; a repeated report
        // would make the count four.
        Assert.Equal(("hello", "Анна 424", 3), (messages[0], submitted, started.Count));

        view.Release();
        Assert.False(view.HasPicture);
        view.Load(server.Urls.Single() + "/form");
        // A second "hello" shows that the callbacks given to Init still work after the release.
        StepUntil(() => view.HasPicture && messages.Count(message => message == "hello") == 2);
    }

    private static void TapTheInput()
    {
        Pointer.Press(new Vector2(500, 1600));
        Pointer.Release(new Vector2(500, 1600));
    }

    /// <summary>
    /// Waits up to 10 ms between frames, or 200 ms when an action is repeated, which keeps the taps
    /// apart. It fails after 60 seconds.
    /// </summary>
    private static void StepUntil(Func<bool> condition, Action? meanwhile = null)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(60), "The browser did not get there.");
            meanwhile?.Invoke();
            Step();
            SpinWait.SpinUntil(condition, meanwhile is null ? 10 : 200);
        }
    }
}
