using System.Collections;
using Ostrel.App.Core;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;

namespace Ostrel.App.Tours;

/// <summary>Fetches the files of one location's scenario. The tour scene makes it, and it lives on into the AR scene.</summary>
public sealed class ARConfig : Component
{
    /// <summary>The name and the tag of its object.</summary>
    public const string ObjectTag = "ARConfiguration";

    private readonly List<string> filesToLoad = [];
    private bool arConfigLoaded;
    private int objectsToBeLoaded;

    /// <summary>Some file of the latest preparation could not be fetched.</summary>
    public static bool DownloadError { get; internal set; }

    public static ARConfig? Current => Stage.FindByTag(ObjectTag)?.Get<ARConfig>();

    public string CurrentLocId { get; private set; } = "";

    public string CurrentTourId { get; private set; } = "";

    public float Lat { get; private set; }

    public float Lon { get; private set; }

    public ARNavPoint[]? Points { get; set; }

    /// <summary>The local path of each scenario address; null for one that failed.</summary>
    public Dictionary<string, string?> FilePaths { get; } = [];

    public float ActivationAngle { get; set; }

    public SceneObject? LocNavPoint { get; set; }

    public SceneObject? LocMainPoint { get; set; }

    public SceneObject? Artefact { get; set; }

    public SceneObject? canv { get; set; }

    public static void ClearErrors() => DownloadError = false;

    /// <summary>A failed file counts as done; failures show in <see cref="DownloadError"/>.</summary>
    public bool IsAllFilesLoaded() => arConfigLoaded && filesToLoad.Count == 0;

    public void LoadAllData(string tourId, string locationId)
    {
        TourAnalytics.RecordAt(locationId, "downloading - begin");
        ClearErrors();
        Log.Warning(DataFolder.Root);
        (CurrentTourId, CurrentLocId, arConfigLoaded) = (tourId, locationId, true);
        if (TourMapState.LocationNumber(XmlReading.OptionalInt(locationId) ?? 0) is not { } numbered)
        {
            Log.Error($"The location \"{locationId}\" cannot be prepared: its id is not its number in the tour.");
            DownloadError = true;
            return;
        }

        var location = MainData.CurrentLocation ?? numbered;
        Log.Info("Creation of undestroyed object with configurations");
        (Lat, Lon, Points, ActivationAngle) = (numbered.lat, numbered.lon, null, location.maskActivationAngle);
        Fetch([.. location.arScenario.GetFileNames(), .. TrackedPictures(location.arScenario)]);
    }

    /// <summary>The preparation is not kept between runs, so there is nothing to save.</summary>
    public void SaveData() { }

    public void HideSavedData(string scene)
    {
        canv?.Active = false;
        Stage.SceneLoaded -= HideSavedData;
    }

    public void LoadData(string scene) => Stage.SceneLoaded -= LoadData;

    protected override void OnDestroyed()
    {
        AssetBundleManager.UnloadAll();
        MainData.AssetsBundles.Keys.ToList().ForEach(name => MainData.UnloadBundle(name));
    }

    private static IEnumerable<string> TrackedPictures(ScenarioManager scenario) =>
        scenario.GetStepList().Select(step => step.location).OfType<ImageLabelLocationProperty>().Select(label => label.url);

    private void Fetch(List<string> addresses)
    {
        filesToLoad.AddRange(addresses);
        objectsToBeLoaded = filesToLoad.Count;
        StartRoutine(ReportProgress());
        foreach (var address in addresses)
            FileManager.Instance?.LoadFile("", address, path => OnFileDone(address, path), CacheFolder.Media);
    }

    private IEnumerator ReportProgress()
    {
        while (!IsAllFilesLoaded())
        {
            UI_Tour_DownloadIndicator.Percentage = (objectsToBeLoaded - filesToLoad.Count) * 100f / objectsToBeLoaded;
            yield return null;
        }

        UI_Tour_DownloadIndicator.Percentage = 100;
    }

    private void OnFileDone(string address, string? path)
    {
        // A failure of a goal that was given up must not spoil the next one.
        if (!IsRunning)
            return;
        filesToLoad.Remove(address);
        FilePaths.TryAdd(address, path);
        if (path is not null)
            return;
        TourAnalytics.RecordAt(CurrentLocId, "downloading - fail", ("File", address));
        Log.Info("FilePath == null");
        DownloadError = true;
    }
}
