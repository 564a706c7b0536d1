namespace Ostrel.App.Ar;

/// <summary>The spot of light that marks a point on the way.</summary>
public sealed class Spot_Controller : EndingEffect
{
    public Spot_Controller() => (animLoopName, animEndName, animParamName) = ("Spot_Loop", "Spot_End", "to_Spot_end");
}
