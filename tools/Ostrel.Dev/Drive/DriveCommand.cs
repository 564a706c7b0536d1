/*
 * Turns a line of text into a call on a Phone by reflection, with the command's name, usage and
 * help all read from the method itself. Run splits the line into words, looks the first one up in
 * All, binds the rest to the parameters, calls the method and turns its result into lines to
 * print. ArgumentsOf takes the same path but stops after binding, so it needs no Phone. An unknown
 * command, a wrong number of words or a word that cannot be converted ends in a PhoneException.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Ostrel.Dev;

/// <summary>One line of a script: a marked method of <see cref="Phone"/> and words for its parameters.</summary>
public sealed partial class DriveCommand(MethodInfo method)
{
    /// <summary>
    /// GetMethods returns public methods only, so the attribute has no effect on others. Run takes
    /// the first command with a matching name, so marked overloads would hide one another.
    /// </summary>
    public static IReadOnlyList<DriveCommand> All { get; } =
    [
        .. typeof(Phone).GetMethods()
            .Where(method => method.IsDefined(typeof(CommandAttribute)))
            .Select(method => new DriveCommand(method))
            .OrderBy(command => command.Name, StringComparer.Ordinal),
    ];

    public string Name { get; } = Hyphenated(method.Name);

    public string Usage => string.Join(' ', method.GetParameters().Select(Placeholder).Prepend(Name));

    public string Help => method.GetCustomAttribute<CommandAttribute>()!.Help;

    /// <summary>Runs a line and returns what it has to say. Blank lines and those that start with # say nothing.</summary>
    public static async Task<IEnumerable<string>> Run(Phone phone, string line)
    {
        var words = Words(line);
        if (words.Length == 0 || words[0].StartsWith('#'))
        {
            return [];
        }

        var command = All.FirstOrDefault(command => command.Name == words[0])
            ?? throw new PhoneException($"There is no command \"{words[0]}\": see ./dev drive --help.");
        // A string is itself a sequence of characters, so it is kept out of the sequence case;
        // otherwise it would be printed one character a line.
        return await command.Invoke(phone, words[1..]) switch
        {
            null => [],
            IEnumerable items and not string => items.Cast<object>().Select(Text),
            var result => [Text(result)],
        };
    }

    private async Task<object?> Invoke(Phone phone, string[] words)
    {
        // Without this flag a failure inside the method would arrive as a
        // TargetInvocationException, and the filter in DriveVerb that looks for a PhoneException
        // would not match it.
        var result = method.Invoke(phone, BindingFlags.DoNotWrapExceptions, null, Arguments(words), null);
        if (result is not Task task)
        {
            return result;
        }

        await task;
        // Result is looked up on the declared return type, because the task object behind an async
        // method declared as plain Task can have a Result of its own. Plain Task has none, which
        // gives null and prints nothing.
        return method.ReturnType.GetProperty(nameof(Task<>.Result))?.GetValue(task);
    }

    /// <summary>The values that a line's words give the parameters of its command, for a check of the wording.</summary>
    public static object?[] ArgumentsOf(string line)
    {
        var words = Words(line);
        var command = All.FirstOrDefault(command => command.Name == words.FirstOrDefault())
            ?? throw new PhoneException($"There is no command \"{words.FirstOrDefault()}\": see ./dev drive --help.");
        return command.Arguments(words[1..]);
    }

    /// <summary>
    /// Binds words in order, except that an optional parameter may be named, as in kill:on, so that those before it may
    /// be left out.
    /// </summary>
    private object?[] Arguments(string[] words)
    {
        var parameters = method.GetParameters();
        var named = new Dictionary<int, string>();
        var given = new List<string>();
        foreach (var word in words)
        {
            var name = word.Split(':', 2);
            // Only an optional parameter can be named; any other word with a colon stays
            // positional. The split stops at the first colon, so the value may hold more of them,
            // and a name given twice keeps its last value.
            var parameter = Array.Find(parameters, parameter =>
                parameter.IsOptional && name.Length == 2 && Hyphenated(parameter.Name!) == name[0].ToLowerInvariant());
            if (parameter is null)
                given.Add(word);
            else
                named[parameter.Position] = name[1];
        }

        var positional = parameters.Where(parameter => !named.ContainsKey(parameter.Position)).ToList();
        // Surplus words are joined only into a string that is the method's own last parameter.
        // With two positional parameters, the words a b c d become "a" and "b c d", with single
        // blanks between them.
        if (given.Count > positional.Count && positional is [.., var last] && last.ParameterType == typeof(string)
            && last.Position == parameters.Length - 1)
        {
            // A closing text needs no quotes.
            given = [.. given[..(positional.Count - 1)], string.Join(' ', given[(positional.Count - 1)..])];
        }

        if (given.Count > positional.Count || given.Count < positional.Count(parameter => !parameter.IsOptional))
        {
            throw new PhoneException($"Usage: {Usage}");
        }

        // Zip stops at the shorter list, so optional parameters without a word stay out of the
        // dictionary and get their default values below.
        foreach (var (parameter, word) in positional.Zip(given))
        {
            named[parameter.Position] = word;
        }

        return [.. parameters.Select(parameter =>
            named.TryGetValue(parameter.Position, out var word) ? Parse(word, parameter) : parameter.DefaultValue)];
    }

    private object Parse(string word, ParameterInfo parameter)
    {
        // Convert.ChangeType cannot convert to a nullable type, so the type inside is used.
        // Numbers are read in the invariant culture, with a point for decimals whatever the
        // machine's settings, and a bool takes true and false besides on and off.
        var type = Nullable.GetUnderlyingType(parameter.ParameterType) ?? parameter.ParameterType;
        try
        {
            return type.IsEnum ? Enum.Parse(type, word, ignoreCase: true)
                : type == typeof(bool) && word is "on" or "off" ? word == "on"
                : Convert.ChangeType(word, type, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or ArgumentException or OverflowException)
        {
            throw new PhoneException($"\"{word}\" will not do as {Placeholder(parameter)}. Usage: {Usage}");
        }
    }

    /// <summary>
    /// An optional bool called kill shows as [kill:on|off], the form in which it can be named; a
    /// bool called on shows as plain on|off.
    /// </summary>
    private static string Placeholder(ParameterInfo parameter)
    {
        var name = Hyphenated(parameter.Name!).ToUpperInvariant();
        var text = parameter.ParameterType != typeof(bool) ? name
            : name == "ON" ? "on|off"
            : $"{name.ToLowerInvariant()}:on|off";
        return parameter.IsOptional ? $"[{text}]" : text;
    }

    private static string[] Words(string line) => [.. Word().Matches(line).Select(word => word.Groups["text"].Value)];

    private static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static string Hyphenated(string name) => JsonNamingPolicy.KebabCaseLower.ConvertName(name);

    /// <summary>
    /// Quotes group words only where a word begins: "a b" is one word without its quotes and "" is
    /// an empty one, but text:"a b" falls into two. To name a parameter with such a value, quote
    /// the whole, as in "text:a b".
    /// </summary>
    [GeneratedRegex("\"(?<text>[^\"]*)\"|(?<text>\\S+)")]
    private static partial Regex Word();
}
