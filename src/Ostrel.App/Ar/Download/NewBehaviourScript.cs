using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Ar;

/// <summary>Logs a sample of <see cref="ARTours"/>, from which such a file can be started.</summary>
public sealed class NewBehaviourScript : Component
{
    protected override void OnStart() => Log.Info(JsonForm.Write(new ARTours { tours = [Sample("1"), Sample("2")] }));

    private static ARTourData Sample(string locationId) =>
        new() { loc_id = locationId, activation_angle = 30, navpoints = [new(), new()] };
}
