/*
 * Runs the peers as one node process for the tests that share this fixture. The constructor starts
 * the script and takes its first output line as the JSON of Settings; Dispose closes the script's
 * input, waits for its end and then removes its folder. FixedIdentity supplies the credentials
 * that the peers themselves cannot issue.
 */
using System.Collections.Immutable;
using System.Diagnostics;
using System.Text.Json;
using Amazon;
using Amazon.Runtime;
using Ostrel.App.Cloud;
using Ostrel.App.Core;

namespace Ostrel.App.Tests.Cloud;

/// <summary>A user pool, a table and a bucket served by other people's programs, which ./test installs.</summary>
public sealed class Peers : IDisposable
{
    public const string Code = "246810";

    private readonly string folder = Directory.CreateTempSubdirectory("ostrel-peers-").FullName;
    /// <summary>A machine under heavy load can fail the peers' first start; they get so many tries.</summary>
    private const int Starts = 3;

    private readonly Process node;

    public Peers()
    {
        for (var start = 1; ; start++)
        {
            node = Process.Start(new ProcessStartInfo("node", [FindScript()])
            {
                WorkingDirectory = folder,
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                Environment = { ["CODE"] = Code, ["NODE_NO_WARNINGS"] = "1" },
            })!;
            // ReadLine blocks until the script reports its settings. Null means that the output
            // closed without a line, which counts as a failed start.
            if (node.StandardOutput.ReadLine() is { } line)
            {
                Settings = JsonSerializer.Deserialize<Dictionary<string, string>>(line)!;
                // Keeps emptying the pipe, since a full one would block the script at its next
                // output.
                _ = node.StandardOutput.ReadToEndAsync();
                return;
            }

            node.WaitForExit();
            node.Dispose();
            if (start == Starts)
            {
                throw new InvalidOperationException($"The peers did not start in {Starts} tries: run ./test.");
            }

            // The next try must not find what the failed one left behind.
            Directory.Delete(folder, recursive: true);
            Directory.CreateDirectory(folder);
        }
    }

    public IReadOnlyDictionary<string, string> Settings { get; }

    public void Dispose()
    {
        // The closed input is the script's signal to stop, so it has to come before the wait.
        node.StandardInput.Close();
        node.WaitForExit();
        node.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private static string FindScript()
    {
        // Climbs from the test binaries to the folder that holds the solution, so the result does
        // not depend on the working directory.
        var directory = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Join(directory.FullName, "Ostrel.slnx")))
        {
            directory = directory.Parent!;
        }

        return Path.Join(directory.FullName, "tests", "peers", "start.js");
    }

    /// <summary>No peer has an identity pool, so this stands in with one identity and the keys that the bucket knows.</summary>
    public sealed class FixedIdentity() : AWSCredentialsManager(new FixedCredentials());

    private sealed class FixedCredentials() : CognitoAWSCredentials("", RegionEndpoint.EUCentral1, MainData.backendConfig)
    {
        /// <summary>
        /// Made once per instance, so a refresh brings back the same identity.
        /// </summary>
        private readonly string identityId = $"eu-central-1:{Guid.NewGuid()}";

        /// <summary>
        /// Answers without asking an identity pool; the null is the session token, which fixed keys
        /// do not have.
        /// </summary>
        public override Task<ImmutableCredentials> GetCredentialsAsync() =>
            Task.FromResult(new ImmutableCredentials("S3RVER", "S3RVER", null));

        protected override Task<string> RefreshIdentity(ImmutableDictionary<string, string> logins, CancellationToken cancel) =>
            Task.FromResult(identityId);
    }
}
