using System.Diagnostics;
using System.Runtime.Versioning;
using Ostrel.Platform.Storage;

namespace Ostrel.Journeys;

/// <summary>
/// The launch commands skip the build while its inputs are as the last good build found them. These run the commands'
/// own build step in a small copy of the tree, against a stand-in for the SDK that only counts its builds.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class BuildStampTests : IDisposable
{
    private const string Program = "src/Ostrel.Desktop";
    private const string Solution = "Ostrel.slnx";

    // Makes what a real build would: the program, and the edition that the program serves.
    private const string StandIn = """
        #!/usr/bin/env bash
        [[ $1 == build ]] || exit 0
        echo "$2" >>"$TREE/sdk/builds"
        [[ ! -e $TREE/sdk/broken ]] || { echo "Program.cs(1): error CS1002: ; expected"; exit 1; }
        mkdir -p "$TREE/artifacts/bin/Ostrel.Desktop/release" "$TREE/artifacts/edition/velmarra"
        touch "$TREE/artifacts/bin/Ostrel.Desktop/release/Ostrel.Desktop.dll" "$TREE/artifacts/edition/velmarra/tours.xml"
        """;

    private readonly string tree = Directory.CreateTempSubdirectory("ostrel-stamp-").FullName;

    public BuildStampTests()
    {
        string[] files =
        [
            "Directory.Build.props", "Directory.Packages.props", ".editorconfig", Solution, "README.md",
            "src/Ostrel.Desktop/Ostrel.Desktop.csproj", "src/Ostrel.Desktop/Program.cs", "src/Ostrel.Desktop/packages.lock.json",
            "tools/Ostrel.Content/EditionBuilder.cs", "editions/velmarra/tours/1.xml", "tests/peers/node_modules/x/index.js",
        ];
        foreach (var file in files)
        {
            Write(file, file);
        }

        Write("tools/scripts/common.sh", File.ReadAllText(Path.Join(RepositoryRoot(), "tools", "scripts", "common.sh")));
        Write("sdk/dotnet", StandIn);
        File.SetUnixFileMode(Path.Join(tree, "sdk", "dotnet"), UnixFileMode.UserRead | UnixFileMode.UserExecute);
    }

    public static TheoryData<string, bool> Changes => new()
    {
        { "nothing", false },
        { "touch src/Ostrel.Desktop/Program.cs", true },
        { "write src/Ostrel.Desktop/Ostrel.Desktop.csproj", true },
        { "write src/Ostrel.Desktop/packages.lock.json", true },
        { "write Directory.Build.props", true },
        { "write .editorconfig", true },
        { "write src/Ostrel.Desktop/Added.cs", true },
        { "delete src/Ostrel.Desktop/Program.cs", true },
        { "touch tools/Ostrel.Content/EditionBuilder.cs", true },
        { "write editions/velmarra/tours/1.xml", true },
        { "delete editions/velmarra/tours/1.xml", true },
        { "remove editions", true },
        { "touch artifacts/edition/velmarra/tours.xml", true },
        { "delete artifacts/bin/Ostrel.Desktop/release/Ostrel.Desktop.dll", true },
        { "write artifacts/gallery/ru/Menu.png", false },
        { "write src/Ostrel.Desktop/obj/project.assets.json", false },
        { "write tests/peers/node_modules/x/index.js", false },
        { "write README.md", false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_to_what_feeds_the_build_builds_again_and_nothing_else_does(string change, bool builds)
    {
        Build(Program);
        Build(Program);
        Assert.Equal(1, Builds());

        var (verb, file) = (change.Split(' ')[0], change.Split(' ').ElementAtOrDefault(1) ?? "");
        var path = Path.Join(tree, file);
        switch (verb)
        {
            case "touch":
                File.SetLastWriteTimeUtc(path, File.GetLastWriteTimeUtc(path).AddSeconds(2));
                break;
            case "write":
                Write(file, "changed");
                break;
            case "delete":
                File.Delete(path);
                break;
            case "remove":
                Directory.Delete(path, recursive: true);
                break;
        }

        Build(Program);
        Assert.Equal(builds ? 2 : 1, Builds());
    }

    [Fact]
    public void A_failed_build_is_tried_again_and_a_built_solution_counts_for_its_program()
    {
        Write("sdk/broken", "");
        var failed = Build(Program);
        Assert.Contains("error CS1002", failed.Errors, StringComparison.Ordinal);
        Assert.NotEqual(0, failed.ExitCode);
        File.Delete(Path.Join(tree, "sdk", "broken"));

        Build(Program);
        Assert.Equal(2, Builds());

        Write("src/Ostrel.Desktop/Program.cs", "changed");
        Build(Solution);
        Build(Program);
        Assert.Equal(3, Builds());
    }

    public void Dispose() => Folders.Delete(tree);

    private (int ExitCode, string Errors) Build(string target)
    {
        const string Step = """set -euo pipefail; root=$TREE; source "$root/tools/scripts/common.sh"; build "$1" """;
        var start = new ProcessStartInfo("bash", ["-c", Step, "bash", target])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment =
            {
                ["TREE"] = tree,
                ["PATH"] = Path.Join(tree, "sdk") + ":" + Environment.GetEnvironmentVariable("PATH"),
            },
        };
        using var bash = Process.Start(start)!;
        _ = bash.StandardOutput.ReadToEndAsync();
        var errors = bash.StandardError.ReadToEnd();
        bash.WaitForExit();
        return (bash.ExitCode, errors);
    }

    private int Builds()
    {
        var log = Path.Join(tree, "sdk", "builds");
        return File.Exists(log) ? File.ReadAllLines(log).Length : 0;
    }

    private void Write(string file, string text)
    {
        var path = Path.Join(tree, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    private static string RepositoryRoot()
    {
        var directory = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Join(directory.FullName, Solution)))
        {
            directory = directory.Parent!;
        }

        return directory.FullName;
    }
}
