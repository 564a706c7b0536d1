namespace Ostrel.App.Tours;

/// <summary>Lists the tour's locations whenever the menu opens. Each row is named by its location's number.</summary>
public sealed class LocationMenuList : Component
{
    public UI_Map Map { get; set; } = null!;

    public SceneObject Content { get; set; } = null!;

    protected override void OnEnabled()
    {
        Content.DestroyChildren();
        foreach (var location in MainData.Locations)
        {
            var row = Kit.Row(0, Kit.Body().Saying($"{location.Id}. {location.FindTerm(location.nameTag)?.text}").Lines(1));
            Content.With(row.Named(location.Id).Tall(Size.Tap).OnTap(Map.OnLocMenuItemClicked, row));
        }
    }
}
