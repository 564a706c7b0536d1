namespace Ostrel.Platform.Rendering;

/// <summary>Something drawn in a colour that code and clips may change.</summary>
public interface ITinted
{
    Color Color { get; set; }
}
