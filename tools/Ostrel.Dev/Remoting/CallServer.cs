/*
 * Answers calls in the child process: reads a line, rebuilds the lambda, runs it and writes one
 * line back, until the input ends. Each reply carries a value or a failure, the log lines gathered
 * since the last reply and the app's clock, from which the parent keeps its log and the services'
 * time up to date.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Reflection;
using System.Text.Json;
using Ostrel.Platform.Scenes;

namespace Ostrel.Dev;

/// <summary>The far end of <see cref="AppProcess"/>: runs each call from standard input on its main thread.</summary>
internal static class CallServer
{
    public const string Verb = "serve-calls";

    /// <summary>
    /// Concurrent, so that other threads can log while TakeLog empties it.
    /// </summary>
    private static readonly ConcurrentQueue<LogLine> Unsent = new();

    public static Command Create()
    {
        var command = new Command(Verb) { Hidden = true };
        command.SetAction(_ => Serve());
        return command;
    }

    private static void Serve()
    {
        using var calls = new StreamReader(Console.OpenStandardInput());
        using var replies = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true };
        // Standard output is for replies alone, as the parent would read any other line as one.
        // The writer above holds its own stream and is not redirected.
        Console.SetOut(Console.Error);
        Log.Written += (text, trace, type) => Unsent.Enqueue(new LogLine(type, text, trace));
        while (calls.ReadLine() is { } line)
        {
            var reply = Answer(JsonSerializer.Deserialize<RemoteCall>(line, RemoteCall.Json)!);
            replies.WriteLine(JsonSerializer.Serialize(reply, RemoteCall.Json));
        }

        Driver.ShutDown();
    }

    private static RemoteReply Answer(RemoteCall call)
    {
        try
        {
            // DynamicInvoke gives null for an action, and wraps what the lambda throws in a
            // TargetInvocationException.
            var value = JsonSerializer.SerializeToNode(call.Rebuild().DynamicInvoke(), RemoteCall.Json);
            return new RemoteReply(value, null, TakeLog(), Clock.UtcNow);
        }
        catch (TargetInvocationException error)
        {
            // A PhoneException is worded for the reader, so its message is enough; other errors
            // keep their type and stack trace, which would be lost between the processes.
            var failure = error.InnerException is PhoneException plain ? plain.Message : $"{error.InnerException}";
            return new RemoteReply(null, failure, TakeLog(), Clock.UtcNow);
        }
    }

    private static List<LogLine> TakeLog()
    {
        List<LogLine> lines = [];
        while (Unsent.TryDequeue(out var line))
        {
            lines.Add(line);
        }

        return lines;
    }
}
