using Ostrel.App.Core;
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
        await Folder($"#{TourControls.CollectionCard}", "FolderOverview");
        await Shot("Shop-collections");
        await Folder($"#{TourControls.MetatourCard}", "FolderOverview-metatour");
        await Shot("Shop-metatour");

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

    private async Task Folder(string card, string name)
    {
        await Phone.Tap(card);
        await Phone.WaitForScreen("FolderOverview");
        await Shot(name);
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
