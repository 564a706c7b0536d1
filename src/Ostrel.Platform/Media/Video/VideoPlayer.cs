using System.Collections.Concurrent;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Ui;

namespace Ostrel.Platform.Media;

/// <summary>
/// Plays an MP4, with its sound, on a picture or a mesh. Time follows the app's clock and stands still only while the
/// first frame after a start or a seek is awaited. Switching the player off stops it.
/// </summary>
public sealed class VideoPlayer : Component
{
    private const double ToleratedLag = 1.5;
    private const int ReadAhead = 2;

    private readonly Playhead playhead = new();
    private ConcurrentBag<byte[]> spareFrames = [];
    private CancellationTokenSource closing = new();
    private Task<VideoSource>? opening;
    private Task<SoundClip?>? sound;
    private VideoSource? source;
    private FrameFeed? feed;
    private IDisposable? awaitingFrame;
    private double? shownBefore;
    private bool wantsFrames;
    private double startAt;
    private long laps;

    /// <summary>A file's path or a web address. Changing it stops the player.</summary>
    public string Address { get; set => ChangeSource(ref field, value ?? ""); } = "";

    /// <summary>Played when there is no <see cref="Address"/>.</summary>
    public VideoClip? Clip { get; set => ChangeSource(ref field, value); }

    /// <summary>
    /// The pixels that frames are decoded to fit within, keeping their shape: for a film shown much smaller than it was
    /// made, whose every pixel would otherwise be read, copied and uploaded only to be sampled away. Changing it stops
    /// the player.
    /// </summary>
    public Vector2 LargestSize { get; set => ChangeSource(ref field, value); } = VideoSource.LargestSize;

    /// <summary>The object whose picture or mesh shows the video; the player's own when none.</summary>
    public SceneObject? Screen { get; set; }

    public bool PlaysWhenEnabled { get; set; }

    public bool Loops { get => playhead.Loops; set => playhead.Loops = value; }

    /// <summary>0 holds the picture. Only 1 has sound.</summary>
    public float Speed { get => playhead.Speed; set => playhead.Speed = value; }

    public float Volume { get => playhead.Volume; set => playhead.Volume = value; }

    /// <summary>Raised at the end, also at that of every lap of a loop; not by <see cref="Stop"/>.</summary>
    public Signal Ended { get; } = new();

    /// <summary>Raised, after an error line, when the video cannot be opened or breaks off. The player has stopped.</summary>
    public Signal Failed { get; } = new();

    /// <summary>In seconds. It may be set before the video is open.</summary>
    [Transient]
    public double Position { get => source is null ? startAt : playhead.Position; set => Seek(value); }

    /// <summary>
    /// In seconds: the time of the frame on show, which moves only when the picture does, so that a bar or a time that
    /// follows it changes in the same frames as the picture. The position until a frame is shown after a start or a seek;
    /// while the decoder jumps ahead, the frame still on show.
    /// </summary>
    public double ShownPosition => (feed?.ShownTime ?? shownBefore) is { } shown && source is not null
        ? (Loops ? shown % source.Length : Math.Min(shown, source.Length))
        : Position;

    /// <summary>In seconds: 0 until the video has been examined, which happens unasked once it has a source.</summary>
    public double Length => source?.Length ?? 0;

    /// <summary>The frames; none until the video has been examined.</summary>
    public Texture? Texture { get; private set; }

    /// <summary>A frame is on show.</summary>
    public bool IsPrepared { get; private set; }

    /// <summary>Asked to play, and since then neither paused, stopped, failed nor ended.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsPaused => wantsFrames && !IsPlaying;

    public bool HasFailed { get; private set; }

    public long FrameCount => source is null ? 0 : (long)Math.Round(source.Length * source.FrameRate);

    /// <summary>The frame that decoding has reached, which is slightly ahead of the one on show; 0 until prepared.</summary>
    public long Frame => IsPrepared ? Math.Min(FrameCount, (long)(Position * source!.FrameRate) + ReadAhead) : 0;

    /// <summary>Shows the frame at the present position without playing. After a failure it tries again.</summary>
    public void Prepare() => (wantsFrames, HasFailed) = (true, false);

