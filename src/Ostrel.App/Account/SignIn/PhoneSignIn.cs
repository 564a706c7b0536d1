using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Account;

/// <summary>The steps from a session on the ticketing platform to the app's own account.</summary>
internal static class PhoneSignIn
{
    // The platform's own words once a number has had too many wrong codes; it asks to come back later, but not when.
    private const string TooManyCodes = "Слишком много неверных кодов";

    // The platform counts wrong codes over a quarter of an hour, so the lock-out ends at the latest this long after it began.
    private static readonly TimeSpan LockOutTime = TimeSpan.FromMinutes(15);

    private static ZazuAPI Api => ZazuAPI.getInstance();

    /// <summary>Shows the no-connection pop-up when the answer is no.</summary>
    public static bool IsOnline()
    {
        var isOnline = CheckInternetConnection.CheckConnection();
        if (!isOnline)
            UI_Massage_PassFailed.ConnectionFail();
        return isOnline;
    }

    public static bool IsSuccess(SLResults result) => result is SLResults.LoginSuccess or SLResults.RegisterSuccess;

    /// <summary>A wrong code says so; a lock-out is no wrong code, and says when the next try may go at the latest.</summary>
    public static void RefuseCode(UI_InputField_ErrorHandler input, Exception refusal)
    {
        var isLockOut = refusal is RequestException { PlatformMessage: { } said }
            && said.StartsWith(TooManyCodes, StringComparison.Ordinal);
        var until = (Clock.Now + LockOutTime).ToString("HH:mm", CultureInfo.InvariantCulture);
        input.SetError(isLockOut
            ? Term("PreregistrationCode_LockedOut").Replace("{0}", until, StringComparison.Ordinal)
            : Term("PreregistrationCode_WrongCode"));
        input.TrackedFeild.SelectAll();
    }

    private static string Term(string name) => GetLocalization.GetTerm_fromScreens("PreregistrationCode", name);

    public static void ShowFailure() => FailureMessage.Configured("PhoneSignIn").Show();

    /// <summary>Writes a typed number as the platform knows it: "+7" stands for a missing or a trunk prefix.</summary>
    public static string Normalized(string typed)
    {
        var number = string.Concat(StringEmailCheck.AsciiDigits(typed).Where(letter => letter is not (' ' or '(' or ')' or '-')));
        return number.Length == 10 ? "+7" + number : number.StartsWith('+') ? number : "+7" + number[1..];
    }

    /// <summary>After the code was accepted: creates the account, or signs in to the one that this number has.</summary>
    public static void EnterAccount(string phone, Action<SLResults> done) =>
        MainData.RegisterWithZazu(phone, Api.accessToken, result =>
        {
            if (result == SLResults.CreateUserException)
                MainData.ZazuLogin(phone, Api.accessToken, done);
            else
                done(result);
        });

    /// <summary>Signs in the owner of the tokens that the device holds, whatever number was typed.</summary>
    public static void WithStoredTokens(string token, Action<bool> done)
    {
        Api.GetInstallations(Api.instID, TicketingSignIn.LogGoodTypes);
        Api.GetClientInfo(client =>
        {
            if (client.user?.phoneNumber is { Length: > 0 } phone)
                LogInOrRegister(phone, token, done);
            else
                done(false);
        }, _ => done(false));
    }

    private static void LogInOrRegister(string phone, string token, Action<bool> done) =>
        MainData.ZazuLogin(phone, token, result =>
        {
            if (result == SLResults.UserPoolLoginFailed)
                MainData.logoff(() => Register(phone, token, done));
            else
                done(IsSuccess(result));
        });

    private static void Register(string phone, string token, Action<bool> done) =>
        MainData.RegisterWithZazu(phone, token, result =>
        {
            if (!IsSuccess(result))
                Api.Logoff();
            done(IsSuccess(result));
        });
}
