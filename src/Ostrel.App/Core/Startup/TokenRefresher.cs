using System.Collections;
using Ostrel.App.Cloud;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Core;

/// <summary>Renews the user pool's tokens for the life of the process, and pumps the Apple sign-in kit.</summary>
public sealed class TokenRefresher : Component
{
    private const int FirstWait = 60;
    private const int RegularWait = 2700;
    private const int OfflineWait = 1;

    public void StartRefreshing() => StartRoutine(refreshCognitoToken());

    protected override void OnFrame() => MainData.appleAuthManager?.Update();

    // The answer to a real request comes after the wait has begun, so it sets the wait of the cycle after.
    private static IEnumerator refreshCognitoToken()
    {
        var waitTime = FirstWait;
        while (true)
        {
            Log.Info("Refresh token...");
            CloudRequests.Quietly(() => MainData.user.RefreshToken(ChooseWait, now: true));
            Log.Info("Refresh token waitTime = " + waitTime);
            yield return Wait.Seconds(waitTime);
        }

        void ChooseWait(bool success, string message) => waitTime = (success, message) switch
        {
            (true, _) or (_, AWSUser.EmptyRefreshToken) => RegularWait,
            (_, CloudException.NetworkUnavailable) => OfflineWait,
            _ => waitTime,
        };
    }
}
