using Ostrel.LocalServices.Hosting;
using Ostrel.LocalServices.State;

namespace Ostrel.LocalServices.Security;

/// <summary>
/// When something was last tried for each key, such as a wrong code for an account. Once the limit is reached within the
/// window, the key is locked until its oldest try falls out of the window. Keys whose tries have all fallen out are
/// swept away now and then, as guesses at names that belong to nobody would otherwise pile up.
/// </summary>
internal sealed class Attempts(ServiceContext context, string kind, int limit, TimeSpan window)
{
    private readonly Table<List<DateTimeOffset>> _times = context.Database.Table<List<DateTimeOffset>>(kind);
    private DateTimeOffset _nextSweep = DateTimeOffset.MinValue;

    public bool AreSpent(string key) => Recent(key).Count >= limit;

    public void Add(string key) => context.Database.Atomically(() =>
    {
        SweepWhenDue();
        var times = Recent(key);
        times.Add(context.Now);
        _times.Put(key, times);
        return times.Count;
    });

    public void Forget(string key) => _times.Delete(key);

    private List<DateTimeOffset> Recent(string key)
    {
        var times = _times.Find(key) ?? [];
        times.RemoveAll(IsOld);
        return times;
    }

    private void SweepWhenDue()
    {
        if (context.Now < _nextSweep)
        {
            return;
        }

        _nextSweep = context.Now + window;
        _times.DeleteWhere(times => times.TrueForAll(IsOld));
    }

    private bool IsOld(DateTimeOffset time) => time <= context.Now - window;
}
