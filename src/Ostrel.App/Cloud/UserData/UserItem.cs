using Amazon.DynamoDBv2.Model;

namespace Ostrel.App.Cloud;

/// <summary>One identity's item in memory. It knows which of its entries the table has not confirmed yet.</summary>
internal sealed class UserItem(string identityId)
{
    private const string KeyAttribute = "userID";

    private readonly HashSet<string> unsaved = [];
    private Dictionary<string, AttributeValue> attributes = Key(identityId);

    public string IdentityId => identityId;

    public bool HasUnsavedEntries => unsaved.Count > 0;

    public static Dictionary<string, AttributeValue> Key(string identityId) => new() { [KeyAttribute] = new(identityId) };

    public string? Find(string attribute) => attributes.GetValueOrDefault(attribute)?.S;

    public void Set(string attribute, string text)
    {
        attributes[attribute] = new AttributeValue(text);
        unsaved.Add(attribute);
    }

    public Dictionary<string, AttributeValue> Snapshot() => new(attributes);

    /// <summary>Takes over the table's copy, or its lack of one, except for the entries that are newer here.</summary>
    public void Merge(Dictionary<string, AttributeValue>? stored)
    {
        var merged = stored is { Count: > 0 } ? stored : Key(identityId);
        foreach (var attribute in unsaved)
        {
            merged[attribute] = attributes[attribute];
        }

        attributes = merged;
    }

    /// <summary>Entries that changed again while the snapshot was on its way stay unsaved.</summary>
    public void MarkSaved(Dictionary<string, AttributeValue> snapshot) =>
        unsaved.RemoveWhere(attribute => snapshot.GetValueOrDefault(attribute) == attributes[attribute]);
}
