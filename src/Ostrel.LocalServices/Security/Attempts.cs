namespace Ostrel.LocalServices.Security;

/// <summary>
/// When something was last tried for each key, such as a wrong code for an account. Once the limit is reached within the
/// window, the key is locked until its oldest try falls out of the window.
/// </summary>
internal sealed class Attempts(ServiceContext context, string kind, int limit, TimeSpan window)
{
    private readonly Table<List<DateTimeOffset>> _times = context.Database.Table<List<DateTimeOffset>>(kind);

    public bool AreSpent(string key) => Recent(key).Count >= limit;

    public void Add(string key) => context.Database.Atomically(() =>
    {
        var times = Recent(key);
        times.Add(context.Now);
        _times.Put(key, times);
        return times.Count;
    });

    public void Forget(string key) => _times.Delete(key);

    private List<DateTimeOffset> Recent(string key)
    {
        var times = _times.Find(key) ?? [];
        times.RemoveAll(time => time <= context.Now - window);
        return times;
    }
}
