using Ostrel.Platform.Rendering;

namespace Ostrel.App.Screens;

/// <summary>A component whose text its screen's configuration sets.</summary>
public interface IConfigurableText
{
    string Tag { get; }

    void SetValue(string value);

    void SetValue(string value, string[] decorations) => SetValue(value);
}

/// <summary>A component whose colour the palette or its screen's configuration sets.</summary>
public interface IConfigurableColor
{
    string ElementTag { get; }

    string TagOfColor { get; }

    Color CurrentColor { get; }

    /// <summary>The alpha for palette colours; outside 0..1 it means none.</summary>
    float Opacity { get; }

    void SetValue();

    void SetValue(Color? color);

    void SetColorTag(string newColorTag);
}
