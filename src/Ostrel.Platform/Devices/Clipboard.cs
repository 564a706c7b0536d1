namespace Ostrel.Platform.Devices;

/// <summary>The system's clipboard; without a window, one that lives in the process.</summary>
public static class Clipboard
{
    public static IClipboard Device { get; set; } = new InMemory();

    public static string Text
    {
        get => Device.Text;
        set => Device.Text = value;
    }

    private sealed class InMemory : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
