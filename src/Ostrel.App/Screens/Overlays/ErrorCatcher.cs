using System.Text.RegularExpressions;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>
/// A debugging list with a line for every logged error that carries a code in angle brackets. No shipped scene has it.
/// </summary>
public sealed partial class ErrorCatcher : Component
{
    private readonly int mainThread = Environment.CurrentManagedThreadId;

    public SceneObject ErrorTextTemplate { get; set; } = null!;

    protected override void OnEnabled() => Log.Written += Hear;

    protected override void OnDisabled() => Log.Written -= Hear;

    protected override void OnStart()
    {
        Stage.Keep(Owner.Parent ?? Owner);
        Push("TEST<debug_mode>");
    }

    [GeneratedRegex("<.+?>")]
    private static partial Regex Code();

    private void Hear(string message, string stackTrace, LogType type)
    {
        if (type == LogType.Error && Environment.CurrentManagedThreadId == mainThread)
            Push(message);
    }

    private void Push(string message)
    {
        if (Code().Match(message) is { Success: true } code)
            ErrorTextTemplate.Copy(Owner).Require<Label>().Text = code.Value.Trim('<').Trim('>');
    }
}
