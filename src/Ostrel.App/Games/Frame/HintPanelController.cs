using Ostrel.Platform.Archives;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Games;

/// <summary>Slides a game's hint picture in from the left edge and out again.</summary>
[Archivable]
public sealed class HintPanelController : Component
{
    public const float HiddenAtWidths = -1.5f;

    /// <summary>Less than this, in screen units, moves no pixel: the picture's place, read back, differs by about so much.</summary>
    private const float Still = 0.01f;

    public Picture Hint { get; set; } = null!;

    public bool hintIsActive { get; set; }

    public float Speed { get; set; } = 2;

    protected override void OnFrame()
    {
        var position = Hint.Transform.Position;
        var target = hintIsActive ? 0 : HiddenAtWidths * Hint.Rect.Size.X;
        var x = Glide.Toward(position.X, target, Speed);
        if (MathF.Abs(x - position.X) < Still)
            return;

        // The slide shows only where the picture was and is.
        using var confined = Redraw.Confine(Hint.Owner);
        Hint.Transform.Position = position with { X = x };
    }
}
