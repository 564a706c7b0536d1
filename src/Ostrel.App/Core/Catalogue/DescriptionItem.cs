/*
 * Holds what folders and tours have in common and fills it from one XML node. LoadFromXMLNode
 * takes the id first and stops there for a link; otherwise ReadTexts stores the translations under
 * a tag and remembers that tag, by which Name, Description and the like look their text up. Folder
 * extends the load with its children.
 */
using System.Xml;
using Ostrel.Platform.Scenes;
using static Ostrel.App.Core.XmlReading;

namespace Ostrel.App.Core;

/// <summary>What the catalogue says of every entry, folder or tour.</summary>
public class DescriptionItem : LangCollection
{
    public string Id = "";

    /// <summary>The entry only points, by its id, at one described elsewhere.</summary>
    public bool isLink;

    public bool TestersOnly;
    public bool BonusTour;

    /// <summary>The ids of the tours whose artefacts open this one.</summary>
    public List<string> BonusTours = [];

    public string nameTag = "#Name";
    public string descriptionTag = "#Description";
    public string fullDescriptionTag = "#FullDescription";
    public string paramsTag = "#Params";
    public int GalleryPics;
    public int MaxScoring;
    public Gallery Gallery = new();
    public TourImages Images = new();

    public TextItem Name => GetTerm(nameTag);
    public TextItem Description => GetTerm(descriptionTag);
    public TextItem FullDescription => GetTerm(fullDescriptionTag);
    public TextItem Params => GetTerm(paramsTag);

    public new virtual void LoadFromXMLNode(XmlNode node)
    {
        Id = node.Attribute("id") ?? throw Invalid("Invalid tour node. " + node.OuterXml);
        // An element with no child nodes is a link: it takes the id alone, and its texts, pictures
        // and flags stay as they were.
        isLink = !node.HasChildNodes;
        if (isLink)
            return;

        ReadTexts(node, "Name", ref nameTag);
        ReadTexts(node, "Description", ref descriptionTag);
        ReadTexts(node, "FullDescription", ref fullDescriptionTag);
        ReadTexts(node, "Params", ref paramsTag);
        ReadBonusTours([.. node.Children("BonusTours/TourLink")]);
        TestersOnly = OptionalBool(node.Text("TestersOnly")) ?? TestersOnly;
        GalleryPics = OptionalInt(node.Text("GalleryPics")) ?? GalleryPics;
        MaxScoring = OptionalInt(node.Text("MaxScoring")) ?? MaxScoring;
        Gallery.LoadFromXML(node);
        Images.LoadFromXML(node);
    }

    /// <summary>
    /// The tag carries over from one element to the next: if the RU text names tag A and the EN
    /// text after it names none, both are stored under A, and the property looks up A.
    /// </summary>
    private void ReadTexts(XmlNode node, string name, ref string tag)
    {
        foreach (var element in node.Children(name))
        {
            if (element.Attribute("tag") is { Length: > 0 } ownTag)
                tag = ownTag;
            AddToDictionary(tag, element.RequiredAttribute("lang"), element.InnerText);
        }
    }

    private void ReadBonusTours(List<XmlNode> links)
    {
        if (links.Count == 0)
            return;

        BonusTour = true;
        // Ids are taken up to the first link without one: of three links whose second lacks its
        // id, just the first is kept, and the shortfall is logged.
        BonusTours = [.. links.Select(link => link.Attribute("id")).TakeWhile(id => id != null).OfType<string>()];
        if (BonusTours.Count < links.Count)
            Log.Error("Can't parse BonusTours/TourLink ");
    }
}
