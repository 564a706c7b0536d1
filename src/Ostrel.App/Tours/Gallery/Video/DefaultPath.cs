namespace Ostrel.App.Tours;

/// <summary>Where clips come from: the app's own files, its data folder, one address or a given folder.</summary>
public enum DefaultPath { streaming, local, web, other }
