using Ostrel.Platform.Devices;

namespace Ostrel.Platform.Maps;

/// <param name="Distance">In metres.</param>
/// <param name="BaseTime">In seconds.</param>
public sealed record Route(IReadOnlyList<GeoPoint> Shape, double Distance, double BaseTime, IReadOnlyList<RouteLeg> Legs);
