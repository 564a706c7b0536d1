using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Devices;

/// <summary>Hands web and mail addresses to the system. Any other kind could start a program, and is refused.</summary>
public static class AddressOpener
{
    /// <summary>Raised with each accepted address; the host shows it in the browser or the mail program.</summary>
    public static event Action<Uri>? Opened;

    /// <summary>Raised on the main thread when the host has found nothing that opens an address it was given.</summary>
    public static event Action<Uri>? Unopened;

    /// <summary>For the host, from any thread: nothing here opens this address.</summary>
    public static void ReportUnopened(Uri address) => Stage.Post(() => Unopened?.Invoke(address));

    public static bool Open(string? address)
    {
        if (!Uri.TryCreate(address?.Trim(), UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning($"Not a web address, so it is not opened: \"{address?.Split('?')[0]}\"");
            return false;
        }

        Opened?.Invoke(uri);
        return true;
    }
}
