namespace Ostrel.Content;

/// <summary>Turns an edition's sources into what its web host and its bucket serve.</summary>
public static class EditionBuilder
{
    public static void Build(EditionSources sources, EditionOutput output, params IEnumerable<ArchiveSource> archives)
    {
        CopyReadyFiles(sources, output);
        PictureList.Build(sources, output);
        ScreensDocument.Build(sources, output);
        ArchiveShelf.Build(sources, output, archives);

        // These two hold checksums of the files above, so they come last.
        MainConfiguration.Build(sources, output);
        TourPackages.Build(sources, output);
        output.Finish();
    }

    private static void CopyReadyFiles(EditionSources sources, EditionOutput output)
    {
        var serviceData = sources.Files(".", "*.json", SearchOption.TopDirectoryOnly);
        foreach (var file in sources.Files("web").Concat(sources.Files("storage")).Concat(serviceData))
        {
            output.Copy(sources.Checked(file), file);
        }

        foreach (var file in sources.Files(MediaStudio.Folder))
        {
            output.Copy(sources.Checked(file), file[(MediaStudio.Folder.Length + 1)..]);
        }
    }
}
