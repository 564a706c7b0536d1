namespace Ostrel.App.Core;

/// <summary>Marks the edition of this build and its optional features.</summary>
public static class ApplicationVersion
{
    // Nested, so that it does not collide with System.Version.
    public enum Version { none, B2C, Korrin, Tavro }

    public static Version CurrentVersion => Version.Tavro;

    public static bool MultiLanguage => false;
}
