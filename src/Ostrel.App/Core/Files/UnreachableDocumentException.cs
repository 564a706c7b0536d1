namespace Ostrel.App.Core;

/// <summary>A document could not be fetched. The user has already been told that there is no connection.</summary>
public sealed class UnreachableDocumentException(string address) : IOException($"Can't fetch {address}");
