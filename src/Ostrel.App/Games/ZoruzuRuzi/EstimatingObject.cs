/*
 * Subscribes the game controller found among its parents to this object's trigger zone, so that
 * whatever enters is offered as an answer.
 */
using Ostrel.Platform.Archives;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.App.Games;

/// <summary>The zone into which an icon is dragged.</summary>
[Archivable]
public sealed class EstimatingObject : Component
{
    protected override void OnCreated()
    {
        if (Owner.GetInParents<ZoruzuRuziController>() is { } controller)
            Require<TriggerZone>().Entered.Add(controller.AddMotion);
    }
}
