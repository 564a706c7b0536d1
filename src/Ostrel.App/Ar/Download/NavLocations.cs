/*
 * Holds one navigation point's coordinates as ARTourData lists them.
 */
namespace Ostrel.App.Ar;

public sealed class NavLocations
{
    public float lat;
    public float lon;
}
