using Ostrel.App.Screens;

namespace Ostrel.Content;

/// <summary>
/// Joins the files of config/ into web/config.xml. Each sub-folder NAME is a variant, web/config-NAME.xml, which has that
/// folder's files as well.
/// </summary>
public static class MainConfiguration
{
    private const string Folder = "config";

    public static void Build(EditionSources sources, EditionOutput output)
    {
        var common = sources.Files(Folder, "*.xml", SearchOption.TopDirectoryOnly).ToList();
        var variants = sources.Files(Folder, "*.xml").Except(common).GroupBy(file => file.Split('/')[1]);
        var stamp = PictureStamp(output);

        output.Write("web/config.xml", Join(sources, common, stamp));
        foreach (var variant in variants)
        {
            output.Write($"web/config-{variant.Key}.xml", Join(sources, common.Concat(variant), stamp));
        }
    }

    private static string Join(EditionSources sources, IEnumerable<string> files, string stamp)
    {
        var sections = files
            .SelectMany(file => sources.Xml(file).Expect("Config").Elements())
            .GroupBy(section => section.Name)
            .Select(parts => new XElement(parts.Key, parts.Elements()));
        return new XElement("Config", new XComment($" pictures {stamp} "), sections).ToString();
    }

    // The app drops its cached pictures only when the main configuration changes, so a redrawn picture has to change it.
    private static string PictureStamp(EditionOutput output) => EditionOutput.Md5(string.Concat(output.Paths
        .Where(path => path.StartsWith("web/", StringComparison.Ordinal) && Path.GetExtension(path) is ".png" or ".jpg")
        .Select(output.Md5Of)));
}
