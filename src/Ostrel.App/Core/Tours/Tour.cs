using System.Xml;
using Ostrel.Platform.Devices;
using static Ostrel.App.Core.XmlReading;

namespace Ostrel.App.Core;

/// <summary>A tour of the catalogue. Its stops and map come later, from its own documents.</summary>
public sealed partial class Tour : DescriptionItem
{
    private int declaredLocationsCount;

    public bool ShowMapButton = true;
    public TourNavigationType NavigationType;
    public string Time = "";
    public bool Tutorial;
    public List<Location> Locations = [];

    /// <summary>The stop of type "bonus", which is not among <see cref="Locations"/>.</summary>
    public Location? BonusLocation;

    public TourMap Map = new();

    /// <summary>The number of stops read or, until there are any, the number that the catalogue declares.</summary>
    public int LocationsCount
    {
        get => Locations.Count > 0 ? Locations.Count : declaredLocationsCount;
        set => declaredLocationsCount = Locations.Count > 0 ? Locations.Count : value;
    }

    public static bool IsParentFolder(Folder folder, Tour tour) => folder.Tree().Any(below => below.Tours.ContainsKey(tour.Id));

    public int GetArtifactsCount() =>
        Locations.SelectMany(stop => stop.arScenario.GetStepList()).Count(step => step is ObjectStep { isArtefact: true });

    public Location? getNearestLocation() =>
        Locations.MinBy(stop => LocationService.Position.KilometresApart(stop.Position).Length());

    public override void LoadFromXMLNode(XmlNode node)
    {
        base.LoadFromXMLNode(node);
        if (isLink)
            return;

        if (node.Text("Time") is not { } time || OptionalInt(node.Text("LocationsCount")) is not { } count)
            throw Invalid("Can't parse Time/LocationsCount." + node.OuterXml);

        Time = time;
        LocationsCount = count;
        ShowMapButton = OptionalBool(node.Text("ShowMapButton")) ?? ShowMapButton;
        Tutorial = OptionalBool(node.Text("Tutorial")) ?? Tutorial;
        NavigationType = OptionalEnum<TourNavigationType>(node.Text("NavigationType")) ?? TourNavigationType.Unknown;
        if (NavigationType == TourNavigationType.Unknown)
            throw new FormatException("Error parsing NavigationType. " + node.OuterXml);
    }
}
