using Ostrel.Platform.Archives;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Screens;

/// <summary>Binds a part that is no screen to an entry of the screens configuration whenever it is switched on.</summary>
[Archivable]
public sealed class BoundToScreen : Component
{
    public string ScreenTag { get; set; } = "";

    protected override void OnEnabled() => ScreenBinding.Apply(ScreenTag, Owner);
}
