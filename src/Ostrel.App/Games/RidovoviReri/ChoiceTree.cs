namespace Ostrel.App.Games;

/// <summary>The forks of the choice-path game. A path is "0" and then a "1" or a "2" for each sphere taken.</summary>
public static class ChoiceTree
{
    public const string Root = "0";
    public const int Levels = 5;

    /// <summary>The two categories offered at a path; none when the path is no fork.</summary>
    public static (string First, string Second)? PairAt(string path) => path switch
    {
        Root => ("human", "animal"),
        "01" => ("real", "fictional"),
        "02" => ("land", "waterfowl"),
        "011" => ("music", "science"),
        "012" => ("cinema", "literature"),
        "021" => ("pet", "wild"),
        "022" => ("fish", "mammal"),
        "0111" => ("opera", "pop-music"),
        "0112" => ("physics", "math"),
        "0121" => ("superhero", "adventure"),
        "0122" => ("detective", "love"),
        "0211" or "0212" => ("herbivor", "predator"),
        "0221" => ("dangerous", "friendly"),
        "0222" => ("shaggy", "smooth"),
        ['0', '1', '1' or '2', '1' or '2', '1' or '2'] => ("man", "woman"),
        ['0', '2', '1' or '2', '1' or '2', '1' or '2'] => ("big", "small"),
        _ => null,
    };
}
