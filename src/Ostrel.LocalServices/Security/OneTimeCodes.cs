using System.Security.Cryptography;
using Ostrel.LocalServices.Hosting;
using Ostrel.LocalServices.State;

namespace Ostrel.LocalServices.Security;

/// <summary>
/// The six-digit codes sent by mail and SMS: one at a time for a purpose, and good once. Wrong tries are counted across
/// the codes of a purpose, so that asking for a new code gives no new tries, and only a few codes are sent an hour.
/// </summary>
internal sealed class OneTimeCodes(ServiceContext context)
{
    private const int MaxWrongTries = 5;
    private const int MaxSent = 5;

    private static readonly TimeSpan WrongTryWindow = TimeSpan.FromMinutes(15);
    private static readonly TimeSpan SentWindow = TimeSpan.FromHours(1);

    private readonly Table<PendingCode> _pending = context.Database.Table<PendingCode>("code");
    private readonly Attempts _wrongTries = new(context, "wrong code", MaxWrongTries, WrongTryWindow);
    private readonly Attempts _sent = new(context, "sent code", MaxSent, SentWindow);

    /// <summary>None while the purpose has had all the codes that it may have for now.</summary>
    public string? Issue(string purpose, TimeSpan lifetime) => context.Database.Atomically(() =>
    {
        if (_sent.AreSpent(purpose))
        {
            return null;
        }

        _sent.Add(purpose);
        var code = RandomNumberGenerator.GetString("0123456789", 6);
        _pending.Put(purpose, new PendingCode(DigestOf(purpose, code), context.Now + lifetime));
        return code;
    });

    public CodeCheck Redeem(string purpose, string code) => context.Database.Atomically(() =>
    {
        if (_wrongTries.AreSpent(purpose))
        {
            return CodeCheck.TooManyTries;
        }

        if (_pending.Find(purpose) is not { } pending || pending.Expires <= context.Now)
        {
            return CodeCheck.Expired;
        }

        if (!Secrets.AreEqual(pending.Digest, DigestOf(purpose, code.Trim())))
        {
            _wrongTries.Add(purpose);
            return CodeCheck.Wrong;
        }

        _pending.Delete(purpose);
        _wrongTries.Forget(purpose);
        return CodeCheck.Accepted;
    });

    private string DigestOf(string purpose, string code) => context.Secrets.Hex($"code {purpose} {code}");

    private sealed record PendingCode(string Digest, DateTimeOffset Expires);
}
