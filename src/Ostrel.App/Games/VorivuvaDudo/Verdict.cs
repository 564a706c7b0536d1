namespace Ostrel.App.Games;

/// <summary>What three picks come to: an invention, one pick that does not belong, or nothing.</summary>
public readonly record struct Verdict(int? Invention = null, string? OddPick = null);
