namespace Ostrel.Dev;

// 3D objects in the camera view, by name, tag or component type.
public sealed partial class Phone
{
    [Command("Waits for a 3D object and turns the visitor until the camera points at it, following it for some seconds.")]
    public Task AimAt(string name, float seconds = 0) => Do(() => SpaceSight.Follow(SpaceSight.Await(name), seconds));

    [Command("Points the camera at a point of the AR world.")]
    public Task AimAtPoint(float x, float y, float z) => Do(() => SpaceSight.AimAt(new Vector3(x, y, z)));

    [Command("Points the camera at the poster of the picture that was last added to the image library.")]
    public Task AimAtPoster() => Do(() => SpaceSight.AimAtLatestPoster());

    /// <summary>
    /// Waits for a 3D object, turns to it unless it is in reach already, and gives a point where a touch hits it.
    /// </summary>
    public Task<Vector2> FindObject(string name) => Ask(() => SpaceSight.Reach(name));

    [Command("Taps a 3D object, turning to it if need be. Fails if the interface or another object stays in the way.")]
    public Task TapObject(string name) => Do(() => Finger.Tap(SpaceSight.Reach(name)));

    [Command("Drags a 3D object onto another.")]
    public Task DragObject(string name, string onto) =>
        Do(() => Finger.Drag(SpaceSight.Reach(name), SpaceSight.ScreenPointOf(SpaceSight.Await(onto))));

    [Command("Lists the 3D objects that can be touched, and where on the screen.")]
    public Task<List<string>> Objects() => Ask(SpaceSight.Describe);
}
