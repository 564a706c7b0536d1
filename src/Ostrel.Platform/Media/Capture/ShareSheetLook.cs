using Ostrel.Platform.Rendering;

namespace Ostrel.Platform.Media;

/// <summary>
/// The colours and corner of the share sheet. A phone draws its sheet in the colours of the app that opens it, so the app
/// hands its own; without them the sheet keeps neutral ones.
/// </summary>
/// <param name="Accent">The ground of the first choice; <paramref name="AccentInk"/> is its text.</param>
/// <param name="Outline">The border and text of the second choice.</param>
/// <param name="Link">The text of the choice that only closes the sheet.</param>
public sealed record ShareSheetLook(
    Color Ground, Color Ink, Color Muted, Color Accent, Color AccentInk, Color Outline, Color Link, float Radius)
{
    public static ShareSheetLook Neutral { get; } = new(
        Color.White, Color.Hex(0x1B1C22), Color.Hex(0x5C5F6B), Color.Hex(0x1B1C22), Color.White, Color.Hex(0x1B1C22),
        Color.Hex(0x5C5F6B), 36);
}
