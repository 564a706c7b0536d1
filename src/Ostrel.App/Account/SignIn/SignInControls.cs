namespace Ostrel.App.Core;

/// <summary>The names of the sign-in screens' controls that journeys and tools tap: the address or number, the code, the card.</summary>
public static class SignInControls
{
    /// <summary>The address, or in the ticketing variant the phone number.</summary>
    public const string Email = "Email";
    public const string Next = "Next";
    public const string CardInput = "CardInput";
    public const string CodeInput = "CodeInput";
    public const string MainButton = "MainButton";
    public const string AdditionalButton = "AdditionalButton";
    public const string Remember = "Remember";
    public const string DoNotRemember = "DoNotRemember";
}
