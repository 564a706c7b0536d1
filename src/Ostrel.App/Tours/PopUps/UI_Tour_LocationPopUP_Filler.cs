using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

/// <summary>Marks the location pop-up.</summary>
// Fixed name (docs/fixed-names.md), kept as written: the established name in the location pop-up.
public sealed class UI_Tour_LocationPopUP_Filler : Component;
