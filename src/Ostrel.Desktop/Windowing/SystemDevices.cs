using System.ComponentModel;
using System.Diagnostics;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Media;
using Ostrel.Platform.Scenes;
using static SDL.SDL3;

namespace Ostrel.Desktop;

/// <summary>Connects the phone's clipboard, browser, viewer, speaker and keep-awake switch to the desktop's own.</summary>
internal sealed class SystemDevices : IClipboard, IDisposable
{
    /// <summary>The opener hands an address over and ends; one still running by then is the browser that it became.</summary>
    private static readonly TimeSpan OpenerPatience = TimeSpan.FromSeconds(10);

    private readonly SoundDevice speaker = new();
    private bool keepsAwake;

    public SystemDevices()
    {
        Clipboard.Device = this;
        AddressOpener.Opened += OpenAddress;
        MediaOpener.Opened += Open;
    }

    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void Update()
    {
        if (keepsAwake != DeviceInfo.KeepAwake)
        {
            keepsAwake = DeviceInfo.KeepAwake;
            _ = keepsAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    public void Dispose()
    {
        AddressOpener.Opened -= OpenAddress;
        MediaOpener.Opened -= Open;
        speaker.Dispose();
    }

    /// <summary>
    /// On Linux the opener's answer is awaited, since the system's own call reports success before a browser has refused,
    /// as one refuses to run for the administrator; the app then says that the link cannot be opened here.
    /// </summary>
    private static void OpenAddress(Uri address)
    {
        if (OperatingSystem.IsLinux())
        {
            _ = Task.Run(() => OpenOnLinux(address));
        }
        else if (!SDL_OpenURL(address.AbsoluteUri))
        {
            WarnUnopened(address, SDL_GetError());
            AddressOpener.ReportUnopened(address);
        }
    }

    private static async Task OpenOnLinux(Uri address)
    {
        try
        {
            var command = new ProcessStartInfo("xdg-open", [address.AbsoluteUri]) { UseShellExecute = false };
            using var opener = Process.Start(command)!;
            using var patience = new CancellationTokenSource(OpenerPatience);
            await opener.WaitForExitAsync(patience.Token);
            if (opener.ExitCode == 0)
            {
                return;
            }

            WarnUnopened(address, $"the opener ended with {opener.ExitCode}.");
        }
        catch (OperationCanceledException)
        {
            return;
        }
        catch (Win32Exception error)
        {
            WarnUnopened(address, error.Message);
        }

        AddressOpener.ReportUnopened(address);
    }

    private static void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            WarnUnopened(address, SDL_GetError());
        }
    }

    private static void WarnUnopened(Uri address, string? why) =>
        Log.Warning($"No program opens {address.Scheme} addresses here: {why}");
}
