namespace Ostrel.App.Screens;

/// <summary>What a screen stands on.</summary>
public enum Ground
{
    /// <summary>Paper, with the indigo strip under the top bar; the content keeps clear of the bars.</summary>
    Page,

    /// <summary>Paper; the content fills the whole screen, under the bars too.</summary>
    Bleed,

    /// <summary>Nothing: the map or the camera shows through.</summary>
    Clear,
}