    /// <summary>Plays on from the present position, or from the beginning once the end was reached.</summary>
    public void Play()
    {
        if (source is not null && playhead.IsAtEnd)
            Seek(0);
        Prepare();
        IsPlaying = true;
    }

    public void Pause()
    {
        Prepare();
        IsPlaying = false;
        playhead.Pause();
    }

    /// <summary>Rewinds and lets go of the decoder.</summary>
    public void Stop()
    {
        wantsFrames = IsPlaying = IsPrepared = false;
        Seek(0);
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled() => Stop();

    protected override void OnDestroyed() => Close();

    protected override void OnFrame()
    {
        if (source is null)
            Open();
        if (source is null || !wantsFrames)
            return;

        JoinSound(source);
        ShowFrames(source);
        if (feed?.Failure is { } failure)
            Fail(failure);
        else if (IsPlaying && awaitingFrame is null)
            Advance();
    }

    private void Open()
    {
        if (HasFailed || (Address == "" && Clip is null))
            return;

        var (address, clip, largest, token) = (Address, Clip, LargestSize, closing.Token);
        opening ??= BackgroundWork.Run(() => VideoSource.Open(address == "" ? clip!.ToFile() : address, largest, token));
        if (opening.IsCompletedSuccessfully)
        {
            source = opening.Result;
            (Texture, spareFrames) = (new Texture(source.Width, source.Height), []);
            playhead.Length = source.Length;
            playhead.Seek(startAt);
        }
        else if (opening.Exception?.InnerException is { } failure)
        {
            Fail(failure);
        }
    }

    private void JoinSound(VideoSource video)
    {
        if (!video.HasSound || !Mixer.HasDevice)
            return;

        var token = closing.Token;
        sound ??= Task.Run(() => video.ExtractSound(token));
        if (sound.IsCompletedSuccessfully)
        {
            playhead.Sound = sound.Result;
        }
        else if (sound.Exception?.InnerException is { } failure)
        {
            Log.Warning("A video plays without its sound. " + failure.Message);
            sound = Task.FromResult<SoundClip?>(null);
        }
    }

    private void ShowFrames(VideoSource video)
    {
        if (feed is null)
            awaitingFrame = BackgroundWork.Begin();

        // A clock that outruns the decoder isn't held back: the decoder jumps ahead instead. Its first frame comes a few
        // steps later, and until then the picture still shows the old decoder's last.
        if (feed is null || playhead.Travelled - feed.ShownTime > ToleratedLag)
        {
            shownBefore = feed?.ShownTime ?? shownBefore;
            feed?.Dispose();
            feed = new FrameFeed(video, playhead.Travelled, Loops, spareFrames);
        }

        feed.ShowUpTo(playhead.Travelled, Texture!);
        if (awaitingFrame is null || (feed.ShownTime is null && !feed.IsSpent))
            return;

        StopAwaitingFrame();
        IsPrepared = true;
        var screen = Screen ?? Owner;
        screen.Get<Picture>()?.Texture = Texture;
        screen.Get<MeshRenderer>()?.Material.Texture = Texture;
    }

    private void Advance()
    {
        playhead.Play();
        var lapsDone = (long)(playhead.Travelled / Length);
        if (playhead.IsAtEnd)
            Pause();
        else if (lapsDone == laps)
            return;

        laps = lapsDone;
        Ended.Raise();
    }

    private void Seek(double seconds)
    {
        playhead.Pause();
        playhead.Seek(seconds);
        (startAt, laps, shownBefore) = (seconds, 0, null);
        feed?.Dispose();
        feed = null;
        StopAwaitingFrame();
    }

    private void StopAwaitingFrame()
    {
        awaitingFrame?.Dispose();
        awaitingFrame = null;
    }

    private void Fail(Exception failure)
    {
        var name = Address == "" ? Clip?.Name : Ffmpeg.WithoutQueries(Address);
        Log.Error($"The video \"{name}\" cannot be played. {failure.Message}");
        Close();
        HasFailed = true;
        Failed.Raise();
    }

    private void ChangeSource<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Close();
    }

    private void Close()
    {
        Stop();
        _ = closing.CancelAsync(); // as the frame feed does, without waiting for the decoders to end
        closing = new CancellationTokenSource();
        (opening, source, sound, playhead.Sound, HasFailed) = (null, null, null, null, false);
    }
}
