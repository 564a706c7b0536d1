namespace Ostrel.App.Core;

/// <summary>The names of the shared dialogs' controls that journeys and tools tap.</summary>
public static class DialogControls
{
    public const string SuccessButton = "SuccessButton";
    public const string FailButton = "FailButton";
    public const string WiFiFail = "WiFiFail";
    public const string FirstButton = "FirstButton";
    public const string SecondButton = "SecondButton";

    /// <summary>The notice that an empty list shows in its place.</summary>
    public const string EmptyNotice = "Empty";
}
