/*
 * Keeps the current clip list in static state, shared by all callers. Init picks the source and
 * runs GetClips under Log.Guard, which refills Video_paths with one web address or with the .mp4
 * files of a folder. GetVideoURL reads that list by index, so Init has to run first.
 */
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;

namespace Ostrel.App.Tours;

/// <summary>The app's one list of clips.</summary>
public static class Pattern_VideoClips
{
    private const string FolderName = "Videos";

    // Only a path that is given replaces it; a fresh start forgets it.
    internal static string otherPath = "";

    public static DefaultPath Default_path { get; set; }

    public static string Other_path
    {
        get => otherPath;
        set
        {
            if (!string.IsNullOrEmpty(value))
                (otherPath, Default_path) = (value, DefaultPath.other);
        }
    }

    public static string[] Video_paths { get; internal set; } = [];

    public static string default_path => Default_path switch
    {
        DefaultPath.streaming => PackagedAssets.PathOf(FolderName),
        DefaultPath.local => DataFolder.PathOf(FolderName),
        DefaultPath.other => Other_path,
        _ => "",
    };

    /// <summary>When the source has no clips, that is logged and the earlier list stays.</summary>
    public static void Init(DefaultPath type, string path)
    {
        if (type is DefaultPath.web or DefaultPath.other)
        {
            if (string.IsNullOrEmpty(path))
                throw new ArgumentException("You can't chose 'other' state without path");
            Other_path = path;
        }
        // Must follow the Other_path assignment, whose setter switches Default_path to other; in
        // the reverse order a web address would be searched as a folder.
        Default_path = type;
        Log.Guard(GetClips);
    }

    /// <summary>
    /// ClipsIn throws before the assignment takes place, which is how the earlier list survives a
    /// folder that is missing or has no clips.
    /// </summary>
    public static void GetClips() => Video_paths = Default_path == DefaultPath.web ? [Other_path] : ClipsIn(default_path);

    /// <summary>
    /// A negative index, or one past the end, yields null here and so ends in the exception.
    /// </summary>
    public static string GetVideoURL(int index = 0) =>
        Video_paths.ElementAtOrDefault(index) ?? throw new ArgumentException("There is no video with index" + index);

    private static string[] ClipsIn(string folder)
    {
        if (!Directory.Exists(folder))
            throw new DirectoryNotFoundException("Default video directory does not exist!");
        var clips = Directory.GetFiles(folder, "*.mp4");
        if (clips.Length == 0)
            throw new FileNotFoundException("There are no videos in default folder!");
        Log.Info(clips.Length + " videos was added");
        return clips;
    }
}
