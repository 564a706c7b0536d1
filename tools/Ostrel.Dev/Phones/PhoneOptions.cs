using Ostrel.Platform.Devices;

namespace Ostrel.Dev;

public sealed record PhoneOptions
{
    public static PhoneOptions Ticketing { get; } = new() { Configuration = "ticketing" };

    /// <summary>The variant of the sample edition; none for the default.</summary>
    public string? Configuration { get; init; }

    /// <summary>"ru" or "en": the system's language, and the default one of the edition that is served.</summary>
    public string Language { get; init; } = "ru";

    public PlatformKind Platform { get; init; } = PlatformKind.Google;

    /// <summary>Seeds the app's random numbers.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>A data folder to use and keep; by default a temporary one that is deleted afterwards.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The X display on which <see cref="RealWindow"/> opens; by default this process's own.</summary>
    public string? Display { get; init; }

    /// <summary>Whether each launch of the app draws into a real window; see <see cref="RealWindow"/>.</summary>
    public bool Windowed { get; init; }

    /// <summary>Settings that replace or add to those of the local services.</summary>
    public Dictionary<string, string> Settings { get; init; } = [];
}
