using System.Collections;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

/// <summary>Keeps a button at its resting place until the object that it follows rises above that place.</summary>
public sealed class Overview_ButtonTracker : Component
{
    public SceneObject TrackableObject { get; set; } = null!;

    public Vector3 DefaultPosition { get; private set; }

    /// <summary>Follows at every frame rather than at every fixed step.</summary>
    public IEnumerator TrackObject()
    {
        while (true)
        {
            Follow();
            yield return null;
        }
    }

    protected override void OnStart() => DefaultPosition = Transform.Position;

    protected override void OnFixedStep() => Follow();

    private void Follow()
    {
        var followed = TrackableObject.Transform.Position;
        Transform.Position = followed.Y >= DefaultPosition.Y ? followed : DefaultPosition;
    }
}
