/*
 * Keeps one item of typed attributes for each identity and serves it through four DynamoDB-style
 * operations. Every request passes through Signed, which limits the body, verifies the signature,
 * parses the request, and checks the table name and the sign-in before an operation runs. GetItem,
 * PutItem and DeleteItem then take their key from OwnKey, which accepts only the caller's own
 * identity. Items, Find and Set serve code in this process and skip those checks. Both ways share
 * one stored table, with the identity as its key.
 */
using System.Text.Json;
using Ostrel.LocalServices.Hosting;
using Ostrel.LocalServices.Security;
using Ostrel.LocalServices.State;
using Item = System.Collections.Generic.Dictionary<string, System.Text.Json.JsonElement>;

namespace Ostrel.LocalServices.UserData;

/// <summary>One item for each identity, which only that identity may touch.</summary>
public sealed class UserTable : ILocalService
{
    private const string HashKey = "userID";
    private const int MaxItemBytes = 400 * 1024;

    // The cloud library escapes every letter beyond ASCII, so a full item may take six times its size on the wire.
    private const int MaxRequestBytes = (6 * MaxItemBytes) + (64 * 1024);

    private readonly ServiceContext _context;
    private readonly Table<Item> _items;

    internal UserTable(ServiceContext context)
    {
        _context = context;
        _items = context.Database.Table<Item>("item");
    }

    /// <summary>The text attributes of every item.</summary>
    public IReadOnlyList<IReadOnlyDictionary<string, string>> Items => _items.All().ConvertAll(TextsOf);

    /// <summary>
    /// Attributes that are not of type S are left out, so a caller can't tell them from missing
    /// ones; null means that there is no item at all.
    /// </summary>
    internal IReadOnlyDictionary<string, string>? Find(string identityId) =>
        _items.Find(identityId) is { } item ? TextsOf(item) : null;

    internal void Set(string identityId, string name, string value)
    {
        // A new item gets its hash key at once, so that it has the same form as one that a client
        // put. An existing item keeps its other attributes, since the whole item is written back.
        var item = _items.Find(identityId) ?? new Item { [HashKey] = AttributeOf(identityId) };
        item[name] = AttributeOf(value);
        _items.Put(identityId, item);
    }

    void ILocalService.Map(Routes routes) => new JsonTargets(routes, "UserTable", "DynamoDB_20120810", version: "1.0")
        .Add("DescribeTable", Signed((_, _) => Describe()))
        .Add("GetItem", Signed(GetItem))
        .Add("PutItem", Signed(PutItem))
        .Add("DeleteItem", Signed(DeleteItem));

    /// <summary>
    /// Wraps an operation so that it sees only a verified, signed-in caller and a request for the
    /// right table.
    /// </summary>
    private Func<HttpContext, Task<object>> Signed(Func<Caller, TableRequest, object> answer) => async http =>
    {
        // The limit has to be set before VerifyAsync, which reads the body.
        http.LimitBody(MaxRequestBytes);
        var (caller, body) = await _context.Signatures.VerifyAsync(http, "dynamodb");
        var request = Requests.ParseJson<TableRequest>(body);
        // This comes before the sign-in test, so a verified caller who is not signed in hears that
        // an unknown table doesn't exist, not that access is denied.
        if (request.TableName != Deployment.Table)
        {
            throw new ServiceException("ResourceNotFoundException", "Requested resource not found");
        }

        return caller.IsSignedIn ? answer(caller, request) : throw AccessDenied();
    };

    /// <summary>
    /// The answer is fixed and doesn't depend on the stored items. Its key schema names the
    /// attribute that OwnKey demands as a string.
    /// </summary>
    private static object Describe() => new
    {
        Table = new
        {
            TableName = Deployment.Table,
            TableStatus = "ACTIVE",
            KeySchema = new[] { new { AttributeName = HashKey, KeyType = "HASH" } },
            AttributeDefinitions = new[] { new { AttributeName = HashKey, AttributeType = "S" } },
        },
    };

    /// <summary>
    /// A missing item is no error: the answer is then an empty object without an Item property.
    /// </summary>
    private object GetItem(Caller caller, TableRequest request) =>
        _items.Find(OwnKey(caller, request.Key)) is { } item ? new { Item = item } : new object();

