namespace Ostrel.App.Core;

/// <summary>
/// The names of the business card form's controls that journeys and tools fill and tap. Each is also the term of the
/// control's text, which the edition's screens document fixes.
/// </summary>
public static class BusinessCardControls
{
    public const string Name = "SendMessage_Name";
    public const string Company = "SendMessage_Company";
    public const string Email = "SendMessage_Email";
    public const string Phone = "SendMessage_Phone";
    public const string Send = "SendMessage_Send";
}
