/*
 * Reads the table of fixed names from the repository's docs and looks up each one in the app and
 * platform assemblies, or among the screen documents. Rows parses the table, IsDeclared picks the
 * lookup by the row's kind, and Repository finds the root that both paths start from. A second
 * test feeds corrected spellings to the same lookup, to show that it can say no.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Ostrel.App.Core;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tests.Architecture;

/// <summary>Keeps every name in docs/fixed-names.md as it is written there, odd spelling and all.</summary>
public sealed partial class FixedNamesTests
{
    private const BindingFlags Everything =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private static readonly Type[] Types =
        [.. typeof(MainData).Assembly.GetTypes(), .. typeof(Component).Assembly.GetTypes()];

    [Fact]
    public void Every_fixed_name_is_still_declared_as_written()
    {
        var rows = Rows().ToList();
        var missing = rows.Where(row => !IsDeclared(row.Name, row.Kind)).Select(row => $"{row.Kind} {row.Name}").ToList();

        // An unread table would give no rows and so nothing missing; the count keeps that from
        // passing.
        Assert.True(rows.Count > 30, "The table of fixed names was not found or read.");
        Assert.Empty(missing);
    }

    [Theory]
    [InlineData("WallController", "type")]
    [InlineData("UI_Message_PassFailed.SpawnMessage", "member")]
    [InlineData("languagelock.txt", "constant")]
    [InlineData("WalletPage", "screens document")]
    public void A_corrected_spelling_is_not_taken_for_the_fixed_one(string name, string kind) =>
        Assert.False(IsDeclared(name, kind));

    /// <summary>
    /// Types are compared by simple name, without namespace, and a member needs exactly one dot
    /// between owner and name. IsLiteral comes first because GetRawConstantValue throws for a field
    /// that is not a constant.
    /// </summary>
    private static bool IsDeclared(string name, string kind) => kind switch
    {
        "type" => Types.Any(type => type.Name == name),
        "member" => name.Split('.') is [var owner, var member] &&
                    Types.Where(type => type.Name == owner).Any(type => type.GetMember(member, Everything).Length > 0),
        "constant" => Types.SelectMany(type => type.GetFields(Everything))
            .Any(field => field.IsLiteral && field.GetRawConstantValue() as string == name),
        "screens document" => File.Exists(Path.Join(Repository(), "editions", "velmarra", "screens", name + ".xml")),
        _ => throw new InvalidDataException($"docs/fixed-names.md names an unknown kind: {kind}"),
    };

    private static IEnumerable<(string Name, string Kind)> Rows() =>
        File.ReadLines(Path.Join(Repository(), "docs", "fixed-names.md"))
            .Select(line => Row().Match(line))
            .Where(match => match.Success)
            .Select(match => (match.Groups["name"].Value, match.Groups["kind"].Value));

    /// <summary>
    /// Climbs from the test's output folder to the one holding Ostrel.slnx, so the tests have to
    /// run from somewhere below it.
    /// </summary>
    private static string Repository()
    {
        var directory = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Join(directory.FullName, "Ostrel.slnx")))
        {
            directory = directory.Parent!;
        }

        return directory.FullName;
    }

    /// <summary>
    /// A row such as "| `A.B` | member |" gives the name A.B and the kind member; lines without
    /// backticks around the first cell are passed over.
    /// </summary>
    [GeneratedRegex(@"^\| `(?<name>[^`]+)` \| (?<kind>[a-z ]+) \|")]
    private static partial Regex Row();
}
