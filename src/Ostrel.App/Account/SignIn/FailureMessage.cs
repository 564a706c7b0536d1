/*
 * Chooses the title and body for a failed sign-in and shows them in the result pop-up. The factory
 * methods take the provider and, for an address already in use, the kind of account that has it.
 * Providers with fixed texts share one title, and the others use terms named after the failure.
 */
using Ostrel.App.Cloud;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Account;

/// <summary>What the result pop-up says when a sign-in has failed.</summary>
internal sealed record FailureMessage(string Title, string Body)
{
    private static string FixedTitle => Term("Fixed_Title");

    /// <summary>
    /// Both terms come from one name: "DataError" reads PassFail_DataError_Title and
    /// PassFail_DataError_Body.
    /// </summary>
    public static FailureMessage Configured(string name) => new(Term(name + "_Title"), Term(name + "_Body"));

    public static FailureMessage ForLogIn(SocialProvider provider) =>
        provider.HasFixedTexts ? new(FixedTitle, Term("Fixed_LogIn")) : Configured("SocialNetworkLoginError");

    public static FailureMessage ForRegistration(SocialProvider provider) =>
        provider.HasFixedTexts ? new(FixedTitle, Term("Fixed_Registration")) : Configured("SocialNetworkError");

    /// <summary>Tells how the account that already has this address was signed in. Nothing is said of a phone account.</summary>
    public static FailureMessage? ForExistingAccount(SocialProvider provider, SLTypes kind, string login)
    {
        if (kind == SLTypes.ZazuLogin)
            return null;
        // Checked before the kinds are compared, so a provider with fixed texts never reaches the
        // data error below.
        if (provider.HasFixedTexts)
            return new(FixedTitle,
                kind == SLTypes.ErrorLogin ? Term("Fixed_Unknown") : string.Format(null, Term("Fixed_UsedBefore"), NameOf(kind)));
        // The address already belongs to an account of this same provider, so naming another way
        // to sign in would mislead; it is logged and shown as a data error.
        if (kind == provider.Kind)
        {
            Log.Error("<id_error> Не был удален identity id для пользователя: " + login);
            return Configured("DataError");
        }

        // Used twice: as the title and as the start of most bodies, so a VK account gives the
        // title followed by "VK".
        var title = Term("WrongSocial_Title");
        return new(title, kind switch
        {
            SLTypes.ErrorLogin => Term("WrongSocial_OtherNetwork"),
            SLTypes.OtherLogin when provider == SocialProvider.Google => title + Term("WrongSocial_Additional"),
            _ => title + NameOf(kind),
        });
    }

    public void Show() => UI_Massage_PassFailed.SpawnMassage(false, Title, Body);

    private static string Term(string name) => GetLocalization.GetTerm_fromScreens("PassFail", "PassFail_" + name);

    /// <summary>
    /// Kinds without a name of their own fall back to a general term, so a new kind still gives a
    /// readable message.
    /// </summary>
    private static string NameOf(SLTypes kind) => kind switch
    {
        SLTypes.EmailLogin => "Email",
        SLTypes.VKLogin => "VK",
        SLTypes.AppleIDLogin => "AppleID",
        SLTypes.GoogleLogin => "Google",
        SLTypes.FacebookLogin => "Facebook",
        _ => Term("Fixed_OtherNetwork"),
    };
}
