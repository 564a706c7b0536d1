namespace Ostrel.App.Screens;

/// <summary>A screen with named actions that its link buttons can call.</summary>
public interface IScreenWAction : IScreen
{
    ScreenActionController ActionsByTag { get; set; }
}
