using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Core;

public static partial class MainData
{
    /// <summary>The top of the catalogue. After a load its <see cref="Folder.Tours"/> holds the tours of every folder.</summary>
    public static Folder RootFolder { get; set; } = new();

    public static Folder CurrentFolder { get; set; } = RootFolder;

    public static OrderedDictionary<string, Tour> Tours => CurrentFolder.Tours;

    public static OrderedDictionary<string, Folder> Folders => CurrentFolder.Folders;

    public static string CurrentTourId { get; set; } = "";

    public static Tour? CurrentTour { get; set; }

    /// <summary>The current tour's stops, once they are read.</summary>
    public static List<Location> Locations { get; set; } = [];

    public static Location? CurrentLocation { get; set; }

    /// <summary>Goes up to the parent, unless the id is the parent's own, and then down into the folder with that id.</summary>
    public static void SetCurrentFolder(string id)
    {
        if (CurrentFolder.parent is { } parent && (id == "" || id != parent.Id))
            CurrentFolder = parent;
        CurrentFolder = Folders.GetValueOrDefault(id) ?? CurrentFolder;
    }

    /// <summary>Makes a tour current and, for a user with credentials, reads its stops and starts its progress.</summary>
    public static void SetCurrentTour(string? tourID, Action? callback)
    {
        Log.Info("Call SetCurrentTour");
        if (string.IsNullOrEmpty(tourID) || FindTour(tourID) is not { } tour)
        {
            callback?.Invoke();
            return;
        }

        CurrentTourId = tour.Id;
        CurrentTour = tour;
        Locations = [];
        if (!Credentials.hasCredentials)
        {
            callback?.Invoke();
            return;
        }

        Log.Info("**** tour.id =" + tour.Id);
        Log.Info("*** Load locations from SetCurrentTour");
        tour.loadLocations(() =>
        {
            if (CurrentTour == tour)
                Locations = tour.Locations;
            StartProgress(tour);
            callback?.Invoke();
        });
    }

    public static Tour? getTourByLink(string tourID, Folder root) =>
        root.Tree().Select(folder => folder.Tours.GetValueOrDefault(tourID)).FirstOrDefault(tour => tour is { isLink: false });

    public static Tour? GetTourByLocation(Location loc) => Tours.Values.FirstOrDefault(tour => tour.Locations.Contains(loc));

    /// <summary>Every bonus tour, once for each folder that holds it.</summary>
    public static List<Tour> GetBonusTours() =>
        [.. RootFolder.Tree().SelectMany(folder => folder.Tours.Values).Where(tour => tour.BonusTour)];

    /// <summary>Whether the user has found every artefact of the tours that open this bonus tour.</summary>
    public static bool CheckBonusTour(Tour tour)
    {
        if (!tour.BonusTour || !user.isLoggedIn || !tour.BonusTours.Where(id => id != tour.Id).All(HasAllArtifacts))
            return false;

        Log.Info("$$$$$$$$$$$ tourID=" + tour.Id);
        Log.Info("$$$$$$$$$$$ BT.Count=" + tour.BonusTours.Count);
        Log.Info("$$$$$$$$$$$ Bonus tour is open!");
        return true;
    }

    private static bool HasAllArtifacts(string tourId)
    {
        var found = playerData.GetSaveData(tourId)?.GetCountOfArtifactsFound();
        if (FindTour(tourId) is not { } tour || found != tour.GetArtifactsCount())
            return false;

        Log.Info("$$$$$$$$$$$ tour.GetArtifactsCount()=" + found);
        Log.Info("$$$$$$$$$$$ MainData.playerData.GetSaveData(tour.Id).GetCountOfArtifactsFound()=" + found);
        return true;
    }

    // Links and bonus lists name tours wherever they lie, whichever folder is on screen.
    private static Tour? FindTour(string id)
    {
        var tour = Tours.GetValueOrDefault(id) ?? RootFolder.Tours.GetValueOrDefault(id);
        if (tour == null)
            Log.Error(UnknownTour + id);
        return tour;
    }

    private static void StartProgress(Tour tour)
    {
        if (playerData.GetSaveData(tour.Id) != null)
            return;
        playerData.tourSave.Add(new TourSaveData { Id = tour.Id });
        SaveProgress();
    }
}
