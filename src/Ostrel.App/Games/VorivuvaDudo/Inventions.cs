namespace Ostrel.App.Games;

public static class Inventions
{
    public const int PicksNeeded = 3;

    /// <summary>The lowest result number decides, for a win and for the recipe that an odd pick is judged by.</summary>
    public static Verdict Judge(IReadOnlyList<string> picks, List<string[]> recipes)
    {
        if (recipes.FindIndex(recipe => Hits(recipe) >= PicksNeeded) is >= 0 and var invention)
            return new Verdict(invention);
        var nearest = recipes.Find(recipe => Hits(recipe) == PicksNeeded - 1);
        return new Verdict(OddPick: nearest is null ? null : picks.FirstOrDefault(pick => !nearest.Contains(pick)));

        int Hits(string[] recipe) => picks.Sum(pick => recipe.Count(entry => entry.Contains(pick, StringComparison.Ordinal)));
    }
}
