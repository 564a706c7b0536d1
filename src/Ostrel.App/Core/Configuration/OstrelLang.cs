namespace Ostrel.App.Core;

/// <summary>One interface language.</summary>
public sealed class OstrelLang() : IllustratedEntry("Lang");
