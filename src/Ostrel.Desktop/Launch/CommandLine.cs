/*
 * Turns the arguments into LaunchOptions and passes them to the launch function, whose result
 * becomes the exit code. Validators run during parsing, so launch is called only for arguments
 * that passed them; otherwise the errors are printed and the exit code is not zero.
 */
using System.CommandLine;
using Ostrel.Platform.Storage;

namespace Ostrel.Desktop;

/// <summary>Reads the program's arguments, and prints the usage when they make no sense.</summary>
public static class CommandLine
{
    public static Option<string> DataFolderOption() =>
        new("--data-dir") { Description = "The folder for the app's files and the local services' state.", HelpName = "DIR" };

    /// <summary>
    /// A value outside the list is a parse error, so a new variant must be added here too.
    /// </summary>
    public static Option<string> ConfigurationOption() => new Option<string>("--config")
    {
        Description = "A variant of the sample edition. \"ticketing\" sells tickets and signs in by phone.",
    }.AcceptOnlyFromAmong("ticketing");

    public static int Run(string[] arguments, Func<LaunchOptions, int> launch)
    {
        var link = new Argument<string>("LINK")
        {
            Description = "A link into the app. If the app is already running, it gets the link.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var dataFolder = DataFolderOption();
        var configuration = ConfigurationOption();
        var settings = new Option<string>("--settings")
        {
            Description = "The settings of your own edition, as a JSON object. The local services are not started.",
            HelpName = "FILE",
        };
        var verbose = new Option<bool>("--verbose") { Description = "Print the app's log." };

        // A plain Command, unlike a RootCommand, brings no help option of its own, hence the
        // explicit one.
        var command = new Command("run", "Ostrel, a guide to walking tours, in a desktop window.")
        {
            link, dataFolder, configuration, settings, verbose, new System.CommandLine.Help.HelpOption(),
        };
        // A mistyped option also lands in this argument, so the message covers both cases:
        // "--verbos" has no "://" and is refused. No link at all passes.
        link.Validators.Add(result =>
        {
            if (result.Tokens is [var token] && !token.Value.Contains("://", StringComparison.Ordinal))
            {
                result.AddError($"\"{token.Value}\" is neither an option nor a link.");
            }
        });
        command.Validators.Add(result =>
        {
            if (result.GetResult(settings) is not null && result.GetResult(configuration) is not null)
            {
                result.AddError("--config chooses a variant of the sample edition, so it cannot go with --settings.");
            }
        });
        // A missing folder or link gets a default here, while configuration and settings stay
        // null, which the launcher reads as the default sample edition.
        command.SetAction(given => launch(new LaunchOptions(
            given.GetValue(dataFolder) ?? DataFolder.Default,
            given.GetValue(configuration),
            given.GetValue(settings),
            given.GetValue(link) ?? "",
            given.GetValue(verbose))));
        return command.Parse(arguments).Invoke();
    }
}
