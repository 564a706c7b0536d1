using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Core;

public static partial class MainData
{
    private const string UnknownTour = "Can't find tour with id=";

    /// <summary>The tours' documents have been fetched for a signed-in user; they are not fetched again in this run.</summary>
    public static bool allToursLoaded { get; set; }

    /// <summary>Reads the catalogue and, for a signed-in user, every tour's stops. Calls back once, whatever fails.</summary>
    public static void LoadTours(Action? callback)
    {
        var done = callback ?? delegate { };
        if (allToursLoaded)
        {
            done();
            return;
        }

        VodazuGameObject.ExecuteOnMainThread.Enqueue(() =>
        {
            if (Log.Guard(FetchCatalogue) && user.isLoggedIn)
                VodazuGameObject.ExecuteOnMainThread.Enqueue(() => FetchTourDocuments(done));
            else
                done();
        });
    }

    /// <summary>Replaces the links in the tour maps of <paramref name="root"/> and the folders below it.</summary>
    public static void AssignTours(Folder root, OrderedDictionary<string, Tour> Tours)
    {
        foreach (var folder in root.Tree())
        {
            foreach (var link in folder.Tours.Values.Where(tour => tour.isLink).ToList())
                folder.Tours[link.Id] = Resolve(link, Tours);
        }
    }

    /// <summary>Replaces the links in the item lists of <paramref name="root"/> and the folders below it.</summary>
    public static void AssignFolderItems(Folder root, OrderedDictionary<string, Tour> Tours)
    {
        for (var index = 0; index < root.items.Count; index++)
        {
            if (root.items[index] is Folder folder)
            {
                AssignFolderItems(folder, Tours);
            }
            else if (root.items[index] is Tour { isLink: true } link)
            {
                root.items[index] = Resolve(link, Tours);
                Log.Info($"Assign link {link.Id} isLink={link.isLink}");
            }
        }
    }

    private static Tour Resolve(Tour link, OrderedDictionary<string, Tour> tours) =>
        tours.GetValueOrDefault(link.Id) ?? throw XmlReading.Invalid(UnknownTour + link.Id);

    private static void FetchCatalogue() => GetLocalFile(config.RequiredSetting("tours"), ReadCatalogue, _ => { });

    private static void ReadCatalogue(Stream stream)
    {
        var document = XmlReading.Parse(stream);
        CurrentFolder = RootFolder;
        RootFolder.Folders.Clear();
        RootFolder.Tours.Clear();
        RootFolder.LoadFromXMLNode(document.DocumentElement!);
        CollectTours(RootFolder);
        AssignTours(RootFolder, RootFolder.Tours);
        AssignFolderItems(RootFolder, RootFolder.Tours);
    }

    private static void CollectTours(Folder folder)
    {
        foreach (var tour in folder.Tours.Values.ToList())
        {
            Log.Info("LoadFolderTours " + tour.Id);
            if (!tour.isLink)
                RootFolder.Tours[tour.Id] = tour;
        }

        foreach (var child in folder.Folders.Values)
        {
            Log.Info("LoadFolderFolder " + child.Id);
            CollectTours(child);
        }
    }

    private static void FetchTourDocuments(Action done) => TourDocuments.Fetch(archive =>
    {
        Log.Info($"%%%% {TourDocuments.ArchiveKey} loaded");
        if (archive != null)
        {
            Log.Info($"%%%% {TourDocuments.ArchiveKey} loaded 1");
            Log.Info($"%%%% {TourDocuments.ArchiveKey} trs.count is {RootFolder.Tours.Count}");
            if (!TourDocuments.Unpack(archive))
            {
                done();
                return;
            }
        }

        allToursLoaded = user.isLoggedIn && (archive != null || TourDocuments.AnyCached());
        VodazuGameObject.ExecuteOnMainThread.Enqueue(() => ReadStops([.. RootFolder.Tours.Values], 0, done));
    });

    private static void ReadStops(List<Tour> tours, int index, Action done)
    {
        Log.Info($"$$ Load tour {index}. Tour count is {tours.Count}");
        if (tours.Count == 0)
        {
            done();
            return;
        }

        tours[index].loadLocations(() =>
        {
            Log.Info("*** Load locations from LoadTours is done. Tour id is " + tours[index].Id);
            if (index + 1 == tours.Count)
                done();
            else
                VodazuGameObject.ExecuteOnMainThread.Enqueue(() => ReadStops(tours, index + 1, done));
        });
    }
}
