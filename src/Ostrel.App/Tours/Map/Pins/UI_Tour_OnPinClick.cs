using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

/// <summary>Marks the tap target of a pin.</summary>
public sealed class UI_Tour_OnPinClick : Component;
