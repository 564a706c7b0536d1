/*
 * Gives each cloud test a temporary folder, running local services and a stage whose frames are
 * stepped by hand. Operations answer through callbacks delivered on the main-thread queue, so
 * Answer starts one and Until steps frames until the result is there; Succeeds, Fails, LogIn and
 * SignOut build on that. Much of the state is process-wide, so Restart resets it both when a test
 * begins and when it ends. Dispose finally checks that each callback came exactly once.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Ostrel.App.Account;
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.LocalServices;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Net;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;

namespace Ostrel.App.Tests.Cloud;

/// <summary>The app's cloud layer wired as at start-up, against local services of its own, on the test's thread.</summary>
public abstract class CloudRig : IDisposable
{
    protected const string Email = "anna@example.org";
    protected const string Password = "secret7x";

    /// <summary>
    /// A limit in real time after which a wait counts as failed.
    /// </summary>
    protected static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(60);

    private readonly string folder = Directory.CreateTempSubdirectory("ostrel-cloud-").FullName;
    /// <summary>
    /// Log lines can come from background threads, hence a concurrent queue.
    /// </summary>
    private readonly ConcurrentQueue<string> logged = [];
    /// <summary>
    /// Each entry reads the number of answers one operation has given so far; reading it only in
    /// Dispose also catches a second answer that comes late.
    /// </summary>
    private readonly List<Func<int>> callCounts = [];

    protected CloudRig()
    {
        // Set before the services and the stage start, so what the app stores lands in the
        // temporary folder and is deleted with it.
        DataFolder.Use(Path.Join(folder, "app"));
        Services = LocalCloud.StartAsync(new(Path.Join(folder, "services"), Path.Join(folder, "edition"))).Result;
        Log.Written += Remember;
        var host = Stage.Add(new SceneObject("Vodazu").With(new VodazuGameObject()).With(new TokenRefresher()).With(Dialog));
        VkApi.Create(host);
        Restart();
    }

    protected LocalCloud Services { get; }

    /// <summary>How a provider asks the user: by default nobody answers, as if the dialog had been closed.</summary>
    protected ConsentAsker Dialog { get; } = new();

    protected string LogText => string.Join('\n', logged);

    /// <summary>
    /// Faults and the network are put right first, so that Settle can finish what is pending. The
    /// folder goes only after the services have stopped using it, and the callback counts are
    /// asserted last so that a failure there does not skip the clean-up.
    /// </summary>
    public virtual void Dispose()
    {
        Services.Faults.Clear();
        Network.IsReachable = true;
        Settle();
        Restart();
        Log.Written -= Remember;
        Stage.Quit();
        DeviceInfo.Platform = PlatformKind.Google;
        ZazuAPI.getInstance().Logoff();
        Services.DisposeAsync().AsTask().Wait();
        Directory.Delete(folder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.All(callCounts, count => Assert.Equal(1, count()));
    }

    /// <summary>Forgets all that a process holds in memory; files, preferences and the services stay.</summary>
    protected void Restart(
        IReadOnlyDictionary<string, string>? changedSettings = null, Func<AWSCredentialsManager>? identity = null)
    {
        // A copy, so that changed settings do not leak into those of the running services.
        var settings = new Dictionary<string, string>(Services.Settings);
        foreach (var (key, value) in changedSettings ?? new Dictionary<string, string>())
        {
            settings[key] = value;
        }

        MainData.backendConfig = new AWSVelmarraConfig(settings);
        ProcessState.Forget(StateScope.Process);
        // Without a factory this assigns null, which drops the manager of the previous run.
        MainData.Credentials = identity?.Invoke()!;
        AccountEvents.Attach();
    }

    /// <summary>
    /// Tests the condition before stepping, so no frame runs if it already holds.
    /// </summary>
    protected void Until(Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.Elapsed < TimeLimit, "Waited in vain. The log:\n" + LogText);
            Stage.Step();
            // Pauses for at most 20 ms while background work runs and nothing is queued, so the
            // loop neither spins at full speed nor delays an answer.
            SpinWait.SpinUntil(() => !BackgroundWork.IsBusy || !VodazuGameObject.ExecuteOnMainThread.IsEmpty, 20);
        }
    }

    /// <summary>
    /// Both must hold at once, because background work can queue a callback and a callback can
    /// start new work.
    /// </summary>
    protected void Settle() => Until(() => !BackgroundWork.IsBusy && VodazuGameObject.ExecuteOnMainThread.IsEmpty);

    /// <summary>
    /// Measured on the app's Clock, while Until limits real time: a test can pass 63.5 seconds here
    /// only because Clock runs ahead of the stopwatch.
    /// </summary>
    protected void PassSeconds(double seconds)
    {
        var end = Clock.Time + seconds;
        Until(() => Clock.Time >= end);
    }

    /// <summary>Starts an operation and runs frames until it answers. It must do so once, on this thread.</summary>
    protected T Answer<T>(Action<Action<T>> start)
    {
        var answers = new List<(T Value, int Thread)>();
        callCounts.Add(() => answers.Count);
        start(value => answers.Add((value, Environment.CurrentManagedThreadId)));
        Until(() => answers.Count > 0);
        Assert.Equal(Environment.CurrentManagedThreadId, answers[0].Thread);
        return answers[0].Value;
    }

    protected void Succeeds(Action<Action<bool>> start) => Assert.True(Answer(start), LogText);

    protected void Fails(Action<Action<bool>> start) => Assert.False(Answer(start));

    /// <summary>
    /// Puts the credentials in MainData as well as passing them on, so both agree. A refusal is
    /// returned, not asserted, so that tests can examine its message.
    /// </summary>
    protected (bool Success, string Message) LogIn(string email = Email, string password = Password)
    {
        (MainData.login, MainData.password) = (email, password);
        return Answer<(bool, string)>(done =>
            MainData.user.Login(email, password, (success, message) => done((success, message))));
    }

    protected void SignInNewUser(string email = Email)
    {
        Services.UserPool.CreateAccount(email, Password);
        Assert.True(LogIn(email).Success, LogText);
        Settle();
    }

    /// <summary>
    /// The callback of logoff carries no result, so true is supplied only to mark that it came.
    /// </summary>
    protected void SignOut() => Answer<bool>(done => MainData.logoff(() => done(true)));

    /// <summary>
    /// PutData has to follow the Add, as it is what hands the changed player data on for saving.
    /// </summary>
    protected static void EarnProgress(string tourId)
    {
        MainData.playerData.tourSave.Add(new TourSaveData { Id = tourId });
        MainData.dataManager.PutData(MainData.playerData);
    }

    protected static string[] ToursInProgress() => [.. MainData.playerData.tourSave.Select(tour => tour.Id)];

    protected void AssertLogHoldsNoSecret(params string[] secrets)
    {
        // "eyJ" is how a JSON object starting with {" looks in Base64, and so how a JSON web token
        // begins.
        foreach (var secret in secrets.Concat(["eyJ", "X-Amz-Signature", Services.Settings["DevSecretKeyID"]]))
        {
            Assert.DoesNotContain(secret, LogText);
        }
    }

    private void Remember(string text, string stackTrace, LogType type) => logged.Enqueue(text);
}
