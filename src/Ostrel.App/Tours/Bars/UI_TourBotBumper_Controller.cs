using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

/// <summary>The tour's own bottom bar.</summary>
// Fixed name (docs/fixed-names.md), kept as written: the established name in the bars.
public sealed class UI_TourBotBumper_Controller : Component
{
    public SceneObject PlayerGO { get; set; } = null!;

    public UI_AnimatorController AnimController => Require<UI_AnimatorController>();

    public void ActivateBotButtons(bool triger)
    {
        if (triger)
            AnimController.NeedNew(1);
        else
            AnimController.NeedFade(1);
    }

    public void ActivatePlayer(bool triger) => PlayerGO.Active = triger;
}
