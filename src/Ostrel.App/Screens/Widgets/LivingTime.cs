using Ostrel.Platform.Archives;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Screens;

/// <summary>Removes its object once it has been running for a set time.</summary>
[Archivable]
public sealed class LivingTime : Component
{
    private float current_time;

    public float time_to_live { get; set; }

    protected override void OnFrame()
    {
        if (time_to_live > current_time)
            current_time += Clock.Delta;
        else
            Owner.Destroy();
    }
}
