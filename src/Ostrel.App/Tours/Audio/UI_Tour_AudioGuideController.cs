/*
 * Copies a row from the template for the player's tracks and plays the rows in. AudioGuideInit
 * runs when the screen loads and fills the list; CheckAudioCount runs when the screen becomes
 * active, and either starts the staggered entrance or shows the empty panel. The rows stay in
 * listOfTrack, so loading again adds only what is new.
 */
using System.Collections;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

/// <summary>Lists the player's tracks; the rows slide in one after another.</summary>
public sealed class UI_Tour_AudioGuideController : ScreenBase
{
    public override string ScreenTag => "Audioguide";
    public override string Name => "Аудиогид";
    public override char LeftIcon => Glyph.Back;

    public SceneObject Fitter { get; set; } = null!;

    public UI_Tour_PlayerController PlayerController { get; set; } = null!;

    public SceneObject TrackTemplate { get; set; } = null!;

    public SceneObject EmptyCollection { get; set; } = null!;

    /// <summary>Seconds between two rows.</summary>
    public float Delay { get; set; } = 0.1f;

    public List<SceneObject> listOfTrack { get; } = [];

    public override void TopBumper_LeftButton_Click() => Tour_Main.Return();

    public void AudioGuideInit()
    {
        TourAnalytics.Record("audioguide - open");
        TourController.TransationOn = true;
        Log.Info("Get count of tracks: " + PlayerController.ListOfTracks.Count);
        foreach (var (index, clip) in PlayerController.ListOfTracks.Index())
        {
            // Rows are told apart by the name they show, so a track that is already listed gets no
            // second row.
            if (listOfTrack.Exists(row => row.Require<AudioTrackFiller>().TrackName.Text == clip.name))
                continue;
            listOfTrack.Add(TrackTemplate.Copy(Fitter));
            // The row gets the track's index in the player's list and not its own place among the
            // rows, because PlayTrack hands that index back to the player.
            listOfTrack[^1].Require<AudioTrackFiller>().FillTrack(clip, index);
        }
    }

    public void CheckAudioCount()
    {
        EmptyCollection.Active = listOfTrack.Count == 0;
        if (EmptyCollection.Active)
            EmptyCollection.Require<UI_AnimatorController>().NeedNew();
        else
            StartRoutine(SpawnOnDelay());
    }

    public IEnumerator SpawnOnDelay()
    {
        foreach (var row in listOfTrack)
        {
            // The wait comes before each row, the first included: with 0.1 seconds the third row
            // starts after about 0.3.
            yield return Wait.Seconds(Delay);
            row.Require<UI_AnimatorController>().NeedNew();
        }
    }

    public void TurnOffEmptyCollection() => EmptyCollection.Active = false;

    protected override bool HasBranchFor(ScreenStatus status) =>
        status is not (ScreenStatus.UnActive or ScreenStatus.BackgroundActive);

    protected override void OnLoading() => AudioGuideInit();

    protected override void OnActive() => CheckAudioCount();

    protected override void OnInputOff() => Log.Info("Screen is on screen but disabled");

    protected override void OnHidden() => TurnOffEmptyCollection();

    protected override void OnDisabled() => TourAnalytics.Record("audioguide - close");
}
