/*
 * Fades an instruction panel in and out with the state of a pop-up. Two routines start on
 * enabling: Follow sets and clears ChasedPopUp, and Colour moves the panel towards the target
 * derived from it.
 */
using System.Collections;
using Ostrel.App.Screens;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Ar;

/// <summary>The instruction above the view. It shows while the location's pop-up is open, but not pulled up in full.</summary>
public sealed class UI_AR_BluePanel : Component
{
    private const float SharePerFrame = 0.1f;
    private const float CloseEnough = 0.05f;

    private IDoublePopUp? ChasedPopUp;

    /// <summary>The panel's border, which has the text's colour.</summary>
    public Picture Background { get; set; } = null!;

    public Label PanelText { get; set; } = null!;

    public Color VisibleColor { get; set; } = Look.Indigo;

    public Color TransparentColor { get; set; } = Look.Indigo.WithAlpha(0);

    public SceneObject PopUp { get; set; } = null!;

    /// <summary>
    /// False also when ChasedPopUp is null, that is, before the pop-up can spawn and after it is
    /// done.
    /// </summary>
    public bool Visible => ChasedPopUp is { FullPopUp: false };

    private Color Target => Visible ? VisibleColor : TransparentColor;

    protected override void OnEnabled()
    {
        StartRoutine(Follow(PopUp.Require<IPopUp>()));
        StartRoutine(Colour());
    }

    private IEnumerator Follow(IPopUp popUp)
    {
        yield return Wait.Until(() => popUp.CanSpawn);
        ChasedPopUp = PopUp.Require<IDoublePopUp>();
        yield return Wait.Until(() => popUp.NeedShape || !PopUp.Active);
        ChasedPopUp = null;
    }

    private IEnumerator Colour()
    {
        while (true)
        {
            Paint(Target);
            yield return Wait.Until(() => Target != Background.Color);
            // Each frame closes a tenth of the gap, so an alpha gap of 1 falls below 0.05 after 29
            // frames. The outer loop then paints the exact target; without that, the wait above
            // would never rest.
            while (MathF.Abs(Background.Color.A - Target.A) > CloseEnough)
            {
                Paint(Color.Lerp(Background.Color, Target, SharePerFrame));
                yield return null;
            }

            Log.Info("Out of inner loop");
        }
    }

    private void Paint(Color color)
    {
        Background.Color = PanelText.Color = color;
        Require<Picture>().Color = Look.White.WithAlpha(color.A);
    }
}
