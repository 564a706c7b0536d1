using Ostrel.App.Screens;
using Ostrel.Platform.Archives;
using Ostrel.Platform.Space;

namespace Ostrel.Content;

/// <summary>Builds every <see cref="ArchiveSource"/>.</summary>
public static class ArchiveShelf
{
    private const string BucketFolder = "storage/archives/";

    /// <summary>The program's build copies this folder among the app's packaged assets.</summary>
    private const string PackagedFolder = "packaged/";

    public static void Build(EditionSources sources, EditionOutput output, IEnumerable<ArchiveSource> archives)
    {
        var recipe = Recipe(sources);
        var artwork = new Artwork(sources);
        foreach (var source in archives)
        {
            (source.Sources, source.Artwork) = (sources, artwork);
            output.Make(PathOf(source), recipe, () => Write(source));
        }
    }

    /// <summary>Pictures each built archive as the app reads it: its templates, then the parts of the first.</summary>
    public static void SavePreviews(EditionOutput output, string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var source in Discover())
        {
            var templates = AssetArchive.Load(Path.Join(output.Root, PathOf(source)))?.Templates
                ?? throw new ContentException(source.GetType().Name, "The built archive does not load.");
            Preview.Save(Path.Join(folder, source.Name + ".png"), [.. templates, .. templates[0].Children]);
        }
    }

    public static IEnumerable<ArchiveSource> Discover() => typeof(ArchiveSource).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(ArchiveSource)) && !type.IsAbstract)
        .Select(type => (ArchiveSource)Activator.CreateInstance(type)!);

    private static string PathOf(ArchiveSource source) => (source.IsPackaged ? PackagedFolder : BucketFolder) + source.Name;

    private static byte[] Write(ArchiveSource source)
    {
        try
        {
            return ArchiveWriter.Write(source.Templates());
        }
        catch (InvalidDataException problem)
        {
            throw new ContentException(source.GetType().Name, problem.Message);
        }
    }

    /// <summary>An archive is made by code, from drawings and recordings, so a change to any of these makes it stale.</summary>
    private static string Recipe(EditionSources sources)
    {
        Type[] code = [typeof(ArchiveSource), typeof(Kit), typeof(ArchiveWriter)];
        var files = sources.Files(".").Where(file => Path.GetExtension(file) is ".svg" or ".ogg" or ".mp4")
            .Concat(sources.Files("games"));
        return string.Join('\n', code.Select(type => $"{type.Module.ModuleVersionId}")
            .Concat(files.Select(file => $"{file} {File.GetLastWriteTimeUtc(sources.PathOf(file)).Ticks}")));
    }
}
