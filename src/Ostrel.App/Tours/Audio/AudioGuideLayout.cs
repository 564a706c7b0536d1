/*
 * Builds the audio guide's screen: a scrolling page for the tracks and an empty-state panel that
 * starts hidden. The row made here is a template, which the screen's controller copies into the
 * page for the player's tracks.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

public static class AudioGuideLayout
{
    public static SceneObject Build(UI_Tour_PlayerController player) => Kit.Screen<UI_Tour_AudioGuideController>(screen =>
    {
        (screen.PlayerController, screen.TrackTemplate) = (player, Track());
        return Kit.Box(
            PlayersLayout.SubScreenList(screen.Fitter = Kit.Page()),
            screen.EmptyCollection = Kit.Empty(Glyph.Headphones, "Audioguide_Empty_Title", "Audioguide_Empty_Hint")
                .Animated(Motions.Rise).Hidden());
    });

    /// <summary>
    /// Both icons fill the same circle. The row's own UI_LerpValues drives the swap between them,
    /// which PlayPauseIcons requires.
    /// </summary>
    private static SceneObject Track() => Kit.Part<AudioTrackFiller>(AudioControls.Track, row => Kit.Row(36,
            Kit.Box(
                row.AudioIconButton = Kit.Icon(Glyph.Play, Look.Ink).Filling(27),
                row.PauseButton = Kit.Icon(Glyph.Pause, Look.Ink).Filling(27)).Backed(Look.Gold, Picture.Round).Sized(120, 120),
            row.TrackName = Kit.Strong().Lines(2).Growing(),
            row.Timer = Kit.Caption())
        .Padded(36).Backed(Look.White, shadow: Size.Shadow).OnTap(row.UniversalButton)
        .Animated(Motions.Slide(Size.Tap, 0)).With(new UI_LerpValues()));
}
