namespace Ostrel.App.Ar;

/// <summary>A code of this tour that names none of its stops; its message says so to the visitor.</summary>
public sealed class UnknownStopException(string message) : FormatException(message);
