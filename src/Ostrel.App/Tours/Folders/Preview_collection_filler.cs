/*
 * Shows a collection's name and picture, and on opening records the choice and goes straight to
 * the folder's overview. Fill throws for another folder type, so FillCollectionsHolder filters by
 * type first.
 */
using Ostrel.App.Core;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>A collection's card in a folder row.</summary>
public sealed class Preview_collection_filler : FolderCard
{
    public Label CollectionName { get; set; } = null!;

    public override void Fill(Folder folder) => Show(folder, FolderType.CollectionFolder, CollectionName);

    public override void OpenOverview()
    {
        Analytics.Record("collection - choose collection", ("Collection Name", ThisFolder.NameText));
        Log.Info("FolderOverview url to header of folder " + ThisFolder.Images.Header);
        FolderOverviewFiller.Open(ThisFolder);
    }
}
