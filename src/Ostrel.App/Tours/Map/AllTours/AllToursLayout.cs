/*
 * Builds two trees of scene objects in code. Build puts the profile, tours and map menus into one
 * box, gives each its own navigation bar that knows all three, and leaves only the map menu
 * unhidden. BuildCheck makes a separate map with components that draw a test line, place a test
 * tooltip and log the place under the pointer. The names given to buttons here are the paths by
 * which components look them up, so the two must change together.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Maps;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>The map of all tours between its two menus, and the map on which lines and tooltips are checked.</summary>
public static class AllToursLayout
{
    private const string Texts = "AllToursMap";

    public static SceneObject Build()
    {
        var profile = NoticeMenu("ProfileMenu", Glyph.Account, "AllToursMap_Profile");
        // Created ahead of its menu because ToursMenu writes Content and EmptyNotice into it;
        // Navigation follows in the loop, once the panels exist.
        var list = new ToursMenuList();
        var tours = ToursMenu(list);
        var map = Kit.Box(Map()).Named("MapMenu");
        // One white texture serves all three panels as the ground of their lit tab.
        var selected = new Texture(1, 1);
        selected.Fill(Look.White);
        foreach (var menu in (SceneObject[])[profile, tours, map])
        {
            var navigation =
                new NavigationPanel { ProfileMenu = profile, ToursMenu = tours, MapMenu = map, SelectedSprite = selected };
            // The bar must sit directly in its menu: NavigationPanel takes Owner.Parent both as
            // the menu to hide and as the one whose tab is lit.
            menu.With(NavigationButtons().With(navigation));
            // A tour's row calls OnButtonMap on this panel, so the list needs the panel of its own
            // menu, the one that SwitchTo will hide.
            if (menu == tours)
                list.Navigation = navigation;
        }

        return Kit.Box(profile, tours, map).Named(Texts).OnLayer(Layer.Screens).TextsFrom(Texts);
    }

    public static SceneObject BuildCheck()
    {
        var layer = new UiCanvas();
        var tooltip = TourMapLayout.TitlePlate().OnLayer(Layer.System);
        var map = TourMapLayout.View();
        // Bend is the middle point of the test line and also the tooltip's anchor, so one view
        // serves both checks.
        map.Require<MapView>().Show(TestGetRoute.Bend, zoom: 5);
        return Kit.Box(map).Named("MapCheck").With(layer)
            .With(new ScreenToGeo())
            .With(new TestGetRoute())
            .With(new TestTooltipCreator { container = layer, tooltipTemplate = tooltip });
    }

    private static SceneObject Map() => Kit.Part<UI_Map>("Map", map =>
    {
        // Made first because the help button's handler captures it, though it joins the view last.
        var info = InfoPanel();
        return TourMapLayout.View().With(
            Kit.IconButton(Glyph.Route, map.OnButtonMenu).Named(MapControls.MenuButton)
                .At(Anchor.UpperLeft, Size.Margin, Size.Margin, Size.Tap, Size.Tap),
            Kit.IconButton(Glyph.Help, () => info.Active = true).Named(MapControls.InfoButton)
                .At(Anchor.UpperRight, Size.Margin, Size.Margin, Size.Tap, Size.Tap),
            map.LocationPanel = LocationPanel(map),
            LocationMenu(map),
            info);
    });

    /// <summary>
    /// The bottom inset is the bar's height plus two margins, which keeps the card clear of the
    /// navigation bar in the same menu.
    /// </summary>
    private static SceneObject LocationPanel(UI_Map map) => Kit.Card(Kit.Row(Size.Gap,
            Kit.Body("AllToursMap_Choose").Growing(),
            Kit.IconButton(Glyph.Close, map.OnButtonCloseLocation, Look.Lilac).Named(MapControls.CloseLocation)))
        .Named("LocationPanel").AtBottom(margin: new Insets(Size.Margin, 0, Size.Margin, Size.BottomBar + 2 * Size.Margin));

    /// <summary>
    /// Starts hidden. LocationMenuList refills Content whenever it is enabled and ties each row to
    /// Map, so both are set while the part is being built.
    /// </summary>
    private static SceneObject LocationMenu(UI_Map map) => Kit.Part<LocationMenuList>(MapControls.LocationMenu, list =>
    {
        list.Map = map;
        return Kit.Card(Kit.Heading("AllToursMap_Stops"), list.Content = Kit.Column(0).Named("LocationsContent"))
            .AtTop(margin: Size.Margin).Hidden();
    });

    /// <summary>
    /// Not hidden here, unlike the location menu: Info connects the OK button in OnStart and then
    /// hides itself.
    /// </summary>
    private static SceneObject InfoPanel() => Kit.Part<Info>("Info", _ => Kit.Card(
            Kit.Heading("AllToursMap_InfoTitle"),
            Kit.Body("AllToursMap_InfoText"),
            Kit.Button("AllToursMap_Ok").Named(MapControls.InfoOk))
        .AtTop(margin: Size.Margin));

    /// <summary>
    /// The bottom padding includes the bar's height, so the last row can be scrolled clear of it.
    /// The list component is attached at the very end, when its Content and EmptyNotice are set and
    /// the menu is already hidden.
    /// </summary>
    private static SceneObject ToursMenu(ToursMenuList list) => Kit.Box(
            Kit.Column(0,
                Kit.Column(Size.Tight, Kit.Heading("AllToursMap_Tours"), Kit.Caption("AllToursMap_ToursHint"))
                    .Padded(new Insets(Size.Margin, Size.Margin, Size.Margin, 0)),
                Kit.Scroll(list.Content = Kit.Page().Named(MapControls.ToursContent)
                    .Padded(new Insets(Size.Margin, Size.Gap, Size.Margin, Size.BottomBar + Size.Margin)))),
            list.EmptyNotice = Kit.Empty(Glyph.Compass, "AllToursMap_Tours", "AllToursMap_ToursHint").Hidden())
        .Named(MapControls.ToursMenu).Backed(Look.Paper, radius: 0).Hidden().With(list);

    /// <summary>
    /// The hint's key is derived from the title's: AllToursMap_Profile gives
    /// AllToursMap_ProfileHint.
    /// </summary>
    private static SceneObject NoticeMenu(string name, char glyph, string term) =>
        Kit.Box(Kit.Empty(glyph, term, term + "Hint")).Named(name).Backed(Look.Paper, radius: 0).Hidden();

    /// <summary>
    /// NavigationPanel finds each button by the row's name, a slash and the button's name, so the
    /// row has to be called Tabs.
    /// </summary>
    private static SceneObject NavigationButtons() => BarsLayout.TabStrip(Kit.Row(0,
            NavigationButton(MapControls.ProfileTab, Glyph.Account, "AllToursMap_Profile"),
            NavigationButton(MapControls.ToursTab, Glyph.Compass, "AllToursMap_Tours"),
            NavigationButton(MapControls.MapTab, Glyph.Map, "AllToursMap_Map")).Named(NavigationPanel.Tabs))
        .Named(nameof(NavigationPanel)).AtBottom(Size.BottomBar);

    /// <summary>
    /// No action is given for the tap, because NavigationPanel clears the button's listeners on
    /// start and adds its own.
    /// </summary>
    private static SceneObject NavigationButton(string name, char glyph, string term) =>
        BarsLayout.TabItem(BarsLayout.TabGlyph(glyph), Kit.Small(term)).Named(name).Backed(Look.White, radius: 0).OnTap(null);
}
