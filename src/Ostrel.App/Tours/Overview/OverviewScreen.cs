/*
 * Holds the parts and the screen rules common to the overviews, and fills the head from a
 * DescriptionItem. The layout code has to set the picture, the name label and the gallery before
 * ShowHead is called, since they start as null.
 */
using System.Collections;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>What the overviews of a tour and of a folder share: a picture, a name and a gallery over the whole screen.</summary>
public abstract class OverviewScreen : ScreenBase
{
    public const string TutorialName = "training_tour_overview";

    public override string Name => "";

    public override ScreenInterfaceInterraction Interraction => ScreenInterfaceInterraction.OutOfWrapper;

    public SceneObject MainImage { get; set; } = null!;

    public Label NameLabel { get; set; } = null!;

    public FillGallery gallery_filler { get; set; } = null!;

    public static IEnumerator CallTutorial() => Tut_Actiivate.ShowOnce(TutorialName, delay: 0.8f);

    /// <summary>
    /// Excludes the background status whatever the base class answers, and leaves the other
    /// statuses to it.
    /// </summary>
    protected override bool HasBranchFor(ScreenStatus status) =>
        status != ScreenStatus.BackgroundActive && base.HasBranchFor(status);

    protected override void OnInputOff() => Log.Info("Screen is on screen but disabled");

    protected void ShowHead(DescriptionItem item, string pictureAddress)
    {
        MainImage.Require<UI_Image_Preloader>().SetImageURL(pictureAddress);
        NameLabel.Text = item.NameText;
        gallery_filler.FillGallertFromTour(item);
        // The same screen can be filled again, so the page returns to its top rather than keeping
        // the last item's scroll position. A screen without a scroll skips this.
        VerticalScroll?.Rewind();
    }
}
