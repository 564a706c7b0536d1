using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

/// <summary>Lists the map's locations whenever the menu opens. Each row is named by its location's number.</summary>
public sealed class LocationMenuList : Component
{
    public MapController Map { get; set; } = null!;

    public SceneObject Content { get; set; } = null!;

    protected override void OnEnabled()
    {
        Content.DestroyChildren();
        foreach (var location in Map.ListedLocations)
        {
            var row = Kit.Row(Size.Gap,
                Kit.Body().Saying($"{location.Id}. {location.FindTerm(location.nameTag)?.text}").Lines(1).Growing(),
                Kit.Icon(Glyph.Chevron, Look.Muted));
            Content.With(row.Named(location.Id).Tall(Size.Tap).OnTap(Map.OnLocMenuItemClicked, row));
        }
    }
}
