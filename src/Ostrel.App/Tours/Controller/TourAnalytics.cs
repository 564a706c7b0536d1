/*
 * Adds the current TourMapState.TourName to each event and passes it to Analytics. Record and
 * RecordAt stamp UTC time as "Time", RecordVisit as "Datestamp", and RecordUntimed adds no time.
 */
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

/// <summary>The events of a running tour. Each one carries the tour's name.</summary>
internal static class TourAnalytics
{
    private static string Now => Clock.UtcNow.ToString("o", CultureInfo.InvariantCulture);

    private static (string, object?) TourName => ("Tour Name", TourMapState.TourName);

    public static void RecordVisit(string name) => Analytics.Record(name, TourName, ("Datestamp", Now));

    public static void Record(string name, params (string, object?)[] more) =>
        Analytics.Record(name, [TourName, .. more, ("Time", Now)]);

    /// <summary>
    /// A null id is sent as an empty string, so the "Location ID" key is still present.
    /// </summary>
    public static void RecordAt(string? locationId, string name, params (string, object?)[] more) =>
        Record(name, [("Location ID", locationId ?? ""), .. more]);

    public static void RecordUntimed(string locationId, string name) =>
        Analytics.Record(name, TourName, ("Location ID", locationId));
}
