using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.App.Ar;

/// <summary>Tells the controller of a press on the letter.</summary>
public sealed class MainPointClick : Component
{
    protected override void OnStart() => Owner.GetOrAdd<Pressable>().Pressed.Add(() => ARController.Current?.ActivateMainPoint());
}
