using System.Security.Cryptography;

namespace Ostrel.LocalServices.Security;

internal enum CodeCheck
{
    Accepted,
    Wrong,
    Expired,
    TooManyTries,
}

/// <summary>The six-digit codes sent by mail and SMS: one at a time for a purpose, good once, and only for a few tries.</summary>
internal sealed class OneTimeCodes(ServiceContext context)
{
    private const int MaxTries = 5;

    private readonly Table<PendingCode> _pending = context.Database.Table<PendingCode>("code");

    public string Issue(string purpose, TimeSpan lifetime)
    {
        var code = RandomNumberGenerator.GetString("0123456789", 6);
        _pending.Put(purpose, new PendingCode(DigestOf(purpose, code), context.Now + lifetime, 0));
        return code;
    }

    public CodeCheck Redeem(string purpose, string code) => context.Database.Atomically(() =>
    {
        if (_pending.Find(purpose) is not { } pending || pending.Expires <= context.Now)
        {
            return CodeCheck.Expired;
        }

        if (pending.Tries >= MaxTries)
        {
            return CodeCheck.TooManyTries;
        }

        if (!Secrets.AreEqual(pending.Digest, DigestOf(purpose, code.Trim())))
        {
            _pending.Put(purpose, pending with { Tries = pending.Tries + 1 });
            return CodeCheck.Wrong;
        }

        _pending.Delete(purpose);
        return CodeCheck.Accepted;
    });

    private string DigestOf(string purpose, string code) => context.Secrets.Hex($"code {purpose} {code}");

    private sealed record PendingCode(string Digest, DateTimeOffset Expires, int Tries);
}
