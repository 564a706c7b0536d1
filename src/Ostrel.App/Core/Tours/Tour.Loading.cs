/*
 * Fills a tour's stops, map and AR scenarios from its folder in the document cache. loadLocations
 * reads the hash list, then hands the stops document to readConfig, which fills Locations,
 * BonusLocation and Map and then has the scenarios read stop by stop. The steps are chained
 * through callbacks. The caller's callback carries no result, so it comes in the same way after a
 * missing document as after a full reading.
 */
using System.Xml;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Core;

public sealed partial class Tour
{
    private const string HashesFile = "hashes.md5";
    private const string StopsFile = "Tour.xml";
    private const string ScenarioFile = "ar.xml";
    private const string BonusType = "bonus";
    private const float MapShiftFromUser = 0.0003f;

    /// <summary>Reads the stops and their scenarios afresh from the cache. Calls back once, whatever fails.</summary>
    public void loadLocations(Action callback)
    {
        if (Id == "")
        {
            callback();
            return;
        }

        // Cleared before the login check, so a user who is not logged in is left without stops,
        // and LocationsCount falls back to the declared number.
        ForgetStops();
        if (!MainData.user.isLoggedIn)
        {
            Log.Warning("User isn't logged it. Please login.");
            callback();
            return;
        }

        var folder = TourDocuments.FolderOf(Id);
        TourDocuments.Open(folder + HashesFile, hashes =>
        {
            if (ReadHashes(folder, hashes))
                TourDocuments.Open(folder + StopsFile, stops => readConfig(folder, stops, callback));
            else
                callback();
        });
    }

    public void readConfig(string folder, Stream? stream, Action callback)
    {
        if (stream == null || Parse(stream, StopsFile) is not { } document || !ReadStops(document))
        {
            callback();
            return;
        }

        // A map that cannot be read is only logged, and the scenarios are still read.
        Log.Guard(() => ReadMap(document));
        // The list is copied because the scenarios are read in later queue steps, and another
        // reading may clear Locations in between.
        ReadScenarios(folder, [.. Locations], 1, callback);
    }

    private static XmlDocument? Parse(Stream stream, string name)
    {
        try
        {
            return XmlReading.Parse(stream);
        }
        catch (XmlException error)
        {
            Log.Error($"Общая ошибка парсинга {name}({error.Message})");
            return null;
        }
    }

    /// <summary>
    /// A missing list is acceptable and gives true; a malformed one gives false, which ends the
    /// loading before the stops are opened. Entries go into the storage's shared table, where a
    /// repeated name takes the later value.
    /// </summary>
    private static bool ReadHashes(string folder, Stream? stream)
    {
        if (stream == null)
        {
            Log.Info($"Файл базы хэш-значений {HashesFile} не найден. {folder}{HashesFile}");
            return true;
        }

        if (Parse(stream, HashesFile) is not { } document)
            return false;

        foreach (var item in document.Children("//hashes/item"))
        {
            if (item.Attribute("name") is { } key)
                MainData.storage.hashes[key] = item.InnerText;
            else
                Log.Info("Ошибка парсинга базы хэш-значений.");
        }

        return true;
    }

    // A stop's scenario lies in the folder named by its position in the list, not by its id.
    private static void ReadScenarios(string folder, List<Location> stops, int position, Action callback)
    {
        // Positions start at 1, so an empty list ends here at once.
        if (position > stops.Count)
        {
            Log.Info($"Парсинг {StopsFile} завершен");
            callback();
            return;
        }

        // Each stop gets its own action on the main thread's queue, and that action queues the
        // next. The guard keeps a failing scenario from breaking the chain, without which the
        // callback would never come.
        VodazuGameObject.ExecuteOnMainThread.Enqueue(() =>
        {
            Log.Guard(() => ReadScenario(folder, position, stops[position - 1].arScenario));
            ReadScenarios(folder, stops, position + 1, callback);
        });
    }

    private static void ReadScenario(string folder, int position, ScenarioManager scenario) =>
        MainData.GetFile(TourDocuments.PathOf($"{folder}Locations/{position}/{ScenarioFile}"), stream =>
        {
            Log.Info($"Location id={position} Read AR config");
            if (stream == null || Parse(stream, ScenarioFile) is not { } document)
                return;
            scenario.LoadFromXML(document);
            scenario.OnEnd += ScenarioResults.Record;
        });

    private void ForgetStops()
    {
        Locations.Clear();
        BonusLocation = null;
    }

    private bool ReadStops(XmlDocument document)
    {
        // Opening a tour can overlap the catalogue's own reading of it; the later one must replace, not append.
        ForgetStops();
        foreach (var element in document.Children("//LocationsConfig/Locations/Location"))
        {
            Location? stop = null;
            Log.Guard(() => stop = LocationLoader.LoadFromXML(element));
            if (stop == null)
                return false;

            // The bonus stop takes no position: in the order A, bonus, B, stop B is number 2 and
            // its scenario is sought in Locations/2.
            if (stop.type == BonusType)
                BonusLocation = stop;
            else
                Locations.Add(stop);
        }

        return true;
    }

    private void ReadMap(XmlDocument document)
    {
        var general = document.Child("//LocationsConfig/General");
        Map.LoadFromXML(document.Child("//LocationsConfig/Map"));
        // An ordinary map brings no levels of its own, so its single level is made from the
        // General element.
        if (Map.Levels.Count == 0)
            Map.LoadFromTourXML(general);

        // Runs after the levels are loaded, since it changes the current one. Both coordinates
        // shift by 0.0003 degrees, about 33 metres in latitude; the level's lat and lon fields
        // keep the document's values.
        if (general?.Attribute("myLocation")?.ToLowerInvariant() == "true" && Map.currentMapLevel is { } level)
            level.MapPosition = LocationService.Position.ToVector() + new Vector2(MapShiftFromUser);
    }
}
