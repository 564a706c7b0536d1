using System.Text.Json;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.Dev;

public sealed partial class Phone
{
    [Command("Waits for a ticketing screen and for what it loads.")]
    public async Task WaitForLoaded(string screen)
    {
        await WaitForScreen(screen);
        await WaitInApp(() => !UI_LoadingManager.LoadingProcessing);
        await Settle();
    }

    /// <summary>Taps something and waits for the screen that it leads to.</summary>
    public async Task TapThrough(string what, string screen)
    {
        await Tap(what);
        await WaitForLoaded(screen);
    }

    [Command("In the ticket shop or the basket: taps a ticket's plus so many times.")]
    public async Task AddTickets(string name, int count)
    {
        for (var i = 0; i < count; i++)
        {
            await Tap(name + $" >> #{TicketControls.Plus}");
        }
    }

    /// <summary>Waits until the page in the web view shows an element, and gives the element's middle on the screen.</summary>
    public Task<Vector2> FindOnPage(string selector) => Ask(() =>
    {
        var view = Stage.Find<WebView>(includeInactive: true)!;
        var script = $$"""
            (box => JSON.stringify([box.x + box.width / 2, box.y + box.height / 2]))
            (document.querySelector({{JsonSerializer.Serialize(selector)}}).getBoundingClientRect())
            """;
        Driver.Until(() => view is { IsVisible: true, HasPicture: true }, "a page in the web view");
        var answer = view.Evaluate(script);
        Driver.Until(() =>
        {
            if (answer is { IsCompleted: true, Result: null })
                answer = view.Evaluate(script);
            return answer is { IsCompleted: true, Result: not null };
        }, selector + " on the page");
        var (point, area) = (JsonSerializer.Deserialize<float[]>(answer.Result!)!, view.Rect.ScreenArea);
        return new Vector2(area.Min.X + point[0] * WebView.UnitsPerPixel, area.Max.Y - point[1] * WebView.UnitsPerPixel);
    });

    [Command("Taps an element of the page in the web view, by its CSS selector.")]
    public async Task TapOnPage(string selector) => await Tap(await FindOnPage(selector));

    [Command("Replaces the text of an input of the page in the web view.")]
    public async Task FillOnPage(string selector, string text)
    {
        await TapOnPage(selector);
        await Press(Key.SelectAll);
        await Type(text);
    }
}
