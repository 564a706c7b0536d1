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

    // The package tools: the query reports every package installed but those listed in "absent", and both keep a log.
    private const string Query = """
        #!/usr/bin/env bash
        echo "$*" >>"$TREE/sdk/queries"
        for package in "${@:4}"; do
          grep -qx "$package" "$TREE/sdk/absent" 2>/dev/null || echo "$package install ok installed"
        done
        """;

    private const string Installer = """
        #!/usr/bin/env bash
        echo "$*" >>"$TREE/sdk/installs"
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
        (string Name, string Script)[] tools =
            [("dotnet", StandIn), ("dpkg-query", Query), ("apt-get", Installer), ("sudo", "#!/usr/bin/env bash\nexec \"$@\"")];
        foreach (var (name, script) in tools)
        {
            Write("sdk/" + name, script);
            File.SetUnixFileMode(Path.Join(tree, "sdk", name), UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }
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

    [Fact]
    public void The_package_database_is_asked_again_only_once_it_has_changed_or_lacked_a_package()
    {
        Write("sdk/status", "");
        var known = Path.Join(tree, "artifacts", "obj", "stamps", "packages");
        void Change() => File.SetLastWriteTimeUtc(Path.Join(tree, "sdk", "status"), File.GetLastWriteTimeUtc(known).AddTicks(1));

        Install("libfirst", "second:no-such-command");
        Install("libfirst", "second:no-such-command");
        Install("second");
        Assert.Equal(1, Lines("queries"));

        Change();
        Install("libfirst");
        Install("libfirst");
        Install("libfirst", "second");
        Assert.Equal(3, Lines("queries"));

        Write("sdk/absent", "second");
        Change();
        var installing = Install("libfirst", "second");
        Install("libfirst", "second");
        Assert.Equal(5, Lines("queries"));
        Assert.Contains("Installing system packages: second", installing, StringComparison.Ordinal);
        var installs = File.ReadAllText(Path.Join(tree, "sdk", "installs"));
        Assert.EndsWith("install -y -qq --no-install-recommends second\n", installs, StringComparison.Ordinal);
    }

    public void Dispose() => Folders.Delete(tree);

    private string Install(params string[] needs) => Run(
        """set -euo pipefail; root=$TREE; source "$root/tools/scripts/common.sh"; package_database=$TREE/sdk/status; install_missing "$@" """,
        needs).Errors;

    private (int ExitCode, string Errors) Build(string target) =>
        Run("""set -euo pipefail; root=$TREE; source "$root/tools/scripts/common.sh"; build "$1" """, target);

    private (int ExitCode, string Errors) Run(string script, params string[] arguments)
    {
        var start = new ProcessStartInfo("bash", ["-c", script, "bash", .. arguments])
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

    private int Builds() => Lines("builds");

    private int Lines(string log) =>
        File.Exists(Path.Join(tree, "sdk", log)) ? File.ReadAllLines(Path.Join(tree, "sdk", log)).Length : 0;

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
