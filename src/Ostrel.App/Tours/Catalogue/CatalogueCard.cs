namespace Ostrel.App.Tours;

/// <summary>What the cards of tours, collections and metatours share.</summary>
public abstract class CatalogueCard : Component, IFiller
{
    public string ID { get; private set; } = "";

    public abstract void Refill();

    public abstract void OpenOverview();

    /// <summary>Switches the card off and on, which also hides it until it is asked to appear.</summary>
    public void RefreshCanvas()
    {
        Owner.Active = false;
        Owner.Active = true;
    }

    protected void Show(DescriptionItem item, Label name, Picture picture, string address)
    {
        Owner.Active = false;
        ID = item.Id;
        name.Text = item.NameText;
        picture.Require<UI_Image_Preloader>().SetImageURL(address);
        RefreshCanvas();
    }
}
