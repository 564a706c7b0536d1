using Ostrel.Platform.Maps;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>Logs the place under the pointer, for whoever lays out a tour.</summary>
public sealed class ScreenToGeo : Component
{
    protected override void OnFrame() => Log.Info($"{Pointer.Position} -> {MapView.Current?.ScreenToGeo(Pointer.Position)}");
}
