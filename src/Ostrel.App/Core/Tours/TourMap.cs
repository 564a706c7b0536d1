/*
 * Holds the levels of a tour's map and which of them is current. Tour.ReadMap calls LoadFromXML
 * first, and LoadFromTourXML only if that leaves Levels empty. Both finish by choosing level 1
 * through SetCurrentLevel, which keeps currentLevel and currentMapLevel in step.
 */
using System.Xml;
using static Ostrel.App.Core.XmlReading;

namespace Ostrel.App.Core;

/// <summary>A tour's map: one ordinary level, or several drawn from tiles of its own.</summary>
public sealed partial class TourMap
{
    private const int FirstLevel = 1;

    public List<MapLevel> Levels = [];
    public bool custom;
    public int currentLevel = FirstLevel;
    public MapLevel? currentMapLevel;

    public int GetCurrentLevel() => currentLevel;

    public MapLevel? GetCurrentMapLevel() => currentMapLevel;

    public void SetCurrentLevel(int level)
    {
        currentLevel = level;
        // Matches by id, not by position; without a match currentMapLevel is null, and SetTourMap
        // falls back to the first level.
        currentMapLevel = Levels.Find(candidate => candidate.id == level);
    }

    public void LoadFromXML(XmlNode? node)
    {
        if (node == null)
            return;

        node.ExpectName("Map", "Invalid node for Map. ");
        Levels.Clear();
        if (node.Attribute("custom") is { } flag)
            custom = ParseBool(flag);
        // Levels is already empty here, which is what sends ReadMap on to the General element.
        if (!custom)
            return;

        foreach (var element in node.Children("Level"))
        {
            var level = new MapLevel();
            level.LoadFromXML(element);
            Levels.Add(level);
        }

        SetCurrentLevel(FirstLevel);
    }

    /// <summary>Makes the single level of an ordinary map from the tour's General element.</summary>
    public void LoadFromTourXML(XmlNode? node)
    {
        if (node == null)
            return;

        node.ExpectName("General", "Invalid node for TourMap(General). ");
        Levels.Clear();
        node.Read("Invalid node for TourMap. ", InvalidNode, () =>
        {
            // The numbers are parsed before the level is added, so a bad one adds no half-filled
            // level.
            var centre = new Vector2(ParseFloat(node.Attribute("long")), ParseFloat(node.Attribute("lat")));
            var zoom = ParseInt(node.Attribute("zoom"));
            Levels.Add(new MapLevel { id = FirstLevel, lon = centre.X, lat = centre.Y, MapPosition = centre, zoom = zoom });
        });
        SetCurrentLevel(FirstLevel);
    }
}
