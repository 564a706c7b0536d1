using Ostrel.App.Screens;
using Ostrel.Platform.Media;
using Ostrel.Platform.Rendering;

namespace Ostrel.Content;

/// <summary>The pictures and sounds of one game, made from the edition's sources.</summary>
public sealed class GameAssets(EditionSources sources, string game)
{
    private readonly Artwork artwork = new(sources);

    public List<Texture> Hints() => HintPictures.Paint(sources.Xml($"games/{game}.xml"));

    /// <summary>A drawing of art/ that covers a picture of the given size.</summary>
    public Texture Picture(string name, string drawing, int width, int height, string? variant = null) =>
        Painted(name, artwork.Draw(drawing, variant), width, height);

    /// <summary>The pictures of a drawing whose top-level groups are alternatives, in order, each named by its class.</summary>
    public List<Texture> Sheet(string drawing, int width, int height)
    {
        var sheet = XElement.Parse(artwork.Draw(drawing));
        var definitions = sheet.Elements().Where(element => element.Name.LocalName == "defs").ToList();
        var pictures = sheet.Elements().Except(definitions)
            .Select(art => (Name: art.Required("class"), Svg: new XElement(sheet.Name, sheet.Attributes(), definitions, art)))
            .ToList();
        return [.. pictures.AsParallel().AsOrdered().Select(picture => Painted(picture.Name, $"{picture.Svg}", width, height))];
    }

    /// <summary>A sound that media.xml records into sounds/.</summary>
    public SoundClip Sound(string name)
    {
        var path = sources.PathOf($"{MediaStudio.Folder}/storage/sounds/{name}.ogg");
        return SoundClip.Load(path) ?? throw new ContentException(path, "This sound has not been recorded.");
    }

    private static Texture Painted(string name, string svg, int width, int height)
    {
        var picture = Texture.Decode(Painter.Encode(svg, new Frame(width, height), ".png"))!;
        picture.Name = name;
        return picture;
    }
}
