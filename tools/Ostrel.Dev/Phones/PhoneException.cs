namespace Ostrel.Dev;

/// <summary>The app did not do what a person at the phone would expect. The message says what was there instead.</summary>
public sealed class PhoneException(string message) : Exception(message);
