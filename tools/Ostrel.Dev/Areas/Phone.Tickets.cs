/*
 * Drives the ticket shop and the web page that the app shows in a web view. The page is reached by
 * scripts: a selector goes in, and a position or a text comes back. FindOnPage is the base of the
 * page commands, since it waits for the page and the element, and taps and typing then go through
 * its screen point. CheckPage reads the whole page instead and reports texts in the wrong
 * language.
 */
using System.Text.Json;
using Ostrel.App.Core;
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
        // The screen can be up while its data is still loading, so the loading flag is awaited
        // separately.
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
            // The part after the arrows picks the plus that goes with this ticket, since several
            // tickets may be listed.
            await Tap(name + $" >> #{TicketControls.Plus}");
        }
    }

    /// <summary>Waits until the page in the web view shows an element, and gives the element's middle on the screen.</summary>
    public Task<Vector2> FindOnPage(string selector) => Ask(() =>
    {
        var view = Stage.Find<WebView>(includeInactive: true)!;
        // Gives the middle of the element's box in page pixels as a JSON pair. Serializing the
        // selector turns it into a quoted script string, so quotes inside it do not break the
        // script.
        var script = $$"""
            (box => JSON.stringify([box.x + box.width / 2, box.y + box.height / 2]))
            (document.querySelector({{JsonSerializer.Serialize(selector)}}).getBoundingClientRect())
            """;
        Driver.Until(() => view is { IsVisible: true, HasPicture: true }, "a page in the web view");
        var answer = view.Evaluate(script);
        // An element that is not on the page yet makes the script fail, which shows as a null
        // result. The script is then run again, but only after the last run has completed.
        Driver.Until(() =>
        {
            if (answer is { IsCompleted: true, Result: null })
                answer = view.Evaluate(script);
            return answer is { IsCompleted: true, Result: not null };
        }, selector + " on the page");
        var (point, area) = (JsonSerializer.Deserialize<float[]>(answer.Result!)!, view.Rect.ScreenArea);
        // Page Y grows downwards and screen Y upwards, so Y is taken off the area's top edge. With
        // an area from X 0 and up to Y 800, and 2 units a pixel, the page point (50, 30) becomes
        // (100, 740).
        return new Vector2(area.Min.X + point[0] * WebView.UnitsPerPixel, area.Max.Y - point[1] * WebView.UnitsPerPixel);
    });

    /// <summary>The text that an element of the page in the web view shows: an input's value, or what is written in it.</summary>
    public async Task<string> TextOnPage(string selector)
    {
        // The point is not used; the call makes sure that the page is shown and the element exists
        // before its text is read.
        await FindOnPage(selector);
        return await Ask(() =>
        {
            var answer = Stage.Find<WebView>(includeInactive: true)!.Evaluate(TextScript(selector));
            Driver.Until(() => answer.IsCompleted, selector + " on the page");
            return answer.Result ?? "";
        });
    }

    [Command("Waits until an element of the page in the web view shows this text, as its value or what is written in it.")]
    public async Task WaitForTextOnPage(string selector, string text)
    {
        await FindOnPage(selector);
        await Do(() =>
        {
            var view = Stage.Find<WebView>(includeInactive: true)!;
            var answer = view.Evaluate(TextScript(selector));
            Driver.Until(() =>
            {
                // A completed answer with another text is replaced by a new query, so the wait
                // follows a page that is still changing. The match must be exact, including case
                // and spaces.
                if (answer is { IsCompleted: true, Result: var shown } && shown != text)
                    answer = view.Evaluate(TextScript(selector));
                return answer is { IsCompleted: true } && answer.Result == text;
            }, $"\"{text}\" in {selector} on the page");
        });
    }

    /// <summary>
    /// Whether the web view shows a page, and what is wrong with its texts in this interface language: a page in another
    /// language, or words of one. A part that names its own language, as a switch to the other one, is left out.
    /// </summary>
    public Task<List<string>> CheckPage(string language) => Ask(() =>
    {
        // With no visible page there is nothing to check, and the empty list reads as no problems.
        if (Stage.Find<WebView>() is not { IsVisible: true, HasPicture: true } view)
            return [];
        // Works on a copy, so that removing parts leaves the shown page alone. Styles and scripts
        // go too, because innerText of a copy outside the document would include their source. The
        // result is one text: language, title, then the body line by line.
        const string Script = """
            (page => {
                const copy = page.body.cloneNode(true);
                copy.querySelectorAll('[lang]').forEach(part => { if (part.lang !== page.documentElement.lang) part.remove(); });
                copy.querySelectorAll('style, script').forEach(part => part.remove());
                return [page.documentElement.lang, page.title, ...copy.innerText.split('\n')].join('\n');
            })(document)
            """;
        var answer = view.Evaluate(Script);
        Driver.Until(() => answer.IsCompleted, "the page's texts");
        // Splitting gives at least one piece, so only a null result fails here. "ru\nTickets\nBuy"
        // gives the language "ru" and the texts "Tickets" and "Buy".
        if (answer.Result?.Split('\n') is not [var pageLanguage, .. var texts])
            return ["the page in the web view gave no texts"];
        List<string> problems = pageLanguage.Equals(language, StringComparison.OrdinalIgnoreCase)
            ? []
            : [$"the page in the web view is in \"{pageLanguage}\""];
        // Blank lines are dropped first. ProblemOf gives null for a text it has nothing against,
        // and OfType leaves those out.
        problems.AddRange(texts.Select(text => text.Trim()).Where(text => text.Length > 0)
            .Select(text => LanguageCheck.ProblemOf(text, language.ToUpperInvariant())).OfType<string>()
            .Select(problem => "on the page: " + problem));
        return problems;
    });

    /// <summary>
    /// An input keeps its text in value, while other elements show it as innerText, so the script
    /// chooses by the element's type.
    /// </summary>
    private static string TextScript(string selector) =>
        $"(element => element instanceof HTMLInputElement ? element.value : element.innerText)" +
        $"(document.querySelector({JsonSerializer.Serialize(selector)}))";

    [Command("Taps an element of the page in the web view, by its CSS selector.")]
    public async Task TapOnPage(string selector) => await Tap(await FindOnPage(selector));

    [Command("Replaces the text of an input of the page in the web view.")]
    public async Task FillOnPage(string selector, string text)
    {
        await TapOnPage(selector);
        // The tap puts the focus in the input, and selecting all makes the typed text replace the
        // old one rather than join it.
        await Press(Key.SelectAll);
        await Type(text);
    }
}
