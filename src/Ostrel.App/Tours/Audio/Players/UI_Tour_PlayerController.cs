/*
 * Owns the tour's loaded tracks and the one audio source that plays them, and holds the state that
 * the rows, the strips and the large player read each frame. On start, a routine for each finished
 * location with a cache path waits for the file, loads it and appends it to ListOfTracks. To play,
 * a caller sets CurrentTrack and then calls PlayButton. StopTrack clears CurrentTrack, which makes
 * the views close themselves.
 */
using System.Collections;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Media;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;

namespace Ostrel.App.Tours;

/// <summary>Loads the guides of the locations that are done, and plays one of them at a time.</summary>
public sealed class UI_Tour_PlayerController : Component
{
    public static UI_Tour_PlayerController? Instance { get; internal set; }

    public SceneObject MiniPlayerTop { get; set; } = null!;

    public SceneObject MiniPlayerBot { get; set; } = null!;

    /// <summary>
    /// Ordered by when the files became available, which need not be the order of the locations.
    /// The player only appends, so an index given to a row keeps its meaning.
    /// </summary>
    public List<AndroidAudioClip> ListOfTracks { get; } = [];

    /// <summary>The cached picture of the stop that each loaded track belongs to, where there is one.</summary>
    private readonly Dictionary<AndroidAudioClip, string> pictures = [];

    public AndroidAudioSource audioSource { get; } = new();

    /// <summary>An index into <see cref="ListOfTracks"/>.</summary>
    public int? CurrentTrack { get; set; }

    public bool OnPause { get; private set; }

    public int TrackLength => CurrentClip?.length ?? 0;

    public string CurrentTrackname => CurrentClip?.name ?? "";

    public float CurrentTrackSpeed => audioSource.pitch;

    /// <summary>The file of the current track's stop picture; none without a track or a picture.</summary>
    public string? CurrentTrackPicture => CurrentClip is { } clip ? pictures.GetValueOrDefault(clip) : null;

    /// <summary>
    /// Null without a track. An index outside the list throws: with three clips, 0 to 2 are valid
    /// and 3 is not.
    /// </summary>
    private AndroidAudioClip? CurrentClip => CurrentTrack is { } index
        ? ListOfTracks.ElementAtOrDefault(index) ?? throw new InvalidOperationException("Unexpected Track index;")
        : null;

    public void PlayButton()
    {
        OnPause = false;
        // No track becomes -1, for which ElementAtOrDefault gives null, so a missing index and one
        // out of range both end in the log.
        if (ListOfTracks.ElementAtOrDefault(CurrentTrack ?? -1) is not { } clip)
        {
            Log.Error("Track choice ERROR!");
            return;
        }

        // A different clip starts from zero, while the same clip goes on from where it stands, as
        // after a pause. The old clip is stopped first, because Stop acts on the clip that the
        // source holds at that moment.
        if (audioSource.clip != clip)
        {
            audioSource.Stop();
            audioSource.clip = clip;
            SetTrackOnZero();
        }

        if (IsPlaying())
            return;
        audioSource.Play();
        // One visible strip is enough; the lower one is brought in only when both are off.
        if (MiniPlayerTop.Active || MiniPlayerBot.Active)
            return;
        MiniPlayerBot.Active = true;
        MiniPlayerBot.Require<UI_AnimatorController>().NeedNew(1);
    }

    public void PauseButton()
    {
        if (!IsPlaying())
            return;
        audioSource.Pause();
        OnPause = true;
    }

    public void StopTrack()
    {
        TourAnalytics.Record("audioguide - stop track");
        audioSource.Stop();
        // The views take null as the sign to fade. The source keeps its clip.
        CurrentTrack = null;
    }

    /// <param name="position">A share of the track, from 0 to 1.</param>
    public void ChangePosition(float position)
    {
        // Seeks in whole seconds with the fraction cut off: 0.5 of 125 seconds is 62. A share out
        // of range, or no clip, changes nothing.
        if (position is >= 0 and <= 1 && audioSource.clip is { } clip)
            audioSource.time = (int)(clip.length * position);
    }

    public void SetTrackOnZero() => audioSource.time = 0;

    public bool IsPlaying() => audioSource.isPlaying;

    /// <summary>
    /// Gives 0 during a pause as well; a caller that needs the paused place reads audioSource.time.
    /// </summary>
    public int CurrentTrackPosition() => IsPlaying() ? audioSource.time : 0;

    public float PercentageOfTrack() => ShareAt(CurrentTrackPosition());

    /// <summary>
    /// The cast comes before the division, since whole numbers would give 0 until the very end: 45
    /// of 180 seconds is 0.25. A length of 0 gives 0 and avoids dividing by zero.
    /// </summary>
    public float ShareAt(int second) => TrackLength > 0 ? (float)second / TrackLength : 0;

    /// <summary>The phone's player has one speed only.</summary>
    public void SetSpeed(float multiplier) { }

    public void SetSpeedDefault() => SetSpeed(1);

    public void GetAudioClips()
    {
        foreach (var location in AudioGuides.OfPassedLocations())
        {
            // Each file is awaited in a routine of its own, so one that is missing does not hold
            // up the others.
            if (CacheFolder.PathOf(CacheFolder.Media, AudioGuides.KeyOf(location)) is { } path)
                StartRoutine(GetClip(path, location.FindTerm(location.nameTag)?.text ?? "", location));
        }
    }

    /// <summary>Adds the track as soon as its file is in the cache.</summary>
    public IEnumerator GetClip(string path, string name) => GetClip(path, name, location: null);

    private IEnumerator GetClip(string path, string name, Location? location)
    {
        // Looks once a frame and lets the frame go on in between.
        while (!File.Exists(path))
            yield return null;
        var clip = new AndroidAudioClip(name, BackgroundAudio.Load(Path.GetRelativePath(DataFolder.Root, path)));
        // The picture is stored before the clip joins the list, so a track that can be chosen
        // already has it.
        if (location is not null && CacheFolder.PathOf(CacheFolder.Media, location.locationImage) is { } picture)
            pictures[clip] = picture;
        ListOfTracks.Add(clip);
    }

    protected override void OnStart()
    {
        Instance ??= this;
        GetAudioClips();
    }

    protected override void OnDisabled()
    {
        audioSource.Stop();
        Instance = null;
    }

    /// <summary>
    /// Loaded clips are held by the phone's player under their handles, so they are given back one
    /// by one.
    /// </summary>
    protected override void OnDestroyed() => ListOfTracks.ForEach(clip => BackgroundAudio.Unload(clip.id));
}
