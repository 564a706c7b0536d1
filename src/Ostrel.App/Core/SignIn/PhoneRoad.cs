
using Ostrel.App.Cloud;

namespace Ostrel.App.Core;

/// <summary>The sign-in of a phone user, with the ticketing platform in the provider's place.</summary>
internal sealed class PhoneRoad() : SignInRoad(SLTypes.ZazuLogin, "Zazu", "zazu")
{
    public void ZazuCognitoRegister(string phone, string token) => StartAfresh(() =>
    {
        MainData.login = SyntheticUserName(phone);
        MainData.AddZazuTokenToCognito(token);
        RegisterIdentity(new Applicant("", "", token));
    });

    public void ZazuCognitoLogin(string phone, string token) => StartAfresh(() =>
    {
        MainData.login = SyntheticUserName(phone);
        IfAccountExists(() =>
        {
            MainData.AddZazuTokenToCognito(token);
            LogInByIdentity();
        });
    });

    protected override void Report(SLResults result) => MainData.zazuCallback?.Invoke(result);
}
