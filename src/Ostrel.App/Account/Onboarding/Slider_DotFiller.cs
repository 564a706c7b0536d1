using System.Collections;
using Ostrel.App.Screens;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Account;

/// <summary>A page dot. Its colour changes run one after another, and its status follows when one has ended.</summary>
public sealed class Slider_DotFiller : Component
{
    private const float StepShare = 0.2f;

    private bool transaction;

    public ActiveStatus CurrentStatus { get; private set; }

    private static Color Passive => Palette_Controller.GetColor("RiraLightBlack", 0.9f);

    public void ChangeStatus(ActiveStatus status)
    {
        if (status == CurrentStatus)
            Log.Warning("Dot. This is dot is already have status " + status);
        else
            StartRoutine(ChangeColor(status));
    }

    protected override void OnStart() => Require<Picture>().Color = Passive;

    private IEnumerator ChangeColor(ActiveStatus status)
    {
        while (transaction)
            yield return null;
        transaction = true;
        var dot = Require<Picture>();
        var target = status == ActiveStatus.Active ? Palette_Controller.GetColor("SolidWhite") : Passive;
        // The fade runs on in full, but the dot takes its colour only where a step is drawn otherwise.
        for (var fading = dot.Color; fading != target;)
        {
            fading = fading.Toward(target, StepShare);
            if (!fading.DrawsAs(dot.Color))
                Tint(dot, fading);
            yield return null;
        }
        (transaction, CurrentStatus) = (false, status);
    }

    /// <summary>A dot's colour shows only within the dot, so only the dot is drawn again.</summary>
    private static void Tint(Picture dot, Color color)
    {
        using var confined = Redraw.Confine(dot.Owner);
        dot.Color = color;
    }
}
