using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Ar;

/// <summary>Puts its object at a place on Earth, at eye height, once there is a fix; until then it hides its parts.</summary>
public sealed class GeoPlacement : Component
{
    public GeoPoint Target { get; set; }

    protected override void OnStart()
    {
        var hidden = Owner.Children.Where(child => child.Active).ToList();
        hidden.ForEach(child => child.Active = false);
        After(Wait.Until(() => LocationService.IsRunning && ArSession.Current is not null), () =>
        {
            Transform.Position = ArSession.Current!.ToWorld(Target) + Vector3.UnitY * Visitor.EyeHeight;
            hidden.ForEach(child => child.Active = true);
        });
    }
}
