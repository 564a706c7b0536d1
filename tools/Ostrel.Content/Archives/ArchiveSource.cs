using Ostrel.Platform.Media;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;

namespace Ostrel.Content;

/// <summary>The readable source of one asset archive. Every subclass is found and built; there is no list to add it to.</summary>
public abstract class ArchiveSource
{
    private readonly Dictionary<string, object> assets = [];

    public abstract string Name { get; }

    /// <summary>Whether it ships with the app instead of lying in the bucket.</summary>
    public virtual bool IsPackaged => false;

    internal EditionSources Sources { get; set; } = null!;

    internal Artwork Artwork { get; set; } = null!;

    /// <summary>Detached trees, the main one first. Trees that their components refer to need not be listed.</summary>
    public abstract IEnumerable<SceneObject> Templates();

    /// <summary>The drawing art/NAME.svg.</summary>
    protected Texture Art(string name, int width, int height) => Once($"{name} {width} {height}", () =>
    {
        var texture = Texture.Decode(Painter.Encode(Artwork.Draw(name), new Frame(width, height), ".png"))!;
        texture.Name = name;
        return texture;
    });

    /// <param name="path">A key of the bucket's recorded media, or a path among the edition's sources.</param>
    protected SoundClip Sound(string path) => Once(path, () =>
        SoundClip.Decode(Read(path), Path.GetFileNameWithoutExtension(path))
        ?? throw new ContentException(path, "This is no Ogg Vorbis sound."));

    /// <inheritdoc cref="Sound"/>
    protected VideoClip Video(string path) => Once(path, () => new VideoClip(Read(path), Path.GetFileNameWithoutExtension(path)));

    private byte[] Read(string path) => File.ReadAllBytes(
        new[] { $"{MediaStudio.Folder}/storage/{path}", path }.Select(Sources.PathOf).FirstOrDefault(File.Exists)
        ?? throw new ContentException(GetType().Name, $"There is no file {path}."));

    // An asset that is asked for twice is stored once.
    private T Once<T>(string key, Func<T> make) where T : notnull =>
        (T)(assets.TryGetValue(key, out var known) ? known : assets[key] = make());
}
