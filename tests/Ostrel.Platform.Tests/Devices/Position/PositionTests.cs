/*
 * Checks how the visitor's walking reaches the compass and the location service, and how typed
 * coordinates are read. The visitor and the service are static, so the constructor puts the
 * visitor at Start and starts the service, and Dispose undoes what a test may have changed.
 * Visitor.Step moves the visitor and refreshes the fix; a step of 0 does the latter alone.
 */
using Ostrel.Platform.Devices;

namespace Ostrel.Platform.Tests.Devices.Position;

public sealed class PositionTests : IDisposable
{
    private static readonly GeoPoint Start = new(16, 43.5);

    public PositionTests()
    {
        Visitor.Teleport(Start);
        LocationService.Start();
    }

    public void Dispose()
    {
        (Visitor.Input, Visitor.HasFix, LocationService.ReceiverError) = (default, true, default);
        Visitor.Face(0, 0);
        LocationService.Stop();
    }

    /// <summary>
    /// A heading of -270 reads as 90, due east, and a step of 5 covers 11 m, which is 2.2 m for
    /// each unit.
    /// </summary>
    [Fact]
    public void Walking_forward_follows_the_compass()
    {
        Visitor.Face(-270, 0);
        Visitor.Input = new WalkInput(Forward: 1);
        Visitor.Step(5);

        Assert.Equal(90, Compass.Heading);
        Assert.Equal(90, Start.BearingTo(LocationService.Position), 0.01);
        Assert.Equal(11, Start.MetresTo(LocationService.Position), 0.01);
    }

    [Fact]
    public void Without_a_fix_the_service_keeps_the_last_position_and_catches_up_later()
    {
        var goal = Start.Moved(new Vector2(300, -400));
        Visitor.Step(0);
        Visitor.HasFix = false;
        Visitor.WalkTo(goal);
        Visitor.Step(5);
        Assert.Equal((Start, default, 0), (LocationService.Position, LocationService.Fix, Compass.Heading));

        // The 300 m and 400 m legs make 0.5 km in a straight line.
        Visitor.HasFix = true;
        Visitor.Step(0);
        Assert.Equal(goal, LocationService.Fix);
        Assert.Equal(0.5, Start.KilometresApart(goal).Length(), 0.001);
    }

    /// <summary>
    /// The error keeps its direction but is cut to the accuracy: (30, 40) is 50 m long and becomes
    /// 10 by default or 25 when asked for, while (0.3, 0.4) stays at 0.5.
    /// </summary>
    [Theory]
    [InlineData(null, 6, 8, 10)]
    [InlineData(null, 30, 40, 10)]
    [InlineData(25f, 30, 40, 25)]
    [InlineData(1f, 6, 8, 1)]
    [InlineData(1f, 0.3, 0.4, 0.5)]
    public void A_fix_strays_from_the_visitor_no_further_than_the_accuracy_asked_for(
        float? accuracy, float east, float north, double strays)
    {
        LocationService.ReceiverError = new Vector2(east, north);
        LocationService.Start(accuracy ?? LocationService.DefaultAccuracy);
        Visitor.Step(0);

        Assert.Equal(strays, Start.MetresTo(LocationService.Fix), 0.01);
        Assert.Equal(Start.BearingTo(Start.Moved(new Vector2(east, north))), Start.BearingTo(LocationService.Fix), 0.1);
    }

    /// <summary>
    /// The GeoPoint constructor takes longitude first, the text latitude first. Decimal commas, a
    /// latitude beyond 90 and NaN are refused, and the point is then default.
    /// </summary>
    [Theory]
    [InlineData(" 43.5, 16\n", true)]
    [InlineData("43.5 16", true)]
    [InlineData("43,5 16,0", false)]
    [InlineData("91, 16", false)]
    [InlineData("NaN, 16", false)]
    public void A_typed_position_is_latitude_then_longitude(string text, bool isValid) =>
        Assert.Equal((isValid, isValid ? Start : default), (GeoPoint.TryParse(text, out var point), point));
}
