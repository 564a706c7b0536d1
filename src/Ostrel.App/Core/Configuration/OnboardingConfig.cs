namespace Ostrel.App.Core;

/// <summary>One card of the first run's introduction.</summary>
public sealed class OnboardingConfig() : IllustratedEntry(nameof(OnboardingConfig));
