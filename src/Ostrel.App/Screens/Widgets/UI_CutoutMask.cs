using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>Placed under a mask, makes its picture draw only where the mask does not: a layer with a hole.</summary>
public class UI_CutoutMask : Component
{
    protected override void OnEnabled() => Owner.Parent?.GetInParents<Mask>()?.Inverted = true;
}
