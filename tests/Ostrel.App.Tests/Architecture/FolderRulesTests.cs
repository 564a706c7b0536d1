/*
 * Holds the compiled assemblies to the tables in FolderRules. TypeUses supplies the uses between
 * the app's types, Place turns each type name into its folder, and any pair that the table does
 * not list is a breach. Project arrows are checked against the references in the built assemblies.
 * Circle searches the tables themselves, since a circle written into the rules would let the code
 * form one too.
 */
using System.Reflection;
using Ostrel.LocalServices;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tests.Architecture;

public sealed class FolderRulesTests
{
    private const string App = "Ostrel.App";

    [Fact]
    public void The_rules_themselves_have_no_circle()
    {
        Assert.Empty(Circle(FolderRules.MayUse));
        Assert.Empty(Circle(FolderRules.ProjectMayUse));
    }

    [Fact]
    public void The_folders_of_the_app_use_only_what_the_rules_allow()
    {
        // Uses with an end outside the app's namespace and uses within one folder drop out,
        // leaving only those that cross a border.
        var uses = TypeUses.Of(typeof(OstrelApp).Assembly.Location)
            .Select(use => (From: Place(use.From), To: Place(use.To)))
            .Where(use => use.From is not null && use.To is not null && use.From.Value.Folder != use.To.Value.Folder)
            .Select(use => (From: use.From!.Value, To: use.To!.Value))
            .ToList();

        // A folder without a rule is reported here by name; in the lookup below it would only
        // throw a missing key.
        var unknown = uses.SelectMany(use => new[] { use.From.Folder, use.To.Folder })
            .Where(folder => !FolderRules.MayUse.ContainsKey(folder)).Distinct();
        Assert.Empty(unknown);

        var breaches = uses.Where(use => !FolderRules.MayUse[use.From.Folder].Contains(use.To.Folder))
            .Select(use => $"{use.From.Name} -> {use.To.Name}").Distinct().Order();
        Assert.Empty(breaches);
    }

    [Fact]
    public void The_projects_reference_only_what_the_arrows_allow()
    {
        Assembly[] built = [typeof(OstrelApp).Assembly, typeof(Stage).Assembly, typeof(LocalCloud).Assembly];
        foreach (var assembly in built)
        {
            var name = assembly.GetName().Name!;
            // References that the table does not name, such as those to .NET itself, are left out
            // of the check.
            var own = assembly.GetReferencedAssemblies().Select(reference => reference.Name!)
                .Where(FolderRules.ProjectMayUse.ContainsKey);
            Assert.Equal([], own.Except(FolderRules.ProjectMayUse[name]).Select(reference => $"{name} -> {reference}"));
        }
    }

    // The folder of a type of the app, and its name from there, or nothing for what the compiler adds.
    private static (string Folder, string Name)? Place(string type)
    {
        if (!type.StartsWith(App + ".", StringComparison.Ordinal))
        {
            return null;
        }

        // "Ostrel.App.Ar.VCard" gives the folder Ar and the name "Ar.VCard"; a type directly in
        // Ostrel.App has no further dot and belongs to the root.
        var name = type[(App.Length + 1)..];
        var dot = name.IndexOf('.', StringComparison.Ordinal);
        return dot < 0 ? (FolderRules.Root, name) : (name[..dot], name);
    }

    // One circle among the allowed uses, as the folders along it, or none.
    private static List<string> Circle(IReadOnlyDictionary<string, string[]> mayUse)
    {
        // The path holds the chain being followed now, while done holds each folder ever entered,
        // so that none is searched twice.
        var done = new HashSet<string>();
        var path = new List<string>();
        foreach (var start in mayUse.Keys)
        {
            if (Visit(start))
            {
                return path;
            }
        }

        return [];

        bool Visit(string folder)
        {
            // This has to come before the test of done, which also contains the folders on the
            // path; the other way round, a circle would look like a finished folder. The repeated
            // folder is added again to show where the circle closes, as in A, B, A.
            if (path.Contains(folder))
            {
                path.Add(folder);
                return true;
            }

            if (!done.Add(folder))
            {
                return false;
            }

            path.Add(folder);
            // When a circle is found the path is left as it stands, for the caller to return; only
            // a dead end takes its folder off again.
            if (mayUse.GetValueOrDefault(folder, []).Any(Visit))
            {
                return true;
            }

            path.RemoveAt(path.Count - 1);
            return false;
        }
    }
}
