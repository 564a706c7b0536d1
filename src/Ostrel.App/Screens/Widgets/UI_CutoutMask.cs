namespace Ostrel.App.Screens;

/// <summary>Placed under a mask, makes its picture draw only where the mask does not: a layer with a hole.</summary>
public class UI_CutoutMask : Component
{
    protected override void OnEnabled() => Owner.Parent?.GetInParents<Mask>()?.Inverted = true;
}

/// <summary>The same for a rounded rectangle.</summary>
public sealed class UI_CutOutMaslk_ProcImage : UI_CutoutMask;

/// <summary>The same for a text.</summary>
public sealed class UI_CutoutMask_text : UI_CutoutMask;
