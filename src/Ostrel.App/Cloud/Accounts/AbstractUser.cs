namespace Ostrel.App.Cloud;

public delegate void LogIn(SLTypes loginType, Action<bool, string> callback, bool result, string message);

public delegate void PasswordChanged(string newPassword);

public delegate void FieldChangeHandler(string name, string? oldValue, string newValue);

/// <summary>The user's account. Every operation calls back exactly once, on the main thread.</summary>
public abstract class AbstractUser : AbstractLoginManager
{
    /// <summary>How long one of its requests may stay silent before it fails.</summary>
    public TimeSpan Patience { get; set; } = CloudRequests.UsualPatience;

    /// <summary>Raised after every attempt to log in; its handler, not <see cref="Login"/>, calls the caller back.</summary>
    public event LogIn? onLogin;

    public event PasswordChanged? onPasswordChanged;

    public event FieldChangeHandler? onPropertyChanged;

    /// <summary>
    /// Raised on the main thread when a signed-in visitor signs out, or another account signs in in its place: what one
    /// visitor gathered, such as a basket, is not the next one's.
    /// </summary>
    public event Action? AccountLeft;

    /// <summary>The account that a log-in last completed for on this device, until it signs out; empty while none.</summary>
    public string AccountSignedIn { get; private set; } = "";

    public List<AbstractUserAttributeType> userProps { get; } = [];

    public SLTypes loginType { get; protected set; } = SLTypes.EmailLogin;

    public abstract bool isLoggedIn { get; }

    /// <summary>Whether the last log-in failed because the pool refused the name or the password, not for want of an answer.</summary>
    public bool credentialsRefused { get; protected set; }

    /// <summary>The cached value of an attribute, or null when the account has none of that name.</summary>
    public string? Attribute(string name) => userProps.Find(attribute => attribute.Name == name)?.Value;

    public void OnLogin(SLTypes kind, Action<bool, string> callback, bool result, string message) =>
        onLogin?.Invoke(kind, callback, result, message);

    /// <summary>Notes the account now signed in, or none; a visitor who signs in for the first time leaves nothing.</summary>
    public void NoteAccount(string account)
    {
        var isLeft = AccountSignedIn != "" && AccountSignedIn != account;
        AccountSignedIn = account;
        if (isLeft)
        {
            AccountLeft?.Invoke();
        }
    }

    public void OnPasswordChanged(string newPassword) => onPasswordChanged?.Invoke(newPassword);

    public void OnPropertyChanged(string name, string? oldValue, string newValue) =>
        onPropertyChanged?.Invoke(name, oldValue, newValue);

    public abstract void Signup(
        string username, string password, Action<bool> callback,
        string? firstName = null, string? lastName = null, string? sToken = null);

    public abstract void CheckUser(string username, Action<bool, string> callback);

    public abstract void VerifyAttr(string name, string code, Action<bool> callback);

    public abstract void VerifyUser(string username, string code, Action<bool> callback);

    public abstract void ResendConfirmationCode(string username, Action<bool> callback);

    /// <summary>Refreshes tokens that are due, and then the identity, the cloud data and the storage client.</summary>
    public abstract void RefreshToken(Action<bool> callback, bool now = false);

    /// <summary>Refreshes the tokens only; the message names the reason of a failure.</summary>
    public abstract void RefreshToken(Action<bool, string> callback, bool now = false);

    public abstract void UpdateUserAttribute(string name, string value, Action<bool> callback);

    public abstract void GetUser(Action<bool> callback);

    public abstract void Login(
        string username, string password, Action<bool, string> callback, SLTypes loginFrom = SLTypes.EmailLogin);

    public abstract void Logoff(Action callback);

    public abstract void GetLoginTypeByEmail(string email, Action<SLTypes> callback);

    public abstract void ForgotPassword(string username, Action<bool> callback);

    public abstract void ConfirmForgotPassword(string username, string newPassword, string code, Action<bool> callback);

    public abstract void ChangePassword(string previousPassword, string newPassword, Action<bool, CloudException?> callback);

    public abstract void DeleteUser(Action<bool> callback);
}
