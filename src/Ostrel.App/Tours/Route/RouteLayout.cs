/*
 * Builds the view trees of the two route pop-ups and hands their labels, pictures and map to the
 * components that drive them. Both go through Sheet, which gives them the same card and the same
 * group of texts. The components fill the labels later, when they are enabled or on their frames,
 * so what is set here is only the starting look.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>The two route pop-ups. Half open, the larger one shows what lies above its separator.</summary>
public static class RouteLayout
{
    private const string Texts = "Route_PopUp";

    public static SceneObject Build(TourMapFiller map) => Kit.Part<UI_Tour_RoutBuilder>(TourControls.Navigator, route =>
    {
        route.Map = map;
        // The separator's place in the list matters: UI_Tour_RoutBuilder measures its height to
        // find the half-open position, so a row moved across it changes what shows when half open.
        return Sheet(
            Kit.Row(36,
                DownloadBadge(route),
                Kit.Column(6, Kit.Caption(TourControls.RouteHeading), route.LocationName = Kit.Heading().Lines(1)).Growing(),
                route.TripDistance = Kit.Strong().Named("TripDistance").Tinted(Look.Violet).Lines(1)),
            Kit.Caption(TourControls.RouteHint),
            route.SeparatorObject = Kit.Gap(Size.Gap).Named("Separator"),
            Kit.Row(36, Mask(route), Address(route)));
    });

    public static SceneObject BuildMini(TourMapFiller map) => Kit.Part<UI_Tour_RouteMini>("RouteMini", route =>
    {
        route.Map = map;
        return Sheet(Kit.Row(36,
            Kit.Badge(Glyph.Walk, Look.Violet, Size.Tap),
            Kit.Column(6, Kit.Caption("Route_PopUp_Left"), route.DistanceLeft = Kit.Heading().Named("DistanceLeft")).Growing(),
            Kit.IconButton(Glyph.Close, route.ClickEndRouteButton, Look.Lilac).Named("EndRoute")));
    });

    private static SceneObject Sheet(params IEnumerable<SceneObject> rows) => SheetLayout.Card(rows).TextsFrom(Texts);

    private static SceneObject DownloadBadge(UI_Tour_RoutBuilder route)
    {
        // Both arrays are indexed by the number of a DownloadState, so they must keep its order:
        // violet and the download glyph at 0, good at 1, bad at 2.
        route.DownloadColors = [Look.Violet, Look.Good, Look.Bad];
        route.DownloadObjects = [StateIcon(Glyph.Download), StateIcon(Glyph.Good), StateIcon(Glyph.Bad)];
        route.TriangleHolder = Kit.Box(Kit.Spinner(Look.Gold, Size.Tap).Filling());
        route.Circle = Kit.Fill(Look.Violet, Picture.Round);
        return Kit.Box([route.Circle, route.TriangleHolder, .. route.DownloadObjects])
            .Named("DownloadState").Sized(Size.Tap, Size.Tap);
    }

    private static SceneObject StateIcon(char glyph)
    {
        var icon = Kit.Icon(glyph, Look.White).Filling(36);
        // Starts with no width or height. ChangeOnState runs its animation until the icon's X
        // scale is near 1, so an icon that began at full size would appear at once instead of
        // growing.
        icon.Transform.LocalScale = Vector3.UnitZ;
        return icon;
    }

    private static SceneObject Mask(UI_Tour_RoutBuilder route)
    {
        route.MaskImage = Kit.Image(radius: Size.Radius).Named("MaskImage").Owner.Add<UI_Image_AutoScale>();
        return Kit.Box(route.MaskImage).Backed(Look.Lilac).Sized(288, 288);
    }

    /// <summary>
    /// The tap belongs to the whole column, so the caption, the address and the copy row all copy
    /// the address.
    /// </summary>
    private static SceneObject Address(UI_Tour_RoutBuilder route) => Kit.Column(Size.Tight,
            Kit.Caption("Route_PopUp_Address"),
            route.LocationAddress = Kit.Strong().Named("LocationAddress").Lines(2),
            Kit.Row(Size.Tight, Kit.Icon(Glyph.Copy, Look.Violet, 42), Kit.Caption("Route_PopUp_Copy").Tinted(Look.Violet)))
        .Named(TourControls.Address).Growing().OnTap(route.ClickAddress);
}
