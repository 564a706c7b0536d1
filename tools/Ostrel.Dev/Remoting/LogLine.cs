/*
 * Carries one log entry from the app to the parent, where record equality lets Failure drop
 * repeats.
 */
using Ostrel.Platform.Scenes;

namespace Ostrel.Dev;

public sealed record LogLine(LogType Type, string Text, string Trace)
{
    public bool IsError => Type is LogType.Error or LogType.Assert or LogType.Exception;

    /// <summary>
    /// Shows at most three lines of the trace; TrimEnd removes the line break that an empty one
    /// leaves.
    /// </summary>
    public override string ToString() =>
        $"[{Type}] {Text}{string.Concat(Trace.Split('\n').Take(3).Select(line => "\n" + line)).TrimEnd()}";
}
