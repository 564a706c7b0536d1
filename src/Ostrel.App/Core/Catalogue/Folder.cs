/*
 * Builds the catalogue's tree: LoadFromXMLNode reads the folder's own data, then its children
 * through Read, which for a subfolder leads back into LoadFromXMLNode. A child lands both in
 * items, which keeps the order, and in Folders or Tours, for lookup by id.
 */
using System.Xml;
using static Ostrel.App.Core.XmlReading;

namespace Ostrel.App.Core;

public sealed class Folder : DescriptionItem
{
    public FolderType Type;

    /// <summary>The folders and tours in document order.</summary>
    public List<DescriptionItem> items = [];

    public OrderedDictionary<string, Folder> Folders = [];
    public OrderedDictionary<string, Tour> Tours = [];
    public Folder? parent;

    /// <summary>
    /// Hands out the folder's own dictionary, not a copy.
    /// </summary>
    public static implicit operator OrderedDictionary<string, Tour>(Folder folder) => folder.Tours;

    public static implicit operator OrderedDictionary<string, Folder>(Folder folder) => folder.Folders;

    /// <summary>This folder and every folder below it, depth first.</summary>
    public IEnumerable<Folder> Tree() => Folders.Values.SelectMany(folder => folder.Tree()).Prepend(this);

    public override void LoadFromXMLNode(XmlNode node)
    {
        base.LoadFromXMLNode(node);
        Type = OptionalEnum<FolderType>(node.Attribute("type")) ?? Type;
        items.Clear();
        foreach (var element in node.Children("Tours | Tour | TourLink"))
        {
            items.Add(element.Name == "Tours"
                ? Read(element, new Folder { parent = this }, Folders)
                : Read(element, new Tour(), Tours));
        }
    }

    private static T Read<T>(XmlNode element, T entry, OrderedDictionary<string, T> byId) where T : DescriptionItem
    {
        // Loading comes first because it sets the Id that serves as key. Add throws on an id
        // already present, also when a TourLink repeats a Tour's.
        entry.LoadFromXMLNode(element);
        byId.Add(entry.Id, entry);
        return entry;
    }
}
