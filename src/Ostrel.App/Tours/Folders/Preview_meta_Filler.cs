/*
 * Shows a metatour as a card and opens its overview after a short wait. Open locks the button,
 * raises the loading overlay and disables the surrounding screen before it hands over to
 * FolderOverviewFiller, whose OnLoading removes the overlay.
 */
using System.Collections;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;
using Button = Ostrel.Platform.Ui.Button;

namespace Ostrel.App.Tours;

/// <summary>A metatour's card: several tours offered as one.</summary>
public sealed class Preview_meta_Filler : FolderCard
{
    private const float OpeningSeconds = 0.5f;

    public Label MetaName { get; set; } = null!;

    public SceneObject MetaCountGO { get; set; } = null!;

    public Label MetaCountValue => MetaCountGO.Require<Label>();

    /// <summary>
    /// Looked up on first use and then kept, so the card has to stay under the same screen.
    /// </summary>
    private IScreen parent => field ??= Owner.GetInParents<IScreen>()!;

    public override void Fill(Folder folder)
    {
        Show(folder, FolderType.MetaFolder, MetaName);
        MetaCountValue.ShowOptional(folder.DescriptionText, MetaCountGO);
    }

    public override void OpenOverview()
    {
        if (parent.ScreenController.Status == ScreenStatus.OnScreenActive)
            StartRoutine(Open());
    }

    private IEnumerator Open()
    {
        Require<Button>().Interactable = false;
        UI_LoadingManager.ActivateLoading("");
        // From here the test in OpenOverview fails for the other metatour cards on this screen
        // too, so a second tap opens nothing.
        parent.ScreenController.ChangeStatus(ScreenStatus.OnScreenDisabled);
        Analytics.Record("metatour - choose metatour", ("Metatour Name", ThisFolder.NameText));
        yield return Wait.Seconds(OpeningSeconds);
        // Released before the change of screen, so the card can be tapped when the visitor
        // returns.
        Require<Button>().Interactable = true;
        FolderOverviewFiller.Open(ThisFolder);
    }
}
