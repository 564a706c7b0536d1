/*
 * Aims the camera at 3D objects and touches them. Aim waits for an object and turns the view,
 * Finger makes the touch, and each command does both in a single action inside the app.
 */
namespace Ostrel.Dev;

// The camera view. A 3D object is given by its name, its tag or the type of one of its components.
public sealed partial class Phone
{
    [Command("Turns the camera to a 3D object, and follows it for some seconds.")]
    public Task LookAt(string what, float seconds = 0) => Do(() => Aim.Follow(Aim.Await(what), seconds));

    [Command("Turns the camera to a point of the AR world.")]
    public Task LookAtPoint(float x, float y, float z) => Do(() => Aim.At(new Vector3(x, y, z)));

    [Command("Turns the camera to the poster of the picture that was last added to the image library.")]
    public Task LookAtPoster() => Do(() => Aim.AtLatestPoster());

    [Command("Taps a 3D object, turning towards it if need be.")]
    public Task TapObject(string what) => Do(() => Finger.Tap(Aim.Reach(Aim.Await(what))));

    /// <summary>
    /// Arguments are evaluated left to right: the camera turns to the dragged object first, and
    /// only then is the target's screen point taken. A point taken earlier would belong to the old
    /// view.
    /// </summary>
    [Command("Drags a 3D object onto another.")]
    public Task DragObject(string what, string onto) =>
        Do(() => Finger.Drag(Aim.Reach(Aim.Await(what)), Aim.ScreenPointOf(Aim.Await(onto))));

    [Command("Lists the 3D objects that can be touched.")]
    public Task<string[]> Objects() => Ask(() => Aim.Describe().ToArray());
}
