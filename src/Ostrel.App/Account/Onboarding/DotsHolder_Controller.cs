/*
 * Builds a row of dots from a template and lights them up to a given card. Init must run before
 * SetActiveDotsTil, because the list starts empty and an index without a dot throws. Each dot runs
 * its own fade.
 */
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Account;

/// <summary>One dot a card; those up to the current card are lit.</summary>
public sealed class DotsHolder_Controller : Component
{
    private List<Slider_DotFiller> dotFillers = [];

    public SceneObject DotTemplate { get; set; } = null!;

    public void Init(int count)
    {
        Log.Info($"DotHolder. Init {count} dots");
        Owner.DestroyChildren();
        dotFillers = [.. Enumerable.Range(0, count).Select(_ => DotTemplate.Copy(Owner).Require<Slider_DotFiller>())];
        dotFillers.ForEach(dot => dot.ChangeStatus(ActiveStatus.NotActive));
    }

    public void SetActiveDotsTil(int index)
    {
        if (index < 0 || index >= dotFillers.Count)
        {
            Log.Info("DotHolder. Invalid index " + index);
            throw new ArgumentOutOfRangeException(nameof(index), "There is no dot with such index as " + index);
        }
        // With four dots and index 1, dots 0 and 1 become active, 2 and 3 inactive.
        foreach (var (position, dot) in dotFillers.Index())
            dot.ChangeStatus(position <= index ? ActiveStatus.Active : ActiveStatus.NotActive);
    }
}
