/*
 * Defines the drive command and runs its script. Create declares the options and gathers them into
 * PhoneOptions; Run then installs and launches one Phone and hands it the script's lines in order
 * through DriveCommand.Run, printing what each returns. All lines share that Phone, so each starts
 * from the state that the one before it left. The first expected failure ends the script with exit
 * code 1. HelpWithCommands builds its list from DriveCommand.All, so a newly marked method appears
 * there by itself.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Invocation;
using Ostrel.Desktop;
using Ostrel.LocalServices;
using Ostrel.Platform.Devices;

namespace Ostrel.Dev;

/// <summary>Runs a script against a <see cref="Phone"/>.</summary>
internal static class DriveVerb
{
    private const string Introduction = """
        Runs the real app without a display, on a stepped clock, by commands from a file or standard input.

        One command a line; # starts a comment; quote a text with blanks unless it comes last. An optional word may be
        given by its name, so that those before it can be left out: restart kill:on. The first failure ends the
        script and says what was on screen. Points are screen pixels, 1080 x 1920, from the bottom left.
        WHAT is a shown text (whole, else a part of one), or an object's name, path ending, tag or component type.
          Далее|Next          either one            #Play        by name only
          Old Town >> Start   the Start nearest it  Card@2       the second match

        Commands:
        """;

    public static Command Create()
    {
        // A path that does not exist is refused while parsing, before any phone is installed; with
        // no path, the lines come from standard input.
        var script = new Argument<FileInfo>("SCRIPT") { Arity = ArgumentArity.ZeroOrOne }.AcceptExistingOnly();
        var folder = CommandLine.DataFolderOption();
        var configuration = CommandLine.ConfigurationOption();
        var language = new Option<string>("--language") { DefaultValueFactory = _ => "ru" }.AcceptOnlyFromAmong("ru", "en");
        var platform = new Option<PlatformKind>("--platform") { Description = "Whose phone it is." };
        var link = new Option<string>("--link") { Description = "The link to launch the app by." };
        var command = new Command("drive", "Runs the app without a display, by a script. See ./dev drive --help.")
        {
            script, folder, configuration, language, platform, link, new HelpOption { Action = new HelpWithCommands() },
        };
        command.SetAction((given, _) =>
        {
            var options = new PhoneOptions
            {
                DataFolder = given.GetValue(folder),
                Configuration = given.GetValue(configuration),
                Language = given.GetRequiredValue(language),
                Platform = given.GetValue(platform),
            };
            return Run(options, given.GetValue(link) ?? "", given.GetValue(script)?.OpenText() ?? Console.In);
        });
        return command;
    }

    private static async Task<int> Run(PhoneOptions options, string link, TextReader script)
    {
        var place = "Launch";
        try
        {
            await using var phone = await Phone.Install(options);
            await phone.Launch(link);
            for (var number = 1; await script.ReadLineAsync() is { } line; number++)
            {
                place = $"Line {number}, {line.Trim()}";
                foreach (var output in await DriveCommand.Run(phone, line))
                {
                    Console.WriteLine(output);
                }
            }

            return 0;
        }
        catch (Exception error) when (error is PhoneException or LocalCloudException or ArgumentException)
        {
            Console.Error.WriteLine($"{place}: {error.Message}");
            return 1;
        }
    }

    /// <summary>The usual help, followed by the script's commands.</summary>
    private sealed class HelpWithCommands : SynchronousCommandLineAction
    {
        /// <summary>
        /// Lets help be shown even when the rest of the command line does not parse.
        /// </summary>
        public override bool ClearsParseErrors => true;

        public override int Invoke(ParseResult given)
        {
            new HelpAction().Invoke(given);
            Console.WriteLine(Introduction);
            foreach (var command in DriveCommand.All)
            {
                // Pads the usage to 36 columns; a longer one is not cut but pushes its help text
                // to the right.
                Console.WriteLine($"  {command.Usage,-36} {command.Help}");
            }

            return 0;
        }
    }
}
