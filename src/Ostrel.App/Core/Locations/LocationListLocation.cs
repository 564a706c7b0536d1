namespace Ostrel.App.Core;

/// <summary>A stop that lists other stops.</summary>
public sealed class LocationListLocation : Location;
