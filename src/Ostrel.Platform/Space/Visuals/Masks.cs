using Ostrel.Platform.Rendering;

namespace Ostrel.Platform.Space;

internal static class Masks
{
    /// <summary>Makes a white shape's transparent pixels white too, or filtering would give it a dark rim.</summary>
    public static Texture Whitened(this Texture mask)
    {
        foreach (ref var pixel in mask.Pixels)
        {
            pixel |= 0x00FFFFFF;
        }

        return mask;
    }
}
