/*
 * Reads the command line, records media if asked to, builds the edition and then saves previews if
 * asked to. The exit code is 0 on success or for help, 1 when the content has an error and 2 when
 * the arguments are wrong.
 */
using Ostrel.App.Screens;
using Ostrel.Content;

const string OriginOption = "--origin=";
const string MediaOption = "--media";
const string PreviewOption = "--preview=";
const string Usage = """
    Builds an edition from its sources.

    Usage: Ostrel.Content [--force] [--media[=PATH]] [--origin=ADDRESS] [--preview=FOLDER] [SOURCES OUTPUT]
      --force   Remake every derived file, not only the stale ones.
      --media   First remake the committed sounds and videos (needs ffmpeg and espeak-ng), or those with PATH in their name.
      --origin  Write this web host into the documents, to publish them elsewhere than on the local services.
      --preview Then picture the models of each asset archive in this folder.
      SOURCES and OUTPUT default to editions/velmarra and artifacts/edition/velmarra.
    """;

var options = args.Where(argument => argument.StartsWith('-')).ToArray();
var folders = args.Except(options).ToArray();
var origin = options.FirstOrDefault(option => option.StartsWith(OriginOption, StringComparison.Ordinal));
// Comparing the part before "=" accepts --media and --media=PATH, but no longer word that merely
// starts the same.
var media = options.FirstOrDefault(option => option.Split('=')[0] == MediaOption);
var preview = options.FirstOrDefault(option => option.StartsWith(PreviewOption, StringComparison.Ordinal));
// What was not picked out above is unknown. As each search takes the first match, a second
// --origin with another address ends here too.
if (options.Except(["--force", media, origin, preview]).Any() || folders.Length is not (0 or 2))
{
    Console.WriteLine(Usage);
    // --help is not among the known options, so it always gets here.
    return options.Contains("--help") ? 0 : 2;
}

try
{
    var sources = new EditionSources(folders.ElementAtOrDefault(0) ?? "editions/velmarra");
    if (media is not null)
    {
        // "--media=intro" leaves "intro", while a bare "--media" leaves nothing to filter by and
        // records every entry. This is awaited so that the build starts with the finished
        // recordings.
        await new MediaStudio(sources).RecordAll(only: media[MediaOption.Length..].TrimStart('='));
    }

    var output = new EditionOutput(folders.ElementAtOrDefault(1) ?? "artifacts/edition/velmarra", options.Contains("--force"))
    {
        Origin = origin?[OriginOption.Length..],
    };
    EditionBuilder.Build(sources, output, ArchiveShelf.Discover());
    if (preview is not null)
    {
        ArchiveShelf.SavePreviews(output, preview[PreviewOption.Length..]);
    }

    Console.WriteLine($"{output.Root}: {output.Paths.Count} files, {output.Remade} remade.");
    return 0;
}
catch (ContentException problem)
{
    // The form that build tools and editors recognise as an error with a place.
    Console.Error.WriteLine($"{problem.Place}: error : {problem.Message}");
    return 1;
}
