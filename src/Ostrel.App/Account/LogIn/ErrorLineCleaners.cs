/*
 * Compares an input's text with that of the previous check and runs a cleaning method of the state
 * manager when they differ. CleanErrors checks at fixed steps for the log-in line, CleanPassError
 * at each frame for the password line.
 */
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Account;

/// <summary>Hides an error line of the scene when an input's text has changed.</summary>
public abstract class ErrorLineCleaner : Component
{
    private string remembered = "";

    public StateManager Main { get; set; } = null!;

    public TextInput Input { get; set; } = null!;

    /// <summary>
    /// Text already present at the start does not count as a change.
    /// </summary>
    protected override void OnStart() => remembered = Input.Text;

    protected void CleanIfChanged(Action clean)
    {
        if (Input.Text != remembered)
            clean();
        remembered = Input.Text;
    }
}

public sealed class CleanErrors : ErrorLineCleaner
{
    protected override void OnFixedStep() => CleanIfChanged(Main.CleanLogInError);
}

public sealed class CleanPassError : ErrorLineCleaner
{
    protected override void OnFrame() => CleanIfChanged(Main.CleanPasswordError);
}
