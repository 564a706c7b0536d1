namespace Ostrel.Dev;

/// <summary>A frame over the limit, with what its time went on: the app's step, drawing, and the driver's work.</summary>
public sealed record SlowFrame(double Milliseconds, string Screens, double Step, double Drawing, double Driver)
{
    public override string ToString() =>
        FormattableString.Invariant($"{Milliseconds:0} ms on {Screens} (step {Step:0}, drawing {Drawing:0}, driver {Driver:0})");
}
