/*
 * Holds one location's activation angle and navigation points in their file form.
 */
namespace Ostrel.App.Ar;

public sealed class ARTourData
{
    public string tour_id = "";
    public string loc_id = "";
    public float activation_angle;
    public NavLocations[] navpoints = [];
}
