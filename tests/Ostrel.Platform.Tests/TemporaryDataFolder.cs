using Ostrel.Platform.Storage;

namespace Ostrel.Platform.Tests;

/// <summary>Gives a test an empty data folder of its own.</summary>
public sealed class TemporaryDataFolder : IDisposable
{
    public TemporaryDataFolder() => DataFolder.Use(Root);

    public string Root { get; } = Directory.CreateTempSubdirectory("ostrel-test-").FullName;

    public void Dispose() => Folders.Delete(Root);
}
