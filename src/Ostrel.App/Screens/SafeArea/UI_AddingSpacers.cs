using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Screens;

/// <summary>Looks the scene's offsets up for this device.</summary>
public sealed class UI_AddingSpacers : Component
{
    protected override void OnStart()
    {
        Log.Info("Device Model: " + DeviceInfo.Model);
        UI_setWraperOffsets.GetOffsets(DeviceInfo.Model);
    }
}
