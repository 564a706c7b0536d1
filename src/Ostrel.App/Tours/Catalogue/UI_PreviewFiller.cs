/*
 * Fills a tour's card and opens the tour's overview on a tap. Fill keeps the tour, so that Refill
 * can write the same card again at a later showing, and leaves the shared part to
 * CatalogueCard.Show.
 */
using Ostrel.App.Core;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>A tour's card.</summary>
public sealed class UI_PreviewFiller : CatalogueCard
{
    public UI_TourPreview_DateFiller dateFiller { get; set; } = null!;

    public Picture MainImage { get; set; } = null!;

    public Label Name { get; set; } = null!;

    /// <summary>
    /// Holds the tour's description, and is switched off when that is empty.
    /// </summary>
    public SceneObject LocationGO { get; set; } = null!;

    public Label LocationValue => LocationGO.Require<Label>();

    public Tour? ThisTour { get; private set; }

    public void Fill(Tour? tour)
    {
        ThisTour = tour;
        if (tour is null)
        {
            Log.Info("EMPTY TOUR OBJECT");
            RefreshCanvas();
            return;
        }

        dateFiller.Fill(tour.Time);
        LocationValue.ShowOptional(tour.DescriptionText, LocationGO);
        string preview = tour.Images.Preview;
        // Without a preview of its own, tour "12" gets the address ending in
        // "Tour-12/preview.jpg".
        Show(tour, Name, MainImage, preview.Length > 0 ? preview : CatalogueEntries.PreviewAddress(tour.Id, "preview.jpg"));
    }

    public override void Refill() => Fill(ThisTour);

    public override void OpenOverview()
    {
        if (ThisTour is null)
            return;
        Analytics.Record("tours - chooses tour", ("Tour Name", ThisTour.NameText));
        UI_OverviewFilling.Open(ThisTour);
    }
}
