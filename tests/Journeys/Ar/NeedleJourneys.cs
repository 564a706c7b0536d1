/*
 * Checks the direction of the needle on the empty panel by placing the sought object at known
 * bearings and measuring the drawn angle. The test first goes to stop 2 and waits for the panel,
 * since PlaceObject needs the created object and the main camera. AssertAngle then compares with a
 * tolerance in degrees.
 */
using Ostrel.App.Ar;
using Ostrel.App.Core;
using Ostrel.Dev;
using Ostrel.Platform.Space;

namespace Ostrel.Journeys;

/// <summary>The needle of the empty panel, read from the pixels that draw it.</summary>
public sealed class NeedleJourneys
{
    private const float Tolerance = 12;

    [Fact]
    public async Task The_needle_points_where_the_object_stands_and_turns_clockwise_as_the_visitor_turns_left()
    {
        await using var phone = await Phone.SignedIn();
        await phone.StartTour("Старый город");
        await phone.WalkTo(stop: 2);
        await phone.Tap($"#{DialogControls.FirstButton}");
        await phone.WaitForScreen(EmptyPanelController.Tag);

        foreach (var bearing in new[] { 0, 90, 180, -90, -30 })
        {
            await PlaceObject(phone, bearing);
            AssertAngle(bearing, await phone.Needle(), $"an object at {bearing}°");
        }

        await PlaceObject(phone, bearing: 40);
        for (var turn = 1; turn <= 3; turn++)
        {
            // Each turn of 10° to the left adds 10 to the object's bearing, so 40 becomes 50, 60
            // and 70.
            await phone.Look(right: -10);
            AssertAngle(40 + 10 * turn, await phone.Needle(), $"an object at 40° after {turn} turns of 10° to the left");
        }
    }

    /// <summary>Moves the object that is sought to a bearing from where the camera looks, at eye level and 6 m away.</summary>
    private static Task PlaceObject(Phone phone, float bearing) => phone.Do(() =>
    {
        var camera = Camera.Main!.Transform;
        var ahead = camera.Forward with { Y = 0 };
        var way = Vector3.Transform(Vector3.Normalize(ahead), Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(bearing)));
        var prize = ARControllerNew.InScene!.CreatedObject!;
        // Moves the object by the gap between its middle and the target, so a model whose origin
        // is off centre still ends up centred there.
        prize.Transform.Position += camera.Position + way * 6 - SpaceSight.MiddleOf(prize);
        Driver.Step(frames: 2);
    });

    private static void AssertAngle(float expected, float? drawn, string what)
    {
        Assert.True(drawn is not null, $"No needle is drawn for {what}.");
        // Folds the difference into -180 to 180, so angles on both sides of north compare well:
        // 355 drawn for 0 expected gives 895 % 360 - 180 = -5.
        var off = ((drawn!.Value - expected) % 360 + 540) % 360 - 180;
        Assert.True(MathF.Abs(off) <= Tolerance, $"For {what} the needle is drawn at {drawn:0}°, not {expected:0}°.");
    }
}
