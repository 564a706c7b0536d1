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
    public static AssetArchive? Load(string path) => Open(Path.GetFileName(path), () => File.OpenRead(path));

    /// <inheritdoc cref="Load"/>
    public static AssetArchive? Read(byte[] bytes, string name = "") => Open(name, () => new MemoryStream(bytes));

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

    private static AssetArchive? Open(string name, Func<Stream> open)
    {
        try
        {
            using var stream = open();
            var archive = ArchiveReader.Read(stream);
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
