/*
 * Shows either the artefact collection or an empty-state panel, chosen from the tour's artefact
 * flags. The choice is made while the screen loads; when it appears, the empty panel, if chosen,
 * is asked to play its entrance. Hiding switches the empty panel off, and disabling switches the
 * content off.
 */
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

/// <summary>The artefacts found on the current tour.</summary>
public sealed class UI_Artefacts_screen : ScreenBase
{
    public override string ScreenTag => "Artifacts";
    public override string Name => "Артефакты";
    public override char LeftIcon => Glyph.Back;

    public SceneObject contentPanel { get; set; } = null!;

    public SceneObject EmptyCollection { get; set; } = null!;

    public override void TopBumper_LeftButton_Click() => Tour_Main.Return();

    public void ArtifactsInit()
    {
        TourProgress.ArtefactStatus.ForEach(flag => Log.Info("Count of artifacts: " + flag));
        // Flags 0, 0 and 1 sum to 1 and show the content; all zeros, or no flags, sum to 0 and
        // show the empty panel.
        var hasAny = TourProgress.ArtefactStatus.Sum() >= 1;
        (EmptyCollection.Active, contentPanel.Active) = (!hasAny, hasAny);
    }

    public void CallingNewEmptyCollection()
    {
        if (EmptyCollection.Active)
            EmptyCollection.Require<UI_AnimatorController>().NeedNew();
    }

    public void TurnOffEmptyCollection() => EmptyCollection.Active = false;

    protected override void OnLoading() => ArtifactsInit();

    protected override void OnAppearing() => CallingNewEmptyCollection();

    protected override void OnHidden() => TurnOffEmptyCollection();

    protected override void OnDisabled() => contentPanel.Active = false;
}
