using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.Platform.Scenes;

namespace Ostrel.Dev;

/// <summary>A developer's aid, in no scene of the app, so kept out of it: starts the ticketing client, or offers the panel to sign in.</summary>
public sealed class TestInitZazu : Component
{
    public SceneObject Panel { get; set; } = null!;

    public static SceneObject Build()
    {
        var panel = DebugRegister.Build();
        return new SceneObject(nameof(TestInitZazu), panel).With(new TestInitZazu { Panel = panel });
    }

    protected override void OnStart() => ZazuAPI.getInstance().InitFromConfig(_ => LogGoodTypes(), _ =>
    {
        Log.Info("не инициализируется");
        Panel.Active = true;
    });

    private static void LogGoodTypes()
    {
        Log.Info("The ticketing client is initialised.");
        var platform = ZazuAPI.getInstance();
        platform.GetInstallations(platform.instID, found =>
        {
            var integration = found.data?.FirstOrDefault()?.integration;
            Log.Info($"goodTypeId={integration?.goodTypeId} secondaryGoodTypeId={integration?.secondaryGoodTypeId}");
        });
    }
}
