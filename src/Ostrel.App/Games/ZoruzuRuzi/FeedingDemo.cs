/*
 * Two components that do not call each other: one holds an archive for its own lifetime and copies
 * the first template out of it, the other turns objects entering its trigger zone into animations
 * of its parent's animator and destroys them.
 */
using Ostrel.Platform.Animation;
using Ostrel.Platform.Archives;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Storage;

namespace Ostrel.App.Games;

/// <summary>Opens the packaged feeding demo.</summary>
public sealed class SceneController : Component
{
    public const string ArchiveName = "dogkorrin";

    public AssetArchive? bundle { get; private set; }

    protected override void OnCreated()
    {
        bundle = AssetArchive.Load(PackagedAssets.PathOf(ArchiveName));
        bundle?.Templates.FirstOrDefault()?.Copy();
    }

    protected override void OnDestroyed() => bundle?.Unload();
}

/// <summary>The dog's mouth: it takes whatever touches it, barks at fruit and sniffs at the rest of its menu.</summary>
[Archivable]
public sealed class DogController : Component
{
    private static readonly (string Food, string State)[] Reactions =
        [("Banana", "Roar"), ("Watermelon", "Roar"), ("Cheese", "IdleSnuff"), ("Hamburger", "IdleSnuff")];

    private Animator Body => Owner.Parent!.Require<Animator>();

    protected override void OnCreated()
    {
        Body.CrossFade("IdleBreath", 0);
        Require<TriggerZone>().Entered.Add(Eat);
    }

    private void Eat(SceneObject food)
    {
        Log.Info(food.Name);
        // Matches part of the name, so "Banana 2" gives Roar. With no match Find returns a default
        // pair whose State is null: the animation stays, but the food is still destroyed.
        if (Array.Find(Reactions, reaction => food.Name.Contains(reaction.Food, StringComparison.Ordinal)).State is { } state)
            Body.CrossFade(state, 0);
        food.Destroy();
    }
}
