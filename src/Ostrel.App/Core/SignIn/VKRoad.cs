using System.Text.Json;
using System.Text.Json.Nodes;
using Ostrel.App.Cloud;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Core;

internal sealed class VKRoad() : SocialRoad(SLTypes.VKLogin, "VK", "vk", Provider.VK)
{
    protected override Action<SLResults>? Callback => MainData.vkCallback;

    protected override string NoEmailLine => "VK API no email";

    protected override void Begin(bool isRegistration) => StartAfresh(() => Authorise(token =>
        VkApi.Call(MainData.backendConfig, "users.get?user_ids=" + token.userId, token, answer =>
        {
            if (isRegistration)
            {
                Register(token, answer);
            }
            else
            {
                LogIn(token);
            }
        })));

    /// <summary>Exchanges VK's token for the identity pool's. With an account signed in, that also links the two.</summary>
    internal static void GetVKOpenIdToken(string vkToken, Action<VKCredentials?, CloudException?> callback)
    {
        var identityId = MainData.idToken == "" ? "" : MainData.Credentials.identityId;
        var payload = JsonSerializer.Serialize(new { token = vkToken, identityId, cognitoToken = MainData.idToken });
        CloudRequests.Start(
            CloudRequests.UsualPatience,
            async watchdog => OpenIdGrant.Read<VKCredentials>(
                await CloudFunctions.InvokeAsync(MainData.backendConfig, "CheckVKTokenNew", payload, watchdog.Token)),
            granted =>
            {
                MainData.loginType = SLTypes.VKLogin;
                callback(granted, null);
            },
            error =>
            {
                Log.Info(error.Message);
                callback(null, error);
            });
    }

    private void Authorise(Action<ProviderGrant> next)
    {
        if (VkApi.Instance is not { } kit)
        {
            Report(SLResults.SDKInitFailed);
            return;
        }

        kit.Logout();
        kit.LoggedIn += OnLoggedIn;
        kit.AccessDenied += OnAccessDenied;
        kit.Login();

        void OnLoggedIn()
        {
            Detach();
            next(kit.CurrentToken!);
        }

        void OnAccessDenied()
        {
            Detach();
            Report(SLResults.CancelLogin);
        }

        void Detach()
        {
            kit.LoggedIn -= OnLoggedIn;
            kit.AccessDenied -= OnAccessDenied;
        }
    }

    private void LogIn(ProviderGrant token)
    {
        Log.Info("GetVKDataForLogin");
        MainData.login = UserNameFor(token.email, token.userId, mayUseLastName: true);
        IfAccountExists(() => HandOver(token, LogInByIdentity));
    }

    private void Register(ProviderGrant token, VkAnswer answer)
    {
        if (answer.Error is { } error)
        {
            Log.Info("VK API error code=" + error.Code);
            Log.Info("VK API error message=" + error.Message);
            Report(SLResults.Other);
            return;
        }

        var person = (JsonService.Parse(answer.Json)?["response"] as JsonArray)?.FirstOrDefault();
        var applicant = new Applicant(JsonService.Text(person, "first_name"), JsonService.Text(person, "last_name"), token.token);
        MainData.login = UserNameFor(token.email, token.userId);
        IfAccountIsNew(() => HandOver(token, () => RegisterIdentity(applicant, () => LinkToAccount(token))));
    }

    private void LinkToAccount(ProviderGrant token) => WithIdentity(() => Exchange(token, _ => FinishWhenIdentityIsRecorded()));

    private void HandOver(ProviderGrant token, Action next) => Exchange(token, granted =>
    {
        MainData.AddVKTokenToCognito(granted.Token);
        next();
    });

    private void Exchange(ProviderGrant token, Action<VKCredentials> next) =>
        GetVKOpenIdToken(token.token, (granted, _) => Continue(granted is not null, () => next(granted!), SLResults.Other));
}
