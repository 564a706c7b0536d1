using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>A folder's row in the catalogue: its name over a strip of its collections.</summary>
public sealed class FillCollectionsHolder : Component, IFiller
{
    public SceneObject CollectionTemplate { get; set; } = null!;

    public Label ScrollName { get; set; } = null!;

    public SceneObject CollectionFitter { get; set; } = null!;

    public List<SceneObject> objects { get; } = [];

    public void Fill(string folderName, Folder[] folders)
    {
        Log.Info("LoadTours start filling collection gallery");
        ScrollName.Text = folderName;
        foreach (var folder in folders.Where(folder => folder is { Type: FolderType.CollectionFolder, IsOffered: true }))
        {
            objects.Add(CollectionTemplate.Copy(CollectionFitter));
            objects[^1].Require<Preview_collection_filler>().Fill(folder);
        }
    }

    /// <summary>The interface language may have changed since the row was filled.</summary>
    public void Refill()
    {
        foreach (var card in objects.Select(card => card.Require<Preview_collection_filler>()))
        {
            card.Refill();
            ScrollName.Text = card.ThisFolder.parent?.NameText ?? ScrollName.Text;
        }
    }
}
