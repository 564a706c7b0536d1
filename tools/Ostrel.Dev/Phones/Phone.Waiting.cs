using System.Runtime.CompilerServices;

namespace Ostrel.Dev;

// Every wait steps the app, and fails with what is on screen when it runs out.
public sealed partial class Phone
{
    private const float LongestStretch = 30;

    [Command("Waits until something is shown.")]
    public Task WaitFor(string what) => Do(() => Driver.Until(() => Sight.Sees(what), $"\"{what}\" to be shown"));

    [Command("Waits until something is no longer shown.")]
    public Task WaitUntilGone(string what) => Do(() => Driver.Until(() => !Sight.Sees(what), $"\"{what}\" to go away"));

    [Command("Waits until the screen with this tag, or the scene with this name, is open and has come to rest.")]
    public Task WaitForScreen(string tag) => Do(() =>
    {
        Driver.Until(() => OpenScreens.Has(tag), $"the screen {tag}");
        Driver.Settle();
    });

    /// <summary>Waits for a condition that is tested inside the app after every frame; see <see cref="Ask"/>.</summary>
    public Task WaitInApp(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Do(() => Driver.Until(condition, what));

    /// <summary>Waits for a condition that is tested in this process: on the cloud, the log or the data folder.</summary>
    public async Task WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        await Do(Patience.Begin);
        while (!condition())
        {
            await Do(() => Patience.Spend(frames: 3, what));
        }
    }

    [Command("Waits until the log has a line that holds this text.")]
    public Task WaitForLog(string text) => WaitUntil(() => HasLogged(text), $"the log line \"{text}\"");

    public bool HasLogged(string text) => log.Exists(line => line.Text.Contains(text, StringComparison.Ordinal));

    [Command("Lets app time pass, as fast as the app can step.")]
    public async Task Pass(float seconds)
    {
        // In stretches, so that the services' clock keeps up.
        for (var left = seconds; left > 0; left -= LongestStretch)
        {
            var stretch = Math.Min(left, LongestStretch);
            await Do(() => Driver.Pass(stretch));
        }
    }

    [Command("Waits in real time, with the clock stopped, until downloads and other work on other threads have ended.")]
    public Task WaitForWork() => Do(Driver.AwaitWork);

    [Command("Waits until nothing is loading and the picture has stopped changing, or two seconds at most.")]
    public Task Settle() => Do(Driver.Settle);
}
