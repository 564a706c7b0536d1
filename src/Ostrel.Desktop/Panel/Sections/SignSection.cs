/*
 * Offers a row of buttons, "None" and one for each choice, and puts the chosen picture on
 * Street.Sign. The buttons and files dropped on the window both go through Show, which records
 * either the file shown or a problem. Those two fields make up Revision and decide the highlighted
 * button and the hint.
 */
using Ostrel.Platform.Ar;
using Ostrel.Platform.Rendering;
using SkiaSharp;

namespace Ostrel.Desktop;

/// <summary>Chooses the picture, usually a QR code, that stands on a sign before the camera.</summary>
/// <param name="choices">Picture files to offer.</param>
public sealed class SignSection(IReadOnlyList<string> choices) : PanelSection
{
    private const float Gap = 4;
    private const int LongestSide = 1024;

    private string? shown;
    private string? problem;

    public override int Revision => HashCode.Combine(shown, problem);

    /// <summary>Puts a picture file on the sign; none takes the sign away.</summary>
    public void Show(string? file)
    {
        Street.Sign = file is null ? null : Read(file);
        // A file that cannot be read also takes the former sign away, so shown becomes null with
        // it.
        shown = Street.Sign is null ? null : file;
        // The two differ only when a file was asked for but gave no picture; taking the sign away
        // leaves both null and reports nothing.
        problem = file != shown ? $"{Path.GetFileName(file)} is not a PNG or JPEG picture." : null;
    }

    public override void Draw(PanelPainter painter)
    {
        painter.Heading("Sign before the camera");
        string?[] files = [null, .. choices];
        var row = painter.Row(28);
        // Includes the gap after each button. Three buttons in a row of 268 give (268 + 4) / 3 ≈
        // 90.7, each drawn 86.7 wide, and the last ends at the row's edge.
        var width = (row.Width + Gap) / files.Length;
        foreach (var (index, file) in files.Index())
        {
            var text = Path.GetFileNameWithoutExtension(file)?.Replace('-', ' ').ToUpperInvariant() ?? "None";
            painter.Button(
                SKRect.Create(row.Left + index * width, row.Top, width - Gap, row.Height), text, () => Show(file), file == shown);
        }

        // Null is among the files, so only a dropped picture that is not one of the choices is
        // named here.
        painter.Hint(
            problem ?? (files.Contains(shown) ? "Or drop a picture on the window." : $"It shows {Path.GetFileName(shown)}."));
    }

    /// <summary>
    /// A missing or locked file gives null, which Show reports; exceptions of other kinds pass
    /// through to the caller.
    /// </summary>
    private static Texture? Read(string file)
    {
        try
        {
            return Texture.Decode(File.ReadAllBytes(file), LongestSide);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
