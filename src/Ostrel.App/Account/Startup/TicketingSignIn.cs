/*
 * Turns the ticketing platform's stored tokens into a sign-in to the user pool. Run refreshes the
 * tokens, OnRefreshed asks for the client's details, and SignInToPool logs in with the phone
 * number found there and the refreshed token. A failed refresh only reports false; from then on,
 * failures go through SignOut, which reports false after both logoffs are called.
 */
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Account;

/// <summary>Signs in with the ticketing platform's stored tokens. Any failure past the refresh signs out of both.</summary>
internal sealed class TicketingSignIn(Action<bool> callback)
{
    private readonly ZazuAPI api = ZazuAPI.getInstance();

    public void Run() => api.InitFromConfig(OnRefreshed, error =>
    {
        Log.Error(ControlLayer.CannotLogIn);
        Log.Info(error.Message);
        callback(false);
    });

    public static void LogGoodTypes(Models.GetInstallationsResponse answer)
    {
        var integration = answer.data?.FirstOrDefault()?.integration;
        Log.Info($"goodTypeId {integration?.goodTypeId}, secondaryGoodTypeId {integration?.secondaryGoodTypeId}");
    }

    public static void StoreClientDetails(string phone, List<Models.Card>? cards)
    {
        // A null list, no physical card of emission type 0, or such a card without a code all end
        // as "-".
        var card = cards?.FirstOrDefault(card => card is { isVirtual: false, emissionType: 0 });
        MainData.dataManager.PutData(phone, DataNames.PhoneNumber);
        MainData.dataManager.PutData(card?.code ?? "-", DataNames.CardNumber);
    }

    private void OnRefreshed(string token)
    {
        // This answer feeds only the log; the sign-in rests on the client details alone.
        api.GetInstallations(api.instID, LogGoodTypes);
        Log.Info("GET CLIENT INFO CHECKER");
        api.GetClientInfo(client => SignInToPool(client, token), _ => OnClientInfoFailed());
    }

    private void SignInToPool(Models.GetClientInfoResponse client, string token)
    {
        // The phone number is the login name, so a null or empty one counts as a failed request.
        if (client.user?.phoneNumber is not { Length: > 0 } phone)
        {
            OnClientInfoFailed();
            return;
        }

        MainData.ZazuLogin(phone, token, result =>
        {
            if (result != SLResults.LoginSuccess)
            {
                SignOut();
                return;
            }

            Log.Info("Login success");
            StoreClientDetails(phone, client.cards);
            callback(true);
        });
    }

    private void OnClientInfoFailed()
    {
        Log.Error("CONTROL LAYER getInfo Error");
        SignOut();
    }

    private void SignOut() => MainData.logoff(() =>
    {
        api.Logoff();
        Log.Info("Clearing token data");
        callback(false);
    });
}
