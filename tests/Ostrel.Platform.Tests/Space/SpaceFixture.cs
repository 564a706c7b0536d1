/*
 * Sets up the shared static Visitor and Stage for each test and clears them after it. The visitor
 * is placed before the session is created.
 */
using Ostrel.Platform.Ar;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Tests.Space;

/// <summary>A running AR session whose visitor starts facing east.</summary>
public abstract class SpaceFixture : IDisposable
{
    protected const float East = 90;

    protected static readonly GeoPoint Start = new(16, 43.5);

    protected SpaceFixture()
    {
        Visitor.Teleport(Start);
        Visitor.Face(East, 0);
        Session = Stage.Add(ArSession.CreateOrigin()).Require<ArSession>();
    }

    protected ArSession Session { get; }

    public void Dispose()
    {
        Stage.Quit();
        // The sign is static and would otherwise show in the next test's street.
        Street.Sign = null;
        GC.SuppressFinalize(this);
    }

    protected static void Pass(float seconds)
    {
        // A fraction of a frame costs a whole step; zero seconds run none.
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            Stage.Step();
        }
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.02f, $"Expected {expected}, but it is {actual}.");
}
