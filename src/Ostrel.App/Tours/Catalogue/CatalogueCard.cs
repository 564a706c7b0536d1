using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>What the cards of tours, collections and metatours share.</summary>
public abstract class CatalogueCard : Component, IFiller
{
    private UI_Image_Preloader? photo;
    private string photoAddress = "";

    public string ID { get; private set; } = "";

    public abstract void Refill();

    public abstract void OpenOverview();

    /// <summary>Switches the card off and on, which also hides it until it is asked to appear.</summary>
    public void RefreshCanvas()
    {
        Owner.Active = false;
        Owner.Active = true;
    }

    /// <summary>A card far down a long list gives up its picture, and loads it again from the cache when it comes near.</summary>
    public void KeepPicture(bool isWanted)
    {
        if (photo is null || photo.Owner.Active == isWanted)
            return;
        photo.Owner.Active = isWanted;
        if (!isWanted)
            photo.SetImageURL(photoAddress);
    }

    protected void Show(DescriptionItem item, Label name, Picture picture, string address)
    {
        Owner.Active = false;
        ID = item.Id;
        name.Text = item.NameText;
        (photo, photoAddress) = (picture.Require<UI_Image_Preloader>(), address);
        photo.SetImageURL(address);
        RefreshCanvas();
    }
}
