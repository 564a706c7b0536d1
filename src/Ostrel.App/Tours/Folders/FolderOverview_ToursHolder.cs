/*
 * Fills a column with a folder's tours: Init copies TourPreview for each offered tour that is not
 * a link, fills the copy and starts its animation.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

/// <summary>The cards of a folder's tours.</summary>
public sealed class FolderOverview_ToursHolder : Component
{
    public SceneObject Fitter { get; set; } = null!;

    public SceneObject TourPreview { get; set; } = null!;

    public void Init(Folder folder)
    {
        // Otherwise the cards of the folder shown before would remain above the new ones.
        Fitter.DestroyChildren();
        // Skipped tours count here too: with 5 tours, one of them a link, it logs 5 and at most 4
        // cards follow.
        Log.Info($"In this folder are {folder.Tours.Count} items");
        foreach (var tour in folder.Tours.Values)
        {
            Log.Info((tour.BonusTour ? "This is bonus tour " : "This is not bonus tour ") + tour.Id);
            if (tour.isLink || !tour.IsOffered)
                continue;
            var card = TourPreview.Copy(Fitter);
            card.Require<UI_PreviewFiller>().Fill(tour);
            card.Require<UI_AnimatorController>().NeedNew();
        }
    }
}
