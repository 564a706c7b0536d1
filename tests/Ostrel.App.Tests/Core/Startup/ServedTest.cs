/*
 * Starts the local cloud for a test and points MainData.backendConfig at it, then takes both down
 * in the reverse order.
 */
using Ostrel.App.Core;
using Ostrel.LocalServices;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;

namespace Ostrel.App.Tests.Core.Startup;

/// <summary>A store whose settings lead to local services that serve the sample edition.</summary>
public abstract class ServedTest : StoreTest
{
    protected ServedTest(string? configuration = null)
    {
        var edition = Path.GetFullPath(Path.Join(AppContext.BaseDirectory, "../../../edition/velmarra"));
        var options = new LocalCloudOptions(DataFolder.PathOf("services"), edition) { Configuration = configuration };
        // Task.Run keeps the start off the test's synchronization context, so that blocking on
        // Result cannot deadlock.
        Cloud = Task.Run(() => LocalCloud.StartAsync(options)).Result;
        MainData.backendConfig = new AWSVelmarraConfig(Cloud.Settings);
        ForgetServices();
    }

    protected LocalCloud Cloud { get; }

    public override void Dispose()
    {
        Stage.Quit();
        // Gives running requests up to five seconds to finish while the services still answer. The
        // base class deletes the data folder, which also holds the services' files, so it comes
        // last.
        SpinWait.SpinUntil(() => !BackgroundWork.IsBusy, TimeSpan.FromSeconds(5));
        Task.Run(() => Cloud.DisposeAsync().AsTask()).Wait();
        ForgetServices();
        base.Dispose();
    }

    protected static void ForgetServices() => MainData.DropServices();
}
