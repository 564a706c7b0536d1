/*
 * Prepares and plays one video as soon as the panel starts. OnStart wires the exit button to
 * OnBack, which hides the panel and shows Back, and then runs PlayVideo as a routine.
 */
using System.Collections;
using Ostrel.App.Core;
using Ostrel.Platform.Media;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;
using Button = Ostrel.Platform.Ui.Button;

namespace Ostrel.App.Tours;

/// <summary>A panel that plays one video.</summary>
public sealed class Demo : Component
{
    public Picture Image { get; set; } = null!;

    public VideoPlayer Player { get; set; } = null!;

    public SceneObject Back { get; set; } = null!;

    public void OnBack() => (Owner.Active, Back.Active) = (false, true);

    public IEnumerator PlayVideo()
    {
        Player.Prepare();
        // A player that is prepared at once skips the pause, and the picture is shown without
        // delay.
        if (!Player.IsPrepared)
            yield return Wait.Seconds(1);
        Image.Owner.Active = true;
        Player.Play();
    }

    protected override void OnStart()
    {
        Owner.Child($"{TourControls.DemoPanel}/{TourControls.DemoExit}")!.Require<Button>().Clicked.Add(OnBack);
        StartRoutine(PlayVideo());
    }
}
