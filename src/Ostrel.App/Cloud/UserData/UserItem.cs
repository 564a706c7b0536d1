using Amazon.DynamoDBv2.Model;
using Ostrel.App.Screens;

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

    /// <summary>The entries that the table has not confirmed, as texts.</summary>
    public Dictionary<string, string> Unsaved() =>
        unsaved.Where(attributes.ContainsKey).ToDictionary(attribute => attribute, attribute => attributes[attribute].S ?? "");

    /// <summary>Takes back entries kept from an earlier run, except those that have changed again since.</summary>
    public void Restore(IReadOnlyDictionary<string, string> entries)
    {
        foreach (var (attribute, text) in entries.Where(entry => entry.Key != KeyAttribute && !unsaved.Contains(entry.Key)))
        {
            Set(attribute, text);
        }
    }

    public Dictionary<string, AttributeValue> Snapshot() => new(attributes);

    /// <summary>
    /// Takes over the table's copy, or its lack of one, except for the entries that are newer here. Where both have an
    /// entry, <paramref name="join"/> may combine them (attribute, the table's text, this one's).
    /// </summary>
    public void Merge(Dictionary<string, AttributeValue>? stored, Func<string, string, string, string>? join = null)
    {
        var merged = stored is { Count: > 0 } ? new Dictionary<string, AttributeValue>(stored) : Key(identityId);
        foreach (var attribute in unsaved)
        {
            var mine = attributes[attribute];
            merged[attribute] = join is not null && merged.GetValueOrDefault(attribute)?.S is { } theirs && mine.S is { } own
                ? new AttributeValue(join(attribute, theirs, own))
                : mine;
        }

        attributes = merged;
    }

    /// <summary>Entries that changed again while the snapshot was on its way stay unsaved.</summary>
    public void MarkSaved(Dictionary<string, AttributeValue> snapshot) =>
        unsaved.RemoveWhere(attribute => snapshot.GetValueOrDefault(attribute) == attributes[attribute]);
}
