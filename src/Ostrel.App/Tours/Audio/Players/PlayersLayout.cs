/*
 * Builds the audio guide's players as one tree and wires them to a shared
 * UI_Tour_PlayerController. Build makes the large player first, because each strip keeps a
 * reference to it and switches it on when tapped. Both strips are handed to the player, which
 * shows the lower one when a track starts, and to the tour controller. The sub-screens' lists take
 * their padding from here too, so it stays in step with the height of the strip.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>The audio guide's players: a strip over the map, a strip over the other screens, and the large one.</summary>
public static class PlayersLayout
{
    private const float MiniHeight = 168;
    private const float BigButton = 204;
    private const float PictureHeight = 648;

    /// <summary>Lets a list's last row scroll clear of the lower mini player, wherever it docks.</summary>
    public static Insets ListPadding =>
        new(Size.Margin, Size.Margin, Size.Margin, Size.BottomBar + Size.Gap + MiniHeight + Size.Margin);

    /// <summary>
    /// A tour's sub-screen list. The bottom bar hides on those screens, so the list runs down to the screen's foot
    /// instead of stopping where the bar would stand.
    /// </summary>
    public static SceneObject SubScreenList(SceneObject page) =>
        Kit.Scroll(page.Padded(ListPadding)).Owner.Filling(new Insets(0, 0, 0, -Size.BottomBar));

    public static SceneObject Build(UI_Tour_PlayerController player, TourController controller)
    {
        var full = Full(player);
        // For the lower strip the bottom margin is only a starting place, since
        // UI_Tour_BotMiniPlayerDock sets its height above the foot again in each late frame.
        var margin = new Insets(Size.Gap, Size.TopBar + Size.Gap, Size.Gap, Size.BottomBar + Size.Gap);
        player.MiniPlayerTop = controller.TopMiniPlayer =
            Mini(AudioControls.TopMiniPlayer, full).AtTop(MiniHeight, margin).Animated(Motions.Drop)
                .With(new UI_Tour_TopMiniPlayer());
        // TourBarsLayout copies controller.BotMiniPlayer into the bottom bar, so the players have
        // to be built before the bars.
        player.MiniPlayerBot = controller.BotMiniPlayer =
            Mini(AudioControls.BotMiniPlayer, full).AtBottom(MiniHeight, margin).Animated(Motions.Rise)
                .With(new UI_Tour_BotMiniPlayerDock());
        // The controller sits on the shared parent, because its OnDisabled stops the sound: hiding
        // a strip or the large player must not switch it off.
        return Kit.Box(player.MiniPlayerTop, player.MiniPlayerBot, full).Named("Players").OnLayer(Layer.Screens + 1)
            .With(new UI_setWraperOffsets()).With(player);
    }

    private static SceneObject Mini(string name, SceneObject full) => Kit.Part<UI_Tour_MiniPlayerController>(name, mini =>
    {
        mini.PlayerScreen = full;
        // The pause glyph is only the starting look; the mini player sets the glyph each time it
        // shows a track.
        var play = Kit.IconButton(mini.PauseIcon, mini.PlayButtonClick, Look.Gold, Look.Ink).Named(AudioControls.MiniPlay);
        // The mini player swaps the glyph at run time, so it needs the icon inside the button and
        // not the button itself.
        mini.PlayPauseButton = play.Owner.GetInChildren<Icon>(includeInactive: true)!;
        return Kit.Row(Size.Gap,
                play,
                Kit.Column(18,
                    mini.TrackName = Kit.Strong().Tinted(Look.White).Lines(1),
                    Kit.Progress(mini.Filler = Kit.Fill(Look.Gold), Size.Tight).Backed(Look.Violet, Picture.Round)).Growing(),
                mini.CloseButton = Kit.IconButton(Glyph.Close, mini.CloseButtonClick, Look.Indigo, Look.White)
                    .Named(AudioControls.MiniClose))
            .Padded(18).Backed(Look.Indigo, shadow: Size.Shadow).OnTap(mini.ReleaseFullVersion).Hidden();
    });

    private static SceneObject Full(UI_Tour_PlayerController player) => Kit.Part<UI_Tour_FullScreenPlayer>("FullPlayer", full =>
    {
        // Has to be set before Timeline runs, which passes full.PlayerController on to the
        // slider's component.
        full.PlayerController = player;
        // The pause and play icons share one circle, where PlayPauseIcons scales one of them to 0.
        // The stop's picture shares a box with the badge in the same way, but is switched on and
        // off instead.
        return Kit.Page(
                Kit.IconButton(Glyph.Down, full.Hide).Named(AudioControls.HidePlayer).Aligned(Align.Start),
                Kit.Spring(),
                Kit.Box(
                        Kit.Badge(Glyph.Headphones, Look.Violet, 480),
                        full.StopPicture = Kit.Image(fit: PictureFit.Cover, radius: Size.Gap)
                            .Named(AudioControls.StopPicture).Hidden())
                    .Tall(PictureHeight),
                Kit.Gap(Size.Gap),
                full.Trackname = Kit.Title().Centered().Lines(2),
                Kit.Caption("BotBumper_Audioguide").Centered(),
                Kit.Spring(),
                Timeline(full),
                Kit.Box(
                    full.PauseButton = BigIcon(Glyph.Pause, player.PauseButton).Named(AudioControls.FullPause),
                    full.PlayButton = BigIcon(Glyph.Play, player.PlayButton).Named(AudioControls.FullPlay))
                    .Backed(Look.Gold, Picture.Round).Sized(BigButton, BigButton).Aligned(Align.Center),
                full.SpeedObject = Speeds(player),
                Kit.Gap(Size.Tap))
            .Backed(Look.Paper, radius: 0).OnLayer(Layer.System).Animated(Motions.Rise).TextsFrom("BotBumper")
            .With(new UI_LerpValues()).Hidden();
    });

    /// <summary>
    /// Returns the tappable box and not the glyph in it, so the swap scales the tap target together
    /// with its icon.
    /// </summary>
    private static SceneObject BigIcon(char glyph, Action click) =>
        Kit.Box(Kit.Icon(glyph, Look.Ink).Filling(Size.Margin)).OnTap(click);

    private static SceneObject Timeline(UI_Tour_FullScreenPlayer full)
    {
        // Takes the fill picture over from the slider and clears FillArea, which leaves the fill
        // to the player's code: the large player sets it during playback, and
        // UI_Tour_Player_Slider during a drag. The tuple reads the picture before the null is
        // assigned.
        full.Slider = Kit.Slider(Look.Line).Named(AudioControls.Seek);
        (full.Filler, full.Slider.FillArea) = (full.Slider.FillArea!.Require<Picture>(), null);
        // Added to the slider's own object, because the component requires its Slider there and
        // the large player finds the component through the slider.
        full.Slider.Owner.Add(new UI_Tour_Player_Slider { PlayerController = full.PlayerController, Filler = full.Filler });
        return Kit.Column(0,
                full.Slider,
                Kit.Row(0,
                    full.CurrentTrackTime = Kit.Caption().Named(AudioControls.TrackTime),
                    Kit.Spring(),
                    full.FullTrackTime = Kit.Caption()))
            .Padded(new Insets(Size.Gap, 0));
    }

    private static SceneObject Speeds(UI_Tour_PlayerController player)
    {
        var style = new UI_Tour_FullScreenPlayer_SpeedStyle { PlayerController = player };
        // The label in _07 reads 0.8, and the style compares the speed with 0.8f as well. These
        // texts and the factors in the style have to be changed together.
        return Kit.Row(72, style._07 = Speed("0.8"), style._1 = Speed("1"), style._125 = Speed("1.25"), style._15 = Speed("1.5"))
            .Named("Speeds").Along(Align.Center).Padded(Size.Gap).With(style);

        static Label Speed(string factor) => Kit.Body().Saying(factor + "×");
    }
}
