/*
 * Lays out the catalogue as a single scroll and hands UI_ShopFiller the objects it works with: the
 * templates, the column that receives the cards and the notice for an empty catalogue.
 */
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

public static class CatalogueLayout
{
    /// <summary>The indigo of the top bar runs on behind the greeting and the upper part of the first card.</summary>
    private const float BannerHeight = 560;

    public static SceneObject Build() => Kit.Screen<UI_ShopFiller>(shop =>
    {
        // The templates stay outside the scroll's content; UI_ShopFiller copies them into Fitter,
        // so they must be set before it builds cards.
        shop.PreviewTemplate = CardLayouts.Tour();
        shop.MetaTemplate = CardLayouts.Metatour();
        shop.SimpleFolderTemplate = CardLayouts.FolderRow();
        return shop.VerticalScroll = Kit.Scroll(Kit.Column(0,
            Kit.Fill(Look.Indigo).Named("Banner").AtTop(BannerHeight),
            Kit.Column(Size.Tight,
                Kit.Title("Shop_Greeting").Tinted(Look.White),
                Kit.Body("Shop_Invitation").Tinted(Look.Lilac)).Padded(new Insets(Size.Margin, Size.Gap, Size.Margin, 0)),
            shop.Fitter = Kit.Column(Size.Margin).Named("Cards").Padded(new Insets(0, Size.Margin)),
            shop.NoTours = Kit.Page(Kit.Card(Kit.Empty(Glyph.Compass, "Shop_Empty_Title", "Shop_Empty_Hint"))).Hidden()));
    });
}
