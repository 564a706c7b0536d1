using System.Xml;

namespace Ostrel.App.Core;

/// <summary>The ranks that a user's total points can reach, in the order they are tried.</summary>
public sealed class ScoringConfig
{
    public List<ScoringLevel> levels { get; } = [];

    public void LoadFromXML(XmlNode? node)
    {
        if (node == null)
            throw new FormatException("The main configuration has no ScoringLevels.");

        levels.Clear();
        foreach (var element in node.Children("Level"))
        {
            var level = new ScoringLevel();
            level.LoadFromXML(element);
            levels.Add(level);
        }
    }
}
