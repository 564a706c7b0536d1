namespace Ostrel.App.Core;

/// <summary>The two weights that a scenario's transitions are tested against.</summary>
public sealed record Weight(int global = int.MinValue, int local = int.MinValue);
