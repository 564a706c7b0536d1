namespace Ostrel.LocalServices.Identities;

/// <summary>Which identity each log-in leads to. A link, once made, is never moved.</summary>
internal sealed class IdentityRegistry(Database database)
{
    private readonly Table<string> _links = database.Table<string>("login");

    public static string NewId() => $"{Deployment.Region}:{Guid.NewGuid()}";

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

    private static string KeyOf(Login login) => $"{login.Issuer} {login.Subject}";
}
