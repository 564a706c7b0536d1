/*
 * Builds the scene objects of the tour's map in code: the map view, its column of buttons, the
 * panel of stops, and the templates for pins, the user's marker, clusters and titles. Build makes
 * one TourMapFiller and threads it through everything: it receives the templates and the panel,
 * and the panel and the menu button call its methods. Build reads the current tour's navigation
 * type, so that tour has to be chosen beforehand. DrawAhead is meant to run earlier still, since
 * the templates read both marker drawings as they are made.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Maps;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Storage;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>The map that lies under the tour's screens, with its buttons and the templates of what stands on it.</summary>
public static class TourMapLayout
{
    /// <summary>
    /// Titles lie one layer above the map's root and one below the buttons, so the three values
    /// have to keep this order.
    /// </summary>
    private const int TitlesLayer = Layer.Backdrop + 1;
    private const int ButtonsLayer = Layer.Backdrop + 2;
    private const float PinWidth = 160;
    private const float PinHeight = 200;
    private const float UserSide = 200;

    /// <summary>A margin beneath the top bar; the buttons make room for the docked audio player while it shows.</summary>
    private const float ButtonsTop = Size.TopBar + Size.Margin;

    /// <summary>
    /// Drawn at PinWidth, the same width that Pin gives its root, so changing the constant alters
    /// the drawing and the layout together.
    /// </summary>
    private static readonly Ahead<Texture> PinDrawing = new(() => Drawing("pin", PinWidth));
    private static readonly Ahead<Texture> UserDrawing = new(() => Drawing("user", UserSide));

    /// <summary>Draws the marker pictures on a worker, so that the first map does not spend its frame on them.</summary>
    public static void DrawAhead()
    {
        // Start is useful only before Build, because Pin and UserMarker read Value at once while
        // they make their templates.
        PinDrawing.Start();
        UserDrawing.Start();
    }

    /// <param name="scanner">The scene's code scanner, which the position button opens in a tour of QR codes.</param>
    public static (SceneObject Root, TourMapFiller Filler) Build(SceneObject locationPopUp, PopUpBase scanner)
    {
        // The filler comes first because the panel and the buttons bind to its methods. The screen
        // pin is made before the map pin, which keeps it as its own template.
        var filler = new TourMapFiller { PinTemplate = Pin(ScreenPin(locationPopUp)), PlayerTemplate = UserMarker() };
        // Set in a second step, since the panel needs the filler and the filler needs the panel.
        filler.LocationPanel = LocationMenu(filler);
        // The panel hangs under the map view in the tree, yet it sits on the System layer, while
        // the buttons are a sibling of the view.
        var root = Kit.Box(View().With(filler).With(new LevelSwitcher()).With(filler.LocationPanel), Buttons(filler, scanner))
            .Named("TourMap").OnLayer(Layer.Backdrop)
            .With(new UI_ClusterColliderCheck())
            .With(new UI_ClusterMarkerController { MarkerTemplate = Cluster() })
            .With(new TitlesController { TitleTemplate = TitlePlate() });
        return (root, filler);
    }

    /// <summary>
    /// The attribution is lifted by the height of the bottom bar plus a gap, so that the bar does
    /// not cover it.
    /// </summary>
    internal static SceneObject View() =>
        Kit.Box().Named("Map").With(new MapView { AttributionOffset = new Vector2(Size.Gap, Size.BottomBar + Size.Gap) });

    internal static SceneObject TitlePlate() => Kit.Row(0, Kit.Strong().Centered().Lines(1))
        .Named("Title").Padded(new Insets(18, 6)).Backed(Look.White.WithAlpha(0.9f), Picture.Round)
        .At(Anchor.MiddleCenter).OnLayer(TitlesLayer).Untouchable();

    private static SceneObject LocationMenu(TourMapFiller map) => Kit.Part<LocationMenuList>(MapControls.LocationMenu, list =>
    {
        // The list keeps the filler, and its Content column is assigned inside the card's
        // expression below, so both are set by the time this callback returns.
        list.Map = map;
        var card = Kit.Card(
            Kit.Row(Size.Gap,
                Kit.Heading("Tour_Main_Stops").Growing(),
                Kit.IconButton(Glyph.Close, map.OnButtonCloseLocation, Look.Lilac).Named(MapControls.CloseLocation)),
            list.Content = Kit.Column(0).Named("LocationsContent"));
        // Springs above and below share the free height and keep a short card in the middle, while
        // the scroll takes a card taller than the screen. The panel starts hidden.
        return Kit.Box(Kit.Scroll(Kit.Page(Kit.Spring(), card, Kit.Spring())))
            .Backed(Look.Ink.WithAlpha(0.6f), radius: 0).OnLayer(Layer.System).TextsFrom("Tour_Main").Hidden();
    });

    private static SceneObject Buttons(TourMapFiller map, PopUpBase scanner)
    {
        // One instance serves both zoom buttons and is attached to the column at the end; a second
        // instance would leave the taps bound to a component outside the scene.
        var zoom = new MapControlZoom();
        return Kit.Column(Size.Gap,
                PositionButton(scanner),
                RoundButton(Glyph.Route, map.OnButtonMenu, Look.White).Named(MapControls.MenuButton),
                Kit.Gap(0),
                RoundButton(Glyph.Plus, zoom.ZoomIn_OneStep, Look.White).Named("ZoomIn"),
                RoundButton(Glyph.Minus, zoom.ZoomOut_OneStep, Look.White).Named("ZoomOut"))
            .Named(MapControls.MapButtons).At(Anchor.UpperRight, Size.Margin, ButtonsTop).OnLayer(ButtonsLayer).With(zoom)
            .With(new MapButtonsDock());
    }

    private static SceneObject PositionButton(PopUpBase scanner) => Kit.Part<UI_UserPoisitionButton>(MapControls.PositionButton, position =>
    {
        position.Scanner = scanner;
        // Decided once, as the map is built. Without a current tour the comparison is false and
        // the button gets the locating glyphs. In a QR-code tour both glyphs are the same, so the
        // swap that the component makes in each frame changes nothing visible.
        var scans = MainData.CurrentTour?.NavigationType == TourNavigationType.QRCode;
        (position.UserPosition, position.DefaultPosition) = scans ? (Glyph.QrCode, Glyph.QrCode) : (Glyph.Locate, Glyph.Map);
        var button = RoundButton(position.UserPosition, position.ClickButton, scans ? Look.Gold : Look.White);
        // The component writes this icon's glyph in each frame, so it has to be found before the
        // first frame runs.
        position.Icon = button.GetInChildren<Icon>(includeInactive: true)!;
        return button.Tagged("position_button");
    });

    /// <summary>Outlined rather than raised: blurred shadows would cost a fifth of every panned frame.</summary>
    private static SceneObject RoundButton(char glyph, Action onTap, Color ground) =>
        Kit.IconButton(glyph, onTap, ground).Owner.With(Kit.Outline(Look.Indigo.WithAlpha(0.3f), Picture.Round));

    private static SceneObject Pin(SceneObject screenPin) => Kit.Part<UI_Tour_PinCreater>("MapPin", pin =>
    {
        pin.UIPinTemplate = screenPin;
        pin.Photo = Kit.Image(fit: PictureFit.Cover, radius: Picture.Round).Tinted(Look.Lilac);
        // The placeholder is a child of the photo's object and fills it with an inset of 30.
        pin.Photo.Owner.With(Kit.Icon(Glyph.Photos, Look.Violet).Named("Placeholder").Filling(30).Owner);
        pin.Icon = Kit.Icon(Glyph.Place, Look.Gold).At(Anchor.LowerCenter, 0, 28, 34, 34);
        pin.PinBackground = Kit.Image(PinDrawing.Value);
        // On the pin of 160 by 200 the photo starts 19 below the top and is 114 high, so it ends
        // 67 above the foot. The icon stands 28 above the foot and is 34 high, reaching 62, which
        // leaves 5 between them. Move one and the other has to follow.
        pin.PinBackground.Owner.With([Kit.Box(pin.Photo).At(Anchor.UpperCenter, 0, 19, 114, 114), pin.Icon]);
        var root = Kit.Box(Kit.Box(pin.PinBackground)).At(Anchor.LowerCenter, width: PinWidth, height: PinHeight);
        // The pin is placed by the point at mid-width and 0.045 of its height, 0.045 × 200 = 9
        // above its lower edge. A new PinHeight or drawing needs this fraction checked again.
        root.Rect.Pivot = new Vector2(0.5f, 0.045f);
        return root.Tagged(Pin_CheckCollider.PinTag).With(new MarkerCollider { Radius = 48 }).With(new Pin_CheckCollider())
            .With(new CachedLook());
    });

    private static SceneObject ScreenPin(SceneObject locationPopUp) => Kit.Part<MarkerTracker>(MapControls.ScreenPin, tracker =>
    {
        (tracker.LocationPopUp, tracker.offset) = (locationPopUp, Vector3.UnitY * 90);
        // The fill is invisible and serves only as the tap area, as high as the pin and a little
        // narrower, 144 against 160.
        return Kit.Fill(Color.Clear).At(Anchor.MiddleCenter, width: 144, height: PinHeight).OnTap(tracker.OnPinClick)
            .Owner.With(new UI_Tour_OnPinClick());
    });

    private static SceneObject UserMarker() => Kit.Part<UI_Map_PayerMarker>(MapControls.UserMarker, _ =>
        Kit.Image(UserDrawing.Value).At(Anchor.MiddleCenter, width: UserSide, height: UserSide));

    private static SceneObject Cluster() => Kit.Part<UI_ClusterInformation>(MapControls.Cluster, marker =>
        Kit.Box(marker.Count = Kit.Heading().Centered().Named("Count").Filling(), Kit.Outline(Look.White, Picture.Round, 6))
            .Backed(Look.Gold, Picture.Round, Size.Shadow).At(Anchor.MiddleCenter, width: UI_ClusterInformation.Side, height: UI_ClusterInformation.Side)
            .With(new OpacityGroup()).Untouchable());

    /// <summary>
    /// Runs on a worker when DrawAhead has started it, so keep scene objects out of it. The name
    /// "pin" reads Markers/pin.svg.
    /// </summary>
    private static Texture Drawing(string name, float width) =>
        Texture.FromSvg(PackagedAssets.ReadText($"Markers/{name}.svg"), (int)width);
}
