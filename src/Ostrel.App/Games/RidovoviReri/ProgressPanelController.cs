using Ostrel.Platform.Archives;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Games;

/// <summary>Slides the two answer panels in from the screen's edges and out again.</summary>
[Archivable]
public sealed class ProgressPanelController : Component
{
    public const float HiddenAtWidths = 1.5f;

    public Picture AnswerLeft { get; set; } = null!;

    public Picture AnswerRight { get; set; } = null!;

    public bool AnswersActive { get; set; }

    public float Speed { get; set; } = 2;

    protected override void OnFrame()
    {
        Slide(AnswerLeft.Rect, AnswersActive ? 0 : -HiddenAtWidths);
        Slide(AnswerRight.Rect, AnswersActive ? -1 : 1 / HiddenAtWidths);
    }

    private void Slide(UiRect panel, float widths)
    {
        var x = Glide.Toward(panel.AnchoredPosition.X, widths * panel.Size.X, Speed);
        if (x == panel.AnchoredPosition.X)
            return;

        // A slide shows only where the panel was and is.
        using var confined = Redraw.Confine(panel.Owner);
        panel.AnchoredPosition = panel.AnchoredPosition with { X = x };
    }
}
