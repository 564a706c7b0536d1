using Ostrel.Platform.Devices;
using Ostrel.Platform.Net;

namespace Ostrel.Dev;

/// <summary>The world around the phone, which a restart of the app does not change.</summary>
public sealed record Surroundings(GeoPoint Position, float Heading, float Pitch, bool HasFix, bool IsReachable)
{
    public static Surroundings Current() =>
        new(Visitor.Position, Visitor.Heading, Visitor.Pitch, Visitor.HasFix, Network.IsReachable);

    public void Restore()
    {
        Visitor.Teleport(Position);
        Visitor.Face(Heading, Pitch);
        Visitor.HasFix = HasFix;
        Network.IsReachable = IsReachable;
    }
}
