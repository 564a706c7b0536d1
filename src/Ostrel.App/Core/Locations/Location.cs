/*
 * Reads one stop from its XML element and holds its settings, texts, place and artefact.
 * LoadFromXML takes the Id first, since the artefact and the log lines use it, then appearance,
 * mechanics, texts and place. The artefact's content is read only once the place is known to be
 * usable. Missing place elements or unreadable coordinates give false, while a missing id or a
 * malformed activation value throws a FormatException.
 */
using System.Xml;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;
using static Ostrel.App.Core.XmlReading;

namespace Ostrel.App.Core;

/// <summary>One stop of a tour.</summary>
public class Location(string nameTag, string addressTag, string descriptionTag, string maskObjectDescriptionTag, string timeTag)
    : BaseLocation
{
    /// <summary>
    /// A fixed rate whatever the latitude, about 88.9 km to a degree; 10 metres come to roughly
    /// 0.00011 degrees.
    /// </summary>
    private const float DegreesEastPerMetre = 1.1247589e-5f;
    private const float DefaultShiftMetres = 10;

    private static readonly string[] PlaceElements =
        ["Latitude", "Longitude", "ActivationDistance", "MaskActivationDistance", "MaskActivationAngle"];

    public string Id = "";
    public string type = "";
    public int level = 1;
    public bool ShowARButton = true;
    public CustomLocation? customLocation;
    public MultilangURL locationImage = new();
    public MultilangURL textureURL = new();
    public bool photoMechanics = true;
    public bool artifactMechanics = true;
    public bool actionMechanics = true;
    public bool hasAudioGuide;
    public float lat;
    public float lon;
    public int activationDistance;
    public int maskActivationDistance;
    public int maskActivationAngle;
    public Artifact artifact = new();
    public ScenarioManager arScenario = new();

    /// <summary>
    /// The tags are the keys under which ReadTexts stores the texts and the properties below fetch
    /// them.
    /// </summary>
    public readonly string nameTag = nameTag;
    public readonly string addressTag = addressTag;
    public readonly string descriptionTag = descriptionTag;
    public readonly string maskObjectDescriptionTag = maskObjectDescriptionTag;
    public readonly string timeTag = timeTag;

    public Location() : this("#Name", "#Address", "#Description", "#MaskObjectDescription", "#Time")
    {
    }

    public int id => OptionalInt(Id) ?? -1;
    public GeoPoint Position => new(lon, lat);

    public TextItem Name
    {
        get => GetTerm(nameTag);
        // Replaces the text of the current interface language only.
        set => Translator[nameTag][MainData.InterfaceLang] = value;
    }

    public TextItem Address => GetTerm(addressTag);
    public TextItem Description => GetTerm(descriptionTag);
    public TextItem MaskObjectDescription => GetTerm(maskObjectDescriptionTag);
    public TextItem Time => GetTerm(timeTag);

    public LocationTypes getType() => locationType;

    public override bool LoadFromXML(XmlNode node)
    {
        // The result is not checked because the base version returns true whenever it returns; an
        // unknown LocationType throws instead.
        base.LoadFromXML(node);
        Id = node.RequiredAttribute("id");
        artifact = new Artifact { Id = Id };
        ReadAppearance(node);
        ReadMechanics(node.Child("Mechanics"));
        ReadTexts(node);
        if (!ReadPlace(node))
            return false;
        artifact.LoadFromXML(node.Child("Artifact"));
        return true;
    }

    private void ReadAppearance(XmlNode node)
    {
        ShowARButton = OptionalBool(node.Text("ShowARButton")) ?? ShowARButton;
        customLocation = CustomLocation.Read(node.Child("CustomLocation"));
        // Missing runs only when the value is absent or unreadable. It logs a warning and hands
        // back the field's present value, so the default stays.
        level = OptionalInt(node.Attribute("level")) ?? Missing("атрибут level", level);
        type = node.Attribute("type") ?? Missing("атрибут type", type);
        hasAudioGuide = OptionalBool(node.Text("HasAudioGuide")) ?? Missing("тэг HasAudioGuide", hasAudioGuide);
        locationImage.LoadFromXML(node.Child("Image"));
        textureURL.LoadFromXML(node.Child("PinTextureURL"));
    }

    private void ReadMechanics(XmlNode? mechanics)
    {
        // Without the element all three activities keep their default of true.
        if (mechanics == null)
        {
            Log.Warning("Mechanics tag is not found");
            return;
        }

        photoMechanics = Offers("Photo");
        artifactMechanics = Offers("Artifact");
        actionMechanics = Offers("Action");

        // An absent flag means the activity is offered. A flag that is present must parse as true,
        // so "false", "yes" and an empty element all switch it off.
        bool Offers(string activity) => mechanics.Text(activity) is not { } flag || OptionalBool(flag) == true;
    }

    private void ReadTexts(XmlNode node)
    {
        ReadTextGroup(node, "Name", nameTag);
        ReadTextGroup(node, "Description", descriptionTag);
        ReadTextGroup(node, "Address", addressTag);
        ReadTextGroup(node, "Time", timeTag);
        try
        {
            // Only this group tolerates a missing lang, with a warning; in the four groups above
            // it the exception leaves LoadFromXML.
            ReadTextGroup(node, "MaskObjectDescription", maskObjectDescriptionTag, classAttribute: "classes");
        }
        catch (FormatException)
        {
            WarnMissing("тэг MaskObjectDescription");
        }
    }

    private void ReadTextGroup(XmlNode node, string name, string tag, string classAttribute = "class")
    {
        foreach (var element in node.Children(name))
        {
            // Without the attribute the classes are null; "big red" gives two.
            var text = new TextItem(element.InnerText, element.Attribute(classAttribute)?.Split(' '));
            AddToDictionary(tag, element.RequiredAttribute("lang"), text);
        }
    }

    private bool ReadPlace(XmlNode node)
    {
        // All five elements must be present, even for a stop that is placed by the user's
        // position.
        if (PlaceElements.Any(name => node.Child(name) == null))
        {
            Log.Error($"Отсутствует один из тэгов {string.Join(',', PlaceElements)} у локации{Id}");
            return false;
        }

        // OptionalFloat also refuses NaN and infinity, so only finite coordinates get through.
        if (OptionalFloat(node.Text("Longitude")) is not { } longitude
            || OptionalFloat(node.Text("Latitude")) is not { } latitude)
        {
            Log.Error("Не удалось распарсить один из тэгов Latitude,Longitude у локации" + Id);
            return false;
        }

        (lon, lat) = (longitude, latitude);
        // The text must be exactly "True"; "true" does not match. The document's coordinates are
        // set first because they remain when the location service is not running.
        if (node.Child("MyLocation") is { InnerText: "True" } myLocation)
            PlaceEastOfUser(myLocation.Attribute("distance"));
        // Presence was checked above, but a value such as "12.5" is no whole number and throws.
        activationDistance = ParseInt(node.Text("ActivationDistance"));
        maskActivationDistance = ParseInt(node.Text("MaskActivationDistance"));
        maskActivationAngle = ParseInt(node.Text("MaskActivationAngle"));
        return true;
    }

    private void PlaceEastOfUser(string? distance)
    {
        if (distance == null)
            Log.Warning("Не удалось распарсить disatance у MyLocation");
        if (!LocationService.IsRunning)
            return;

        // No distance means 10 metres and an unreadable one means 0, the user's own spot; "25"
        // shifts the longitude by about 0.00028 degrees.
        var metres = distance == null ? DefaultShiftMetres : OptionalFloat(distance) ?? 0;
        lon = (float)LocationService.Position.Longitude + metres * DegreesEastPerMetre;
        lat = (float)LocationService.Position.Latitude;
    }

    private T Missing<T>(string what, T fallback)
    {
        WarnMissing(what);
        return fallback;
    }

    private void WarnMissing(string what) => Log.Warning($"Отсутствует {what} у локации {Id}");
}
