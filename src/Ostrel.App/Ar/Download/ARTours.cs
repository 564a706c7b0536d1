namespace Ostrel.App.Ar;

/// <summary>The file form of the navigation points of a tour's locations.</summary>
public sealed class ARTours
{
    public ARTourData[] tours = [];
}

public sealed class ARTourData
{
    public string tour_id = "";
    public string loc_id = "";
    public float activation_angle;
    public NavLocations[] navpoints = [];
}

public sealed class NavLocations
{
    public float lat;
    public float lon;
}

/// <summary>Logs a sample of <see cref="ARTours"/>, from which such a file can be started.</summary>
public sealed class NewBehaviourScript : Component
{
    protected override void OnStart() => Log.Info(JsonForm.Write(new ARTours { tours = [Sample("1"), Sample("2")] }));

    private static ARTourData Sample(string locationId) =>
        new() { loc_id = locationId, activation_angle = 30, navpoints = [new(), new()] };
}
