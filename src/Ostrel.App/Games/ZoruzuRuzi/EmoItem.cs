namespace Ostrel.App.Games;

/// <summary>One answer. The names and their order are the wire's.</summary>
public readonly record struct EmoItem(int levelid, int emoid);
