using Ostrel.Platform.Scenes;

namespace Ostrel.App.Account;

/// <summary>Marks the page that holds the categories.</summary>
public sealed class Settings : Component;
