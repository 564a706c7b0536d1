namespace Ostrel.LocalServices;

/// <param name="DataFolder">Where the services keep their database, keys and ports.</param>
/// <param name="EditionFolder">The built edition: its <c>web</c> and <c>storage</c> folders and its town.</param>
public sealed record LocalCloudOptions(string DataFolder, string EditionFolder)
{
    /// <summary>The variant of the main configuration, such as "ticketing"; none for the default.</summary>
    public string? Configuration { get; init; }

    /// <summary>The HTTP port; 0 takes the one remembered in the data folder, or any free one at first start.</summary>
    public int Port { get; init; }

    /// <summary>The clock of tokens, codes and tickets. Request signatures go by the system's clock.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    public ServiceLimits Limits { get; init; } = new();

    public Action<string> Log { get; init; } = Console.Error.WriteLine;
}
