/*
 * Ties the town plan to the tile and routing services and tells the app where to find them. The
 * plan is read once, on first use, and both services share the same Lazy. Map only passes that
 * Lazy on, while AddSettings reads the plan itself when the file exists, so a broken plan surfaces
 * there at the latest.
 */
using System.Text.Json;
using Ostrel.LocalServices.Hosting;
using Ostrel.LocalServices.Routing;
using Ostrel.LocalServices.Tiles;

namespace Ostrel.LocalServices.Town;

/// <summary>The services that are made from the edition's town, and the settings that point the app at them.</summary>
internal sealed class TownServices : ILocalService
{
    private readonly ServiceContext context;
    private readonly Lazy<TownPlan> town;
    private readonly RoutingService routing;

    public TownServices(ServiceContext context)
    {
        this.context = context;
        // Load runs at the first use of Value, not here. Lazy also keeps an exception from Load
        // and throws it again on later uses, so a corrected file is not picked up by this
        // instance.
        town = new(Load);
        routing = new RoutingService(context, town);
    }

    private string PlanPath => Path.Join(context.EditionFolder, "town.json");

    public void Map(Routes routes)
    {
        new TileService(town, Path.Join(context.EditionFolder, "storage", Files.TourDocuments.Key)).Map(routes);
        routing.Map(routes);
    }

    /// <summary>Adds nothing for an edition without a town.</summary>
    public Dictionary<string, string> AddSettings(Dictionary<string, string> settings)
    {
        // Without this test, the read of town.Value below would fail for an edition that has no
        // plan.
        if (File.Exists(PlanPath))
        {
            settings["MapTiles"] = context.Origin + "/tiles/town/{zoom}/{x}/{y}.png?lang={lang}";
            settings["MapAttribution"] = "© Velmarra";
            settings["RoutingUrl"] = context.Origin + RoutingService.Path;
            settings["RoutingAppId"] = RoutingService.AppId;
            settings["RoutingAppCode"] = routing.AppCode;
            // The plan gives the start in metres from the origin, while the setting holds
            // "latitude,longitude" in invariant format.
            settings["VisitorStart"] = town.Value.Origin.Plus(town.Value.VisitorStart).ToString();
        }

        return settings;
    }

    private TownPlan Load()
    {
        try
        {
            return TownPlan.Load(PlanPath);
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            throw new LocalCloudException($"The town in {PlanPath} cannot be read: {error.Message}");
        }
    }
}