    private object PutItem(Caller caller, TableRequest request)
    {
        // OwnKey throws when the item is null, because no key can be found in it; the uses of
        // request.Item below rely on that.
        var key = OwnKey(caller, request.Item);
        // Exactly 409,600 bytes still pass. Measuring also rejects malformed attribute values, so
        // it must come before Put.
        if (SizeOf(request.Item!) > MaxItemBytes)
        {
            throw new ServiceException("ValidationException", "Item size has exceeded the maximum allowed size");
        }

        // Replaces the whole item: attributes that the request leaves out are gone afterwards.
        _items.Put(key, request.Item!);
        return new object();
    }

    private object DeleteItem(Caller caller, TableRequest request)
    {
        _items.Delete(OwnKey(caller, request.Key));
        return new object();
    }

    /// <summary>
    /// Returns the key only if it is the caller's identity. A null item, a missing key and a key of
    /// another type than S all give a ValidationException, while another identity's key gives
    /// AccessDenied.
    /// </summary>
    private static string OwnKey(Caller caller, Item? attributes)
    {
        var key = TextsOf(attributes ?? []).GetValueOrDefault(HashKey)
            ?? throw new ServiceException("ValidationException", "The provided key element does not match the schema");
        return key == caller.IdentityId ? key : throw AccessDenied();
    }

    /// <summary>What an item counts towards its limit: names and values of every type, as the cloud counts them.</summary>
    private static int SizeOf(Item item)
    {
        try
        {
            // An attribute "userID" of {"S":"ab"} counts 6 + 2 = 8 bytes; the type letter and the
            // JSON punctuation are not counted.
            return item.Sum(pair => Encoding.UTF8.GetByteCount(pair.Key) + SizeOf(pair.Value));
        }
        catch (Exception malformed) when (malformed is InvalidOperationException or FormatException)
        {
            throw new ServiceException("ValidationException", "Supplied AttributeValue has an unknown or malformed type");
        }
    }

    private static int SizeOf(JsonElement value)
    {
        // A typed value is an object with exactly one property, the type's name; Single throws if
        // there are none or several.
        var (type, content) = value.EnumerateObject().Single() switch { var typed => (typed.Name, typed.Value) };
        // Lists and maps cost 3 bytes, plus 1 for each member and the member's own size.
        // {"L":[{"S":"ab"},{"BOOL":true}]} counts 3 + (1 + 2) + (1 + 1) = 8. Sets add up their
        // members under the type's first letter, so "NS" is measured as "N".
        return type switch
        {
            "S" or "N" or "B" => BytesOf(type, content),
            "SS" or "NS" or "BS" => content.EnumerateArray().Sum(member => BytesOf(type[..1], member)),
            "L" => 3 + content.EnumerateArray().Sum(member => 1 + SizeOf(member)),
            "M" => 3 + content.EnumerateObject()
                .Sum(member => 1 + Encoding.UTF8.GetByteCount(member.Name) + SizeOf(member.Value)),
            "BOOL" or "NULL" => 1,
            _ => throw new InvalidOperationException(),
        };
    }

    /// <summary>
    /// Binary counts by its decoded bytes, not its base64 text. Numbers travel as JSON strings, so
    /// a bare JSON number makes GetString throw.
    /// </summary>
    private static int BytesOf(string type, JsonElement scalar) => type == "B"
        ? scalar.GetBytesFromBase64().Length
        : Encoding.UTF8.GetByteCount(scalar.GetString() ?? "");

    private static Dictionary<string, string> TextsOf(Item item) => item
        .Where(pair => pair.Value.ValueKind == JsonValueKind.Object && pair.Value.TryGetProperty("S", out _))
        .ToDictionary(pair => pair.Key, pair => pair.Value.GetProperty("S").ToString());

    /// <summary>
    /// Builds the typed form {"S": text}, which TextsOf reads back.
    /// </summary>
    private static JsonElement AttributeOf(string text) => JsonSerializer.SerializeToElement(new { S = text });

    private static ServiceException AccessDenied() =>
        new("AccessDeniedException", "The identity is not authorized to perform this operation on this item.");

    /// <summary>
    /// The defaults let a request omit what its operation doesn't use; OwnKey deals with a null Key
    /// or Item.
    /// </summary>
    private sealed record TableRequest(string TableName = "", Item? Key = null, Item? Item = null);
}
