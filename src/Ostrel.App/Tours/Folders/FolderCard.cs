/*
 * Base of the folder cards: a subclass's Fill calls Show with the type it requires, and Show keeps
 * the folder for Refill, which therefore needs an earlier Fill.
 */
using Ostrel.App.Core;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>A card that stands for a folder of one type.</summary>
public abstract class FolderCard : CatalogueCard
{
    public Picture MetaMainImage { get; set; } = null!;

    public Folder ThisFolder { get; private set; } = null!;

    public abstract void Fill(Folder folder);

    public override void Refill() => Fill(ThisFolder);

    protected void Show(Folder folder, FolderType requiredType, Label name)
    {
        // Checked before anything is stored, so a rejected folder leaves the card as it was.
        if (folder.Type != requiredType)
            throw new ArgumentException("You can't fill meta object without meta tag");
        ThisFolder = folder;
        Show(folder, name, MetaMainImage, folder.Images.Preview);
    }
}
