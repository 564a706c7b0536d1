/*
 * Reads a settings file into a table of texts, then lays the matching environment variables over
 * it, so a variable wins over the file. Failures to read or parse the file become a
 * LaunchException, whose message the launcher prints.
 */
using System.Collections;
using System.Text.Json;

namespace Ostrel.Desktop;

/// <summary>An operator's settings: a JSON object, and over it every environment variable named OSTREL_ and a key.</summary>
public static class SettingsFile
{
    private const string VariablePrefix = "OSTREL_";

    public static Dictionary<string, string> Read(string path)
    {
        var settings = Parse(path);
        foreach (DictionaryEntry variable in Environment.GetEnvironmentVariables())
        {
            if (variable is { Key: string name, Value: string value }
                && name.StartsWith(VariablePrefix, StringComparison.Ordinal))
            {
                // OSTREL_VisitorStart=x sets the key VisitorStart; the key's case counts.
                settings[name[VariablePrefix.Length..]] = value;
            }
        }

        return settings;
    }

    private static Dictionary<string, string> Parse(string path)
    {
        try
        {
            var table = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path));
            // Values of other kinds become text as well: 5 gives "5", true gives "True" and null
            // gives an empty text. A file holding just null is refused.
            return (table ?? throw new JsonException()).ToDictionary(entry => entry.Key, entry => entry.Value.ToString());
        }
        catch (JsonException error)
        {
            throw new LaunchException(
                $"The settings file {path} must hold one JSON object: see line {(error.LineNumber ?? 0) + 1}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The settings file cannot be read: {error.Message}");
        }
    }
}
