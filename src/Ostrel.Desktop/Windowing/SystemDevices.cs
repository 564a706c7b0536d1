using Ostrel.Platform.Media;
using static SDL.SDL3;

namespace Ostrel.Desktop;

/// <summary>Connects the phone's clipboard, browser, viewer, speaker and keep-awake switch to the desktop's own.</summary>
internal sealed class SystemDevices : IClipboard, IDisposable
{
    private readonly SoundDevice speaker = new();
    private bool keepsAwake;

    public SystemDevices()
    {
        Clipboard.Device = this;
        AddressOpener.Opened += Open;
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
        AddressOpener.Opened -= Open;
        MediaOpener.Opened -= Open;
        speaker.Dispose();
    }

    private static void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Warning($"No program opens {address.Scheme} addresses here: {SDL_GetError()}");
        }
    }
}
