using System.Security.Cryptography;
using Ostrel.LocalServices.Hosting;
using Ostrel.LocalServices.Security;
using Ostrel.LocalServices.State;

namespace Ostrel.LocalServices.Identities;

/// <summary>Which identity each log-in leads to. A link, once made, is never moved.</summary>
internal sealed class IdentityRegistry(Database database, Secrets secrets)
{
    private const int RandomBytes = 10;

    private readonly Table<string> _links = database.Table<string>("login");

    /// <summary>
    /// The last bytes of the id are a tag of the first, so that an id which was issued here can be told from one that was
    /// made up without keeping every guest's id.
    /// </summary>
    public string NewId()
    {
        var bytes = RandomNumberGenerator.GetBytes(RandomBytes);
        return $"{Deployment.Region}:{new Guid([.. bytes, .. TagOf(bytes)])}";
    }

    public bool WasIssued(string identityId)
    {
        if (identityId.Split(':') is not [Deployment.Region, var text] || !Guid.TryParse(text, out var id))
        {
            return false;
        }

        var bytes = id.ToByteArray();
        return CryptographicOperations.FixedTimeEquals(bytes.AsSpan(RandomBytes), TagOf(bytes[..RandomBytes]));
    }

    public string? Find(Login login) => _links.Find(KeyOf(login));

    public bool HasLogins(string identityId) => _links.All().Contains(identityId);

    /// <summary>The log-in's identity. One that has none yet joins the given identity, or gets a new one.</summary>
    public string Resolve(Login login, string? joining = null) => database.Atomically(() =>
    {
        var identityId = Find(login);
        if (identityId is null)
        {
            identityId = joining ?? NewId();
            _links.Put(KeyOf(login), identityId);
        }

        return identityId;
    });

    private byte[] TagOf(byte[] random) => secrets.Derive($"identity {Convert.ToHexString(random)}")[..(16 - RandomBytes)];

    private static string KeyOf(Login login) => $"{login.Issuer} {login.Subject}";
}
