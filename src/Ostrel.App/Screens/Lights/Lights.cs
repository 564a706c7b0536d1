namespace Ostrel.App.Screens;

/// <summary>The parameters through which code and the interface's state machines speak to each other.</summary>
public static class Lights
{
    public const string NeedNew = "NeedNew";
    public const string NeedFade = "NeedFade";
    public const string GreenLight = "GreenLight";
    public const string IdleDefault = "IdleDefault";
    public const string Position = "Position";
    public const string Speed = "Speed";
    public const string FromDown = "FromDown";
    public const string ToUp = "ToUp";
    public const string ToDown = "ToDown";
    public const string SwitchOff = "SwitchOff";
}
