/*
 * Expands the entries of pictures.xml into single pictures and hands each to the output with the
 * means to paint it. Read turns an entry into one or more Picture records, whose SVG text is
 * already composed. Build collects all of them first and only then lets Painter encode them in
 * parallel.
 */
namespace Ostrel.Content;

/// <summary>Paints what pictures.xml lists.</summary>
public sealed class PictureList
{
    private static readonly Frame StopFrame = new(1080, 720);
    private static readonly Frame PinFrame = new(256, 256, Zoom: 1.1f);
    private static readonly Frame MaskFrame = new(480, 480);
    private static readonly Frame CardFrame = new(720, 720);

    private readonly EditionSources sources;
    private readonly Artwork artwork;

    private PictureList(EditionSources sources)
    {
        this.sources = sources;
        artwork = new Artwork(sources);
    }

    public static void Build(EditionSources sources, EditionOutput output)
    {
        // ToList finishes the drawing before the parallel step, since the shared Artwork caches in
        // a plain dictionary. It also means that a faulty entry is reported before anything is
        // painted.
        var pictures = sources.Xml("pictures.xml").Elements().SelectMany(new PictureList(sources).Read).ToList();
        try
        {
            // The text names what the pixels depend on: the painter's revision, the frame's size
            // and zoom, and the whole drawing. Something new that affects the pixels belongs in it
            // as well.
            Parallel.ForEach(pictures, picture => output.Make(
                picture.Path,
                $"{Painter.Revision} {picture.Frame} {picture.Drawing}",
                () => Painter.Encode(picture.Drawing, picture.Frame, Path.GetExtension(picture.Path))));
        }
        catch (AggregateException failures) when (failures.InnerException is ContentException problem)
        {
            // Parallel.ForEach wraps failures. Unwrapping the first lets Program report it with
            // its place.
            throw problem;
        }
    }

    private IEnumerable<Picture> Read(XElement entry) => entry.Name.LocalName switch
    {
        "picture" => [new Picture(entry.Required("to"), Draw(entry), Frame.Of(entry))],
        "qr" => [new Picture(entry.Required("to"), QrSign.Draw(entry.Required("link")), Frame.Of(entry))],
        "folder" => ReadFolder(entry),
        "stop" => ReadStop(entry),
        _ => throw new ContentException(entry, "Expected <picture>, <qr>, <folder> or <stop>."),
    };

    private IEnumerable<Picture> ReadFolder(XElement entry) =>
        from file in sources.Files($"art/{entry.Required("art")}", "*.svg", SearchOption.TopDirectoryOnly)
        let name = Path.GetFileNameWithoutExtension(file)
        let drawing = artwork.Draw($"{entry.Required("art")}/{name}")
        select new Picture(entry.Required("to").Replace("*", name), drawing, Frame.Of(entry));

    /// <summary>
    /// One scene serves three frames. The square ones cut off the sides of a wide drawing, and the
    /// pin is enlarged by a further tenth.
    /// </summary>
    private IEnumerable<Picture> ReadStop(XElement entry)
    {
        var folder = $"storage/Tour-{entry.Required("tour")}/Locations/{entry.Required("id")}";
        var scene = Draw(entry);
        yield return new Picture($"{folder}/Image.jpg", scene, StopFrame);
        yield return new Picture($"{folder}/Pin.png", scene, PinFrame);
        yield return new Picture($"{folder}/MaskImage.png", scene, MaskFrame);
        if (entry.Optional("artefact") is { } artefact)
        {
            yield return new Picture($"{folder}/ArtifactCard.png", artwork.Draw(artefact), CardFrame);
        }
    }

    private string Draw(XElement entry) => artwork.Draw(entry.Required("art"), entry.Optional("variant"));

    private sealed record Picture(string Path, string Drawing, Frame Frame);
}
