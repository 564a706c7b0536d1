namespace Ostrel.Platform.Devices;

/// <summary>Where copied text is kept.</summary>
public interface IClipboard
{
    string Text { get; set; }
}
