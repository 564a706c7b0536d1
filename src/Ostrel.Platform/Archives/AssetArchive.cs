using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Archives;

/// <summary>A loaded asset archive: object templates with their meshes, pictures, clips and sounds. It holds no code.</summary>
public sealed class AssetArchive
{
    private static readonly List<AssetArchive> Loaded = [];

    private IReadOnlyList<SceneObject> trees;

    /// <param name="trees">The templates, and the further trees that their components refer to.</param>
    internal AssetArchive(IReadOnlyList<SceneObject> templates, IReadOnlyList<SceneObject> trees)
    {
        Templates = templates;
        this.trees = trees;
        Loaded.Add(this);
    }

    public string Name { get; set; } = "";

    /// <summary>Detached objects to copy from, in the author's order; none once unloaded.</summary>
    public IReadOnlyList<SceneObject> Templates { get; private set; }

    public bool IsLoaded => Loaded.Contains(this);

    /// <summary>None, and an error in the log, when the file is missing, damaged or names what is not allowed.</summary>
    /// <remarks>Uses what <see cref="DecodeAhead"/> has decoded of the same file, waiting for it if it is still at work.</remarks>
    public static AssetArchive? Load(string path) =>
        Open(Path.GetFileName(path), () => File.OpenRead(path), DecodedAhead.Take(path));

    /// <inheritdoc cref="Load"/>
    public static AssetArchive? Read(byte[] bytes, string name = "") => Open(name, () => new MemoryStream(bytes));

    /// <summary>
    /// Decodes the meshes and pictures of the file on another thread, so that its next <see cref="Load"/> only reads the
    /// zip and makes the objects. The file is still read then, and anything changed since is decoded afresh.
    /// </summary>
    public static void DecodeAhead(string path) => DecodedAhead.Start(path);

    /// <summary>Drops what was decoded ahead and not loaded.</summary>
    public static void ForgetDecodedAhead() => DecodedAhead.Forget();

    public static void UnloadAll() => Loaded.ToList().ForEach(archive => archive.Unload());

    public SceneObject? Find(string name) =>
        Templates.FirstOrDefault(template => template.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Destroys the templates. Their copies live on, with the assets that they use.</summary>
    public void Unload()
    {
        foreach (var tree in trees)
            tree.DestroyNow();
        Templates = trees = [];
        Loaded.Remove(this);
    }

    private static AssetArchive? Open(string name, Func<Stream> open, IReadOnlyDictionary<string, Decoded>? ready = null)
    {
        try
        {
            using var stream = open();
            var archive = ArchiveReader.Read(stream, ready);
            archive.Name = name;
            return archive;
        }
        catch (Exception problem)
        {
            // Foreign data can fail in the zip, in a decoder or in any member's setter; each is a refusal.
            Log.Error($"The asset archive \"{name}\" cannot be loaded: {problem.GetBaseException().Message}");
            return null;
        }
    }
}
