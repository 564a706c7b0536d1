/*
 * Stores objects of one type as JSON text in the database's documents table, under a kind and a
 * key. Two tables with the same kind see the same documents.
 */
using System.Text.Json;

namespace Ostrel.LocalServices.State;

/// <summary>The documents of one kind. A read gives a copy: changes count once they are put back.</summary>
internal sealed class Table<T>(Database database, string kind) where T : class
{
    public T? Find(string key) =>
        database.Query("SELECT body FROM documents WHERE kind = $0 AND key = $1", kind, key).Select(Read).FirstOrDefault();

    public List<T> All() => database.Query("SELECT body FROM documents WHERE kind = $0", kind).ConvertAll(Read);

    public void Put(string key, T value) =>
        database.Query("INSERT OR REPLACE INTO documents VALUES ($0, $1, $2)", kind, key, JsonSerializer.Serialize(value));

    /// <summary>
    /// The keys are listed before the first delete. The sweep holds the database's lock, so no
    /// other thread's write comes between test and delete, and an exception from isStale undoes it
    /// all.
    /// </summary>
    public void DeleteWhere(Predicate<T> isStale) => database.Atomically(() =>
    {
        var stale = database.Query("SELECT key FROM documents WHERE kind = $0", kind)
            .Where(key => Find(key) is { } value && isStale(value))
            .ToList();
        stale.ForEach(Delete);
        return stale.Count;
    });

    public void Delete(string key) => database.Query("DELETE FROM documents WHERE kind = $0 AND key = $1", kind, key);

    private static T Read(string body) => JsonSerializer.Deserialize<T>(body)!;
}
