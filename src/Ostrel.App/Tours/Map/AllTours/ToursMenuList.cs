using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

/// <summary>
/// The tours menu of the all-tours map: every tour of the catalogue, with its picture and its stop nearest to the
/// visitor, whose number stands on the plate of the tour's colour as on the map. A row leads to the map.
/// </summary>
public sealed class ToursMenuList : Component
{
    private const float PictureSide = 192;

    public SceneObject Content { get; set; } = null!;

    public SceneObject EmptyNotice { get; set; } = null!;

    public NavigationPanel Navigation { get; set; } = null!;

    protected override void OnEnabled()
    {
        Content.DestroyChildren();
        foreach (var tour in MainData.Tours.Values)
        {
            if (tour.getNearestLocation() is { } nearest)
                Row(tour, nearest);
        }

        EmptyNotice.Active = Content.Children.Count == 0;
    }

    private void Row(Tour tour, Location nearest)
    {
        var picture = Kit.Photo(Size.Gap);
        var row = Kit.Row(Size.Gap,
                Kit.Box(Kit.Icon(Glyph.Compass, Look.Violet).Filling(Size.Margin), picture.Owner)
                    .Backed(Look.Lilac, Size.Gap).Sized(PictureSide, PictureSide),
                Kit.Column(Size.Tight,
                    Kit.Strong().Saying(tour.Name.text).Named("TourName").Lines(2),
                    Kit.Row(Size.Tight, Plate(tour, nearest), Kit.Caption().Saying(NameOf(nearest)).Lines(1).Growing()))
                    .Growing(),
                Kit.Icon(Glyph.Chevron, Look.Muted))
            .Named(tour.Id).Padded(Size.Gap).Backed(Look.White, shadow: Size.Shadow).OnTap(Navigation.OnButtonMap);
        string preview = tour.Images.Preview;
        Content.With(row);
        picture.SetImageURL(preview.Length > 0 ? preview : CatalogueEntries.PreviewAddress(tour.Id, "preview.jpg"));
    }

    /// <summary>The stop's number on its tour's plate, as the map shows it: the legend of the map's colours.</summary>
    private static SceneObject Plate(Tour tour, Location nearest) =>
        Kit.Chip(Glyph.Place, Kit.Small().Saying(nearest.Id).Tinted(Look.White), UI_Map.PlateOf(tour) ?? Look.Indigo)
            .Named("Plate");

    private static string NameOf(Location location) => location.FindTerm(location.nameTag)?.text ?? "";
}
