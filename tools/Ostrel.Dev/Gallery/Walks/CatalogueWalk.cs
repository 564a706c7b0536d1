using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.App.Tours;
using Ostrel.Platform.Scenes;

namespace Ostrel.Dev;

/// <summary>The catalogue, a collection, a metatour, a tour's overview and its pictures and videos.</summary>
public sealed class CatalogueWalk : GalleryWalk
{
    protected override async Task Walk()
    {
        await Phone.SignIn();
        await Screen("Shop");
        await ShopReconnected();
        await Folder($"#{TourControls.CollectionCard}", "FolderOverview");
        await Shot("Shop-collections");
        await Folder($"#{TourControls.MetatourCard}", "FolderOverview-metatour");
        await Shot("Shop-metatour");
        await OverviewReconnected();

        await Phone.OpenTour("Старый город|Old Town");
        await Screen("Overview");
        await Media();
        await Phone.Tap($"#{TourControls.Description}");
        await Phone.ScrollTo($"#{TourControls.Thumbnail}@6");
        await Shot("Overview-stops");
        await Phone.Tap($"#{TourControls.Thumbnail}@2");
        await Shot("Overview-photo");

        await Phone.Do(() => Stage.Add(GalleryLayout.DemoPanel(
            MainData.Tours["1"].Gallery.Items.OfType<GalleryVideoItem>().First().Video, back: UI_OverviewFilling.Instance!)));
        await Phone.WaitInApp(() => Stage.Find<Demo>()!.Player.Position > 0);
        await Pass(1);
        await Shot("Demo", settle: false, film: true);
    }

    /// <summary>The catalogue's cards whose pictures could not be fetched offline, once the connection is back.</summary>
    private async Task ShopReconnected()
    {
        await Phone.Connection(false);
        await Phone.Do(() =>
        {
            // As when a card comes back from far down the list, and its picture has left the cache.
            UI_Image_Preloader.ClearCache();
            foreach (var card in Stage.FindAll<CatalogueCard>())
            {
                card.KeepPicture(false);
                card.KeepPicture(true);
            }
        });
        await Phone.Settle();
        await Phone.Connection(true);
        await Phone.WaitInApp(() => Stage.FindAll<UI_Image_Preloader>().All(picture => picture.loaded || !picture.Owner.IsLive));
        await Shot("Shop-reconnected");
    }

    /// <summary>An overview opened offline, whose pictures come once the connection is back.</summary>
    private async Task OverviewReconnected()
    {
        // The first overview's tutorial is the tutorial walk's.
        await Phone.Do(() => MainData.playerData.wasTrained.Add(OverviewScreen.TutorialName));
        await Phone.Connection(false);
        await Phone.OpenTour("Квартал художников|Painters’ Quarter");
        await Phone.Settle();
        await Phone.Connection(true);

        // What the overview said of the lost connection has been read.
        await Phone.Tap("OK");
        await Phone.WaitInApp(() => UI_OverviewFilling.Instance!.Owner.AllInChildren<UI_Image_Preloader>()
            .All(picture => picture.loaded || !picture.Owner.IsLive));
        await Shot("Overview-reconnected");
        await Phone.Tap($"#{BarControls.LeftButton}");
        await Phone.WaitForScreen("Shop");
    }

    private async Task Folder(string card, string name)
    {
        await Phone.Tap(card);
        await Phone.WaitForScreen("FolderOverview");
        await Shot(name);
        await Phone.Wheel(-12);
        await Shot(name + "-scrolled");
        await Phone.Tap($"#{BarControls.RightButton}");
        await Phone.WaitForScreen("Shop");
    }

    private async Task Media()
    {
        await Phone.Tap($"#{TourControls.MediaTile}");
        await Phone.WaitFor("0:01");
        await Pass(1);
        await Phone.WaitFor("0:02");
        await Shot("MediaHandler-video", settle: false, film: true);
        await Phone.Tap($"#{TourControls.CloseMedia}");
        await Phone.Tap($"#{TourControls.MediaTile}@2");
        await Screen("MediaHandler");
        await Phone.Tap($"#{TourControls.CloseMedia}");
    }
}
