using Ostrel.Platform.Scenes;

namespace Ostrel.App.Account;

/// <summary>Marks the object that holds the pager's scroll view.</summary>
// Fixed name (docs/fixed-names.md), kept as written: the established name in the older onboarding.
public sealed class UI_OnBording_Slider : Component;
