using Ostrel.LocalServices.Hosting;
using Ostrel.LocalServices.Identities;
using Ostrel.LocalServices.Security;
using Ostrel.LocalServices.State;

namespace Ostrel.LocalServices.Users;

/// <summary>The accounts: how they are made, found and signed in to. <see cref="UserPoolApi"/> puts them on the wire.</summary>
public sealed class UserPool
{
    internal const string LoginKey = $"cognito-idp.{Deployment.Region}.amazonaws.com/{Deployment.UserPoolId}";

    private const string SessionClaim = "origin_jti";

    private static readonly TokenKind IdToken = new("https://" + LoginKey, "id");
    private static readonly TokenKind AccessToken = IdToken with { Use = "access" };
    private static readonly TokenKind RefreshToken = IdToken with { Use = "refresh" };
    private static readonly TimeSpan RefreshLifetime = TimeSpan.FromDays(30);

    private readonly ServiceContext _context;
    private readonly IdentityRegistry _identities;
    private readonly Table<Account> _accounts;

    internal UserPool(ServiceContext context, IdentityRegistry identities)
    {
        _context = context;
        _identities = identities;
        _accounts = context.Database.Table<Account>("account");
    }

    /// <summary>Of the access and id tokens issued from now on.</summary>
    public TimeSpan TokenLifetime { get; set; } = TimeSpan.FromHours(1);

    /// <summary>Held from reading an account to saving it.</summary>
    internal Lock Gate { get; } = new();

    /// <summary>Called before a password is checked, on the request's thread; tests hold a check there.</summary>
    internal Action<string>? CheckingPassword { get; set; }

    /// <summary>Makes an e-mail account that is already confirmed.</summary>
    public void CreateAccount(string email, string password, string firstName = "", string lastName = "")
    {
        UserAttribute[] names = [new("name", firstName), new("family_name", lastName)];
        var hash = AccountRules.AcceptNew(email, password, names);
        lock (Gate)
        {
            var account = Create(email, hash, names, voucher: null);
            account.Confirm();
            Save(account);
        }
    }

    public void SetTester(string userName, bool isTester)
    {
        lock (Gate)
        {
            var account = Get(userName);
            account.Attributes[Account.TesterAttribute] = isTester ? "Yes" : "No";
            Save(account);
        }
    }

    /// <summary>None when there is no such account.</summary>
    public IReadOnlyDictionary<string, string>? Attributes(string userName) => Find(userName)?.Attributes;

    /// <summary>By user name or by present e-mail address.</summary>
    internal Account? Find(string name) => _accounts.All().Find(account => account.IsCalled(name));

    /// <summary>The account as it is stored now; none once it has been deleted.</summary>
    internal Account? Reload(Account account) => _accounts.Find(account.Id);

    internal Account Get(string name) =>
        Find(name) ?? throw new ServiceException("UserNotFoundException", "User does not exist.");

    internal void Save(Account account) => _accounts.Put(account.Id, account);

    internal void Delete(Account account) => _accounts.Delete(account.Id);

    /// <summary>
    /// Stretching a password takes a while, so it is done before <see cref="Gate"/> is taken, which other requests wait for.
    /// </summary>
    internal bool Matches(PasswordHash hash, string userName, string password)
    {
        CheckingPassword?.Invoke(userName);
        return hash.Matches(password);
    }

    /// <param name="hash">Of a password that <see cref="AccountRules.AcceptNew"/> has let through with the rest.</param>
    /// <param name="voucher">An account that someone vouches for needs no confirmation, and shares their identity.</param>
    internal Account Create(string userName, PasswordHash hash, UserAttribute[] attributes, OutsideLogin? voucher)
    {
        if (Find(userName) is not null)
        {
            throw new ServiceException("UsernameExistsException", "An account with the given email already exists.");
        }

        // An identity is one person's: a second account on it would read and overwrite the first one's item.
        if (voucher is not null && _identities.Find(voucher.Login) is { } linked
            && _accounts.All().Exists(holder => holder.IdentityId == linked))
        {
            throw new ServiceException(
                "UserLambdaValidationException", "PreSignUp failed with error The provider's account has a user already.");
        }

        var id = Guid.NewGuid().ToString();
        var account = new Account
        {
            Id = id,
            UserName = userName,
            Password = hash,
            LoginKind = voucher?.Kind ?? "EmailLogin",
            IdentityId = _identities.Resolve(voucher?.Login ?? new Login(LoginKey, id)),
            Attributes = { ["sub"] = id, [Account.EmailVerifiedAttribute] = "false" },
        };
        Array.ForEach(attributes, attribute => account.Attributes[attribute.Name] = attribute.Value);
        account.Attributes[Account.EmailAttribute] = userName;
        if (voucher is not null)
        {
            account.Confirm();
        }

        Save(account);
        return account;
    }

    /// <summary>Begins a session of its own, which a password change on another device or a sign-out ends.</summary>
    internal Dictionary<string, object> SignIn(Account account)
    {
        var session = new Session(Guid.NewGuid().ToString(), _context.Now + RefreshLifetime);
        account.Sessions.RemoveAll(old => old.Expires <= _context.Now);
        account.Sessions.Add(session);
        Save(account);
        return IssueTokens(account, session.Id, withRefreshToken: true);
    }

    internal Dictionary<string, object> Refresh(string refreshToken) =>
        SignedInWith(RefreshToken, refreshToken) is (var account, var session)
            ? IssueTokens(account, session, withRefreshToken: false)
            : throw new ServiceException("NotAuthorizedException", "Invalid Refresh Token");

    /// <summary>Ends every session of the account but the one of the access token, if it is given.</summary>
    internal void EndSessions(Account account, string? keptAccessToken = null)
    {
        var kept = keptAccessToken is null ? null : SignedInWith(AccessToken, keptAccessToken)?.Session;
        account.Sessions.RemoveAll(session => session.Id != kept);
        Save(account);
    }

    private Dictionary<string, object> IssueTokens(Account account, string sessionId, bool withRefreshToken)
    {
        var session = (SessionClaim, sessionId);
        var name = ("username", account.UserName);
        var tokens = new Dictionary<string, object>
        {
            ["AccessToken"] = _context.Tokens.Issue(AccessToken, account.Id, TokenLifetime, session, name),
            ["IdToken"] = _context.Tokens.Issue(IdToken, account.Id, TokenLifetime, session, ("email", account.Email)),
            ["ExpiresIn"] = (int)TokenLifetime.TotalSeconds,
            ["TokenType"] = "Bearer",
        };
        if (withRefreshToken)
        {
            tokens["RefreshToken"] = _context.Tokens.Issue(RefreshToken, account.Id, RefreshLifetime, session);
        }

        return tokens;
    }

    internal Account OwnerOfAccessToken(string token) => SignedInWith(AccessToken, token)?.Account
        ?? throw new ServiceException("NotAuthorizedException", "Invalid Access Token");

    internal string? IdentityOfToken(string idToken) => SignedInWith(IdToken, idToken)?.Account.IdentityId;

    private (Account Account, string Session)? SignedInWith(TokenKind kind, string text) =>
        _context.Tokens.Read(kind, text) is { } token && _accounts.Find(token.Subject) is { } account
        && account.Sessions.Exists(session => session.Id == token[SessionClaim] && session.Expires > _context.Now)
            ? (account, token[SessionClaim])
            : null;
}
