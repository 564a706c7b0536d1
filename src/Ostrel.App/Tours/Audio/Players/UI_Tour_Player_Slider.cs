/*
 * Follows a drag of the seek slider with one routine. The first change starts it; while the slider
 * is held it only moves the fill, and on release it passes the final value to the player.
 */
using System.Collections;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>One drag of the slider seeks once, to where it was released.</summary>
public sealed class UI_Tour_Player_Slider : Component
{
    private Routine? seeking;

    public UI_Tour_PlayerController PlayerController { get; set; } = null!;

    public Slider Slider => Require<Slider>();

    public Picture Filler { get; set; } = null!;

    public bool IsSeeking => seeking is { IsDone: false };

    public void ChangeTrackPositionBySlider()
    {
        // Further changes during the same drag find the routine still running and start no second
        // one.
        if (!IsSeeking)
            seeking = StartRoutine(SeekOnRelease());
    }

    protected override void OnCreated() => Slider.Changed.Add(_ => ChangeTrackPositionBySlider());

    private IEnumerator SeekOnRelease()
    {
        while (Slider.IsHeld)
        {
            Filler.Fill = Slider.Value;
            yield return null;
        }

        PlayerController.ChangePosition(Slider.Value);
    }
}
