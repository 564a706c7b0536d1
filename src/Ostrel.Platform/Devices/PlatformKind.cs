namespace Ostrel.Platform.Devices;

/// <summary>Whose phone this is, which decides the store and the sign-in button.</summary>
public enum PlatformKind { Google, Apple }
