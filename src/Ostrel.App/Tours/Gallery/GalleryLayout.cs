/*
 * Lays out how a tour's media are shown. Strip holds the row that FillGallery fills with copies of
 * Tile, Viewer shows one picture or video full screen, and DemoPanel plays a video on the system
 * layer. The builders assign the parts they make to the properties of the components that later
 * drive them, so a part has to exist before something else refers to it.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Media;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>The gallery strip, its full-screen viewer and the demo panel.</summary>
public static class GalleryLayout
{
    private const float TileWidth = 450;
    private const float TileHeight = 300;

    /// <summary>The ground of a full-screen picture.</summary>
    public static Color Darkness { get; } = Color.Hex(0x07051F);

    /// <summary>
    /// Lies 16% of the way from Darkness to Look.White. Against a white of 255, a channel of 7
    /// becomes 7 + 0.16 × 248, about 47.
    /// </summary>
    private static Color Glass => Color.Lerp(Darkness, Look.White, 0.16f);

    public static SceneObject Strip(OverviewScreen screen) => Kit.Part<FillGallery>("Gallery", strip =>
    {
        (screen.gallery_filler, strip.MediaPreview) = (strip, Tile());
        // The tile template is not put into the row, because FillGallery destroys the row's
        // children before each filling and copies the template afterwards.
        return Kit.SideScroll(TileHeight, strip.ContentFitter = Kit.Row(Size.Gap).Padded(new Insets(Size.Margin, 0)));
    });

    /// <summary>
    /// Both holders start hidden, so only the dark ground and the corner buttons show until one is
    /// switched on. The back and close buttons run the same handler.
    /// </summary>
    public static SceneObject Viewer() => Kit.Screen<UI_GetMediaInHolder>(screen => Kit.Box(
        screen.ImageHolder = Kit.Box(
            Kit.Image().Owner.With(new UI_Image_AutoScale()),
            Kit.Column(0, screen.ImageDescription = Kit.Body().Tinted(Look.White).Centered())
                .Padded(36).Backed(Glass).AtBottom(margin: Size.Margin)).Hidden(),
        screen.VideoHolder = Video().Hidden(),
        screen.TopLeftButton = CornerButton(Glyph.Back, Anchor.UpperLeft, screen.TopBumper_RightButton_Click),
        screen.TopRightButton = CornerButton(Glyph.Close, Anchor.UpperRight, screen.TopBumper_RightButton_Click)
            .Named(TourControls.CloseMedia))
        .Backed(Darkness, radius: 0), Ground.Clear);

    /// <param name="back">What is shown again when the panel closes.</param>
    public static SceneObject DemoPanel(string videoAddress, SceneObject back) => Kit.Part<Demo>(nameof(Demo), demo =>
    {
        (demo.Back, demo.Image) = (back, Kit.Image().Hidden());
        // Reads demo.Image, so the assignment above has to come first. The player does not start
        // by being enabled, but has to be told to play.
        demo.Player = new VideoPlayer { Address = videoAddress, PlaysWhenEnabled = false, Screen = demo.Image };
        return Kit.Box(
            Kit.Box(demo.Image, CornerButton(Glyph.Close, Anchor.UpperRight, onTap: null).Named(TourControls.DemoExit)).Named(TourControls.DemoPanel))
            .Backed(Darkness, radius: 0).OnLayer(Layer.System).With(demo.Player);
    });

    /// <summary>
    /// The handler may be null: DemoPanel passes none and gives its button only a name.
    /// </summary>
    public static SceneObject CornerButton(char glyph, Anchor corner, Action? onTap) =>
        Kit.Box(Kit.Fill(Glass, Picture.Round).Filling(15), Kit.Icon(glyph, Look.White).Filling(34))
            .At(corner, 18, 18, Size.Tap, Size.Tap).OnTap(onTap);

    /// <summary>
    /// Each tile carries the play badge, and FillPreview switches it off for an item that is not a
    /// video.
    /// </summary>
    private static SceneObject Tile() => Kit.Part<MediaPreviewFiller>(TourControls.MediaTile, tile => Kit.Box(
        CardLayouts.Cover(Size.Radius, mostWidth: 480),
        tile.PlayButton = Kit.Box(Kit.Icon(Glyph.Play, Look.White).Filling(Size.Gap)).Named(TourControls.PlayBadge)
            .Backed(Look.Ink.WithAlpha(0.7f), Picture.Round).At(Anchor.MiddleCenter, width: 120, height: 120))
        .Sized(TileWidth, TileHeight).OnTap(tile.OpenFull));

    private static SceneObject Video()
    {
        // Made before the layout because both sides need it: Pattern_VideoPlayer on the picture
        // keeps a reference to it, and the row below hands it its icon, labels and progress bar.
        // It is itself attached to the row, not to the player's object.
        var controls = new VideoContorls();
        var screen = Kit.Image().Named("Video").Owner
            .With(new VideoPlayer { PlaysWhenEnabled = false }).With(new Pattern_VideoPlayer { Controls = controls });
        return Kit.Box(screen, Kit.Row(Size.Gap,
            Kit.Box(controls.ButtonIcon = Kit.Icon(Glyph.Pause, Look.Ink).Filling(33)).Named(TourControls.PausePlay)
                .Sized(Size.Tap, Size.Tap).Backed(Look.Gold, Picture.Round).OnTap(controls.PausePlayButton_Click),
            controls.CurrentVideoTime = Time().Named(TourControls.Elapsed),
            Kit.Progress(controls.ProgressBar = Kit.Fill(Look.Gold), Size.Tight).Backed(Look.Muted, Picture.Round).Growing(),
            controls.TimeUntilEnd = Time().Named("Remaining"))
            .Padded(Size.Gap).Backed(Glass, Picture.Round).AtBottom(margin: Size.Margin).With(controls));

        // One line of fixed width keeps the growing progress bar between the two labels from
        // shifting as the digits change.
        static Label Time() => Kit.Caption().Tinted(Look.White).Centered().Lines(1).Wide(126);
    }
}
