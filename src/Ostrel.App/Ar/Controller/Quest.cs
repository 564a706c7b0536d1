namespace Ostrel.App.Ar;

/// <summary>Something to find: the name of its hint, and where it is when that is known.</summary>
public readonly record struct Quest(string Hint, Vector3? Place);
