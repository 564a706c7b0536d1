/*
 * Builds the catalogue's cards from the root folder and finds the item that a link named.
 * OnLoading calls WaitForShopInitialize, which loads the tours, has BuildCards add a copy of a
 * template for each offered item, and then calls back to make the screen ready. ShowTime records
 * that the cards stand; DropCards clears it when the viewer has changed, so that the loading step
 * runs again.
 */
using Ostrel.App.Account;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

public sealed partial class UI_ShopFiller
{
    // Russian in every language, as the map's tutorials also look for it.
    private const string TrainingTourName = "Обучение";
    private const float PictureReach = 3 * Viewport.Height;

    /// <summary>Who looks at the catalogue: testers' and bonus tours are not offered to everyone.</summary>
    private static string? Viewer => MainData.user.isLoggedIn ? MainData.login : null;

    private static void FindLinkedItem(List<DescriptionItem> items)
    {
        var id = ControlLayer.tour;
        // Searches the items themselves, not the cards, so a link can also name an item that got
        // no card. The root folder comes before MainData.Tours, and the last of several equal ids
        // wins.
        open_afterLoading_item = id.Length == 0
            ? null
            : items.FindLast(item => item.Id == id) ?? MainData.Tours.GetValueOrDefault(id);
        if (id.Length == 0 || open_afterLoading_item is not null)
            return;
        Log.Error("CONTROL LAYER Can't find any tours or folders with such id " + id);
        ControlLayer.ClearDatas();
    }

    private void WaitForShopInitialize(Action callback)
    {
        // Lets OnDisabled take the overlay away if the screen is left before OnReady does so.
        holdsOverlay = true;
        UI_LoadingManager.ActivateWithTerm("Loading_LoadingShop");
        Log.Info("Calling LoadTours");
        MainData.LoadTours(() =>
        {
            // The answer may come after the screen is gone or once cards stand already; BuildCards
            // only adds, so a second run would double them.
            if (!Owner.Exists() || ShowTime)
                return;
            BuildCards(MainData.CurrentFolder.items);
            callback();
        });
    }

    private void BuildCards(List<DescriptionItem> items)
    {
        Log.Info($"LoadTours callback. There are {items.Count} items in root folder");
        foreach (var item in items.Where(item => !item.isLink))
            Log.Guard(() => AddCard(item));
        // Counts cards, not items: a folder whose items are all refused still shows the notice.
        NoTours.Active = allPreview.Count == 0;
        // KeepNearPictures reads the cards' positions, so the layout has to be rebuilt first.
        Fitter.Rect.RebuildLayout();
        KeepNearPictures();
        FindLinkedItem(items);
        (ShowTime, builtFor, cardsSeen) = (true, Viewer, false);
    }

    private void DropCards()
    {
        allPreview.ForEach(preview => preview.DestroyNow());
        allPreview.Clear();
        ShowTime = false;
    }

    private void KeepNearPictures()
    {
        var scrolled = VerticalScroll?.Offset ?? 0;
        // The sum is the card's distance from the top of the view: at Y -5000 with the list
        // scrolled by 4000 it is -1000, and the picture stays if 1000 is below PictureReach.
        // Previews without a CatalogueCard are passed over.
        foreach (var preview in allPreview)
            preview.Get<CatalogueCard>()?.KeepPicture(MathF.Abs(preview.Rect.AnchoredPosition.Y + scrolled) < PictureReach);
    }

    private void AddCard(DescriptionItem item)
    {
        Log.Info("LoadTours item " + item.GetType().Name);
        if (item is Tour { TestersOnly: true } && MainData.user.isLoggedIn)
            Log.Info("This user is tester? " + MainData.user.Attribute(CatalogueEntries.TesterAttribute));

        // The order matters: the second case is reached only by a tour that was not offered, which
        // for a tour not limited to testers means a bonus that is not open. Refused testers' tours
        // and folders get no card and no message here.
        switch (item)
        {
            case Tour { IsOffered: true } tour:
                AddTour(tour);
                break;
            case Tour { TestersOnly: false }:
                Log.Info("This is bonus tour and it's not open");
                break;
            case Folder { IsOffered: true } folder:
                AddFolder(folder);
                break;
        }
    }

    private void AddTour(Tour tour)
    {
        var card = Add<UI_PreviewFiller>(PreviewTemplate);
        card.Fill(tour);
        if (tour.NameText == TrainingTourName)
            card.Owner.Tag = "training_tour";
    }

    private void AddFolder(Folder folder)
    {
        Log.Info("LoadTours this is folder item");
        Log.Info("LoadTours " + folder.Type);
        // A simple folder becomes one row that holds its subfolders, a metafolder a single card;
        // other types add nothing.
        if (folder.Type == FolderType.SimpleFolder)
        {
            Log.Info("LoadTours this is simple folder");
            Log.Info("LoadTours start filling");
            Log.Info("LoadTours folders length " + folder.Folders.Count);
            Add<FillCollectionsHolder>(SimpleFolderTemplate).Fill(folder.NameText, [.. folder.Folders.Values]);
        }
        else if (folder.Type == FolderType.MetaFolder)
        {
            Log.Info("LoadTours this is meta");
            var card = Add<Preview_meta_Filler>(MetaTemplate);
            Log.Info("LoadTours instatiated");
            Log.Info("LoadTours adding to list");
            card.Fill(folder);
            Log.Info("LoadTours preview filled");
        }
    }

    private T Add<T>(SceneObject template) where T : Component
    {
        // The order of this list is also the order in which StartFill brings the cards in.
        allPreview.Add(template.Copy(Fitter));
        return allPreview[^1].Require<T>();
    }
}
