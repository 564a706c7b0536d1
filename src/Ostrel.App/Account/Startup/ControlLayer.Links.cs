/*
 * Turns a link into the tour, location and screen to open, and checks them against the loaded
 * catalogue. ReadLatestLink fills the static fields when the app starts; the start step then calls
 * TrySetTour and after it TrySetLocation, which searches the current tour and so needs that order.
 * The FakeDeeplink methods fill the same fields from inside the app and let FollowOwnLink act on
 * them.
 */
using System.Web;
using Ostrel.App.Core;
using Ostrel.App.Scenes;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Account;

// The link's fields outlive the start scene: the catalogue opens the tour, the tour scene the location, the menu the screen.
public sealed partial class ControlLayer
{
    private const string NoUser = "there is no active user or any information about it";

    public static string hostName => BuildSettings.LinkHost;

    public static string url { get; set; } = "";

    public static string tour { get; set; } = "";

    public static string location { get; set; } = "";

    public static string screen { get; set; } = "";

    private static bool HasUser => user.Length > 0 || MainData.user.isLoggedIn;

    /// <exception cref="FormatException">The link is malformed or foreign. Only <see cref="url"/> has changed.</exception>
    public static void ParseURL(string link)
    {
        url = link;
        // A valid link replaces all three values, and a key that it lacks empties its field:
        // "?tourid=7" sets tour to "7" and clears location and screen.
        tour = GetTourFromLink(link);
        location = GetLocationFromLink(link);
        screen = GetScreenFromLink(link);
    }

    public static string GetTourFromLink(string link) => QueryValue(link, "tourid");

    public static string GetLocationFromLink(string link) => QueryValue(link, "locationid");

    public static string GetScreenFromLink(string link) => QueryValue(link, "screen");

    /// <summary>Opens a link in the browser, unless it leads into the app itself.</summary>
    public static void ProcessURL(string link)
    {
        // Text that is no absolute address is ignored without an error, just like a link of our
        // own.
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && !IsOurs(address))
        {
            AddressOpener.Open(link);
        }
    }

    /// <summary>Loads the catalogue and makes the tour current.</summary>
    public static void TrySetTour(string id, Action<bool> callback) => MainData.LoadTours(() =>
    {
        // Tested once the catalogue has loaded, since the id is looked up there. A failure clears
        // tour, so the unknown id is not tried again later.
        if (!HasUser || !MainData.Tours.ContainsKey(id))
        {
            tour = "";
            Log.Error(HasUser ? "There is no such tour id" : NoUser);
            callback(false);
            return;
        }

        MainData.SetCurrentTour(id, () =>
        {
            tour = id;
            callback(true);
        });
    });

    /// <summary>Names the location of the current tour that the tour scene opens first.</summary>
    public static void TrySetLocation(string id, Action<bool> callback)
    {
        // The first obstacle found is the one logged. A tour with no locations ends at the third,
        // because All is true for an empty list.
        var obstacle = !HasUser ? NoUser
            : MainData.CurrentTour is not { } current ? "There is no active tour or any information about it"
            : current.Locations.All(stop => stop.Id != id) ? "There is no location with such id in current tour"
            : null;
        if (obstacle is null)
        {
            location = id;
        }
        else
        {
            Log.Error(obstacle);
        }

        callback(obstacle is null);
    }

    public static void TransferLocationInformation(string id, Action<bool> callback) => TrySetLocation(id, callback);

    /// <summary>
    /// Leaves url and screen as they are.
    /// </summary>
    public static void ClearDatas() => user = tour = location = "";

    /// <summary>Goes to the menu, where the catalogue opens the tour's overview.</summary>
    public static void FakeDeeplink_Tour_Menu(string tourId)
    {
        Log.Info("CONTROL LAYER trying fake deeplink");
        // With a tour but no location the start step picks the menu; a location left from an
        // earlier link would open the tour scene instead.
        location = "";
        tour = tourId;
        FollowOwnLink();
    }

    public static void FakeDeeplink_Menu_otherScreen(string screenTag)
    {
        tour = location = "";
        screen = screenTag;
        FollowOwnLink();
    }

    private static void FollowOwnLink()
    {
        // Without a start scene instance the menu is loaded directly. Otherwise the start step
        // runs without reading the latest link, which could overwrite the fields just set.
        if (instance is null)
        {
            Stage.Load(SceneNames.Menu);
        }
        else
        {
            Start(readLink: false);
        }
    }

    private static void ReadLatestLink()
    {
        // With no link, or one that cannot be parsed, tour, location and screen keep their values.
        url = ProcessDeepLinkMngr.Instance?.deeplinkURL ?? "";
        if (url.Length == 0)
        {
            Log.Info("CONTROLLER LAYER url is empty");
        }
        else if (!Log.Guard(() => ParseURL(url)))
        {
            Log.Info("CONTROLLER LAYER invalid url");
        }
    }

    private static string QueryValue(string link, string key)
    {
        var address = new Uri(link, UriKind.Absolute);
        // A missing key gives "", and a repeated one joins its values with a comma, so
        // "?tourid=1&tourid=2" gives "1,2", which is then looked up as a single id.
        return IsOurs(address)
            ? HttpUtility.ParseQueryString(address.Query)[key] ?? ""
            : throw new FormatException("This is not our Link!");
    }

    /// <summary>
    /// The whole host must match apart from case, so a subdomain of it counts as foreign.
    /// </summary>
    private static bool IsOurs(Uri address) => address.Host.Equals(hostName, StringComparison.OrdinalIgnoreCase);
}
