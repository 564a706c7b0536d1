using Ostrel.Platform.Media;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Ar;

/// <summary>The time and the bar of whatever the scene's audio player plays.</summary>
public sealed class AudioPanelControl : ArStepScreen
{
    public const string Tag = "AudioPanel";

    private SoundPlayer? audio;
    private float timer;

    public override string ScreenTag => Tag;

    public Picture ProgressBar { get; set; } = null!;

    public Label AudioTime { get; set; } = null!;

    public void Repeat()
    {
        audio?.Play();
        timer = 0;
    }

    public void Skip()
    {
        if (MayAct())
            Controller.MakeTransition(ArAction.Skip);
    }

    public override void BindToStep() =>
        (audio, timer, AudioTime.Text) = (Stage.FindByTag(ArTag.Audio)?.Get<SoundPlayer>(), 0, TimeText(0));

    protected override void OnFrame()
    {
        if (audio?.Clip is not { Length: > 0 } clip)
            return;
        timer += Clock.Delta;

        // In whole units of the bar: a minute's sound moves it by less than one a frame, which would ask for every frame.
        var width = MathF.Max(1, ProgressBar.Rect.Size.X);
        ProgressBar.Fill = MathF.Floor(timer / clip.Length * width) / width;
        AudioTime.Text = TimeText(timer);
    }
}
