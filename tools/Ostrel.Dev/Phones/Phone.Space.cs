namespace Ostrel.Dev;

// 3D objects in the camera view, by name, tag or component type.
public sealed partial class Phone
{
    [Command("Waits for a 3D object and turns the visitor until the camera points at it.")]
    public Task AimAt(string name) => Do(() => SpaceSight.AimAt(SpaceSight.Await(name)));

    /// <summary>Waits for a 3D object, turns to it unless it is in reach already, and gives a point where a touch hits it.</summary>
    public Task<Vector2> FindObject(string name) => Ask(() => SpaceSight.Reach(name));

    [Command("Taps a 3D object, turning to it if need be. Fails if the interface or another object stays in the way.")]
    public Task TapObject(string name) => Do(() => Finger.Tap(SpaceSight.Reach(name)));

    [Command("Lists the 3D objects that can be touched, and where on the screen.")]
    public Task<List<string>> Objects() => Ask(SpaceSight.Describe);
}
