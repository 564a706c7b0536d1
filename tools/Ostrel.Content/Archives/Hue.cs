/*
 * Holds the shared colours as "#RRGGBB" strings, which model code passes to the mesh builder's
 * shape calls. The dark and pale shades are separate values, not computed from their base colour,
 * so a change to Gold leaves DarkGold and PaleGold as they are until they are edited too.
 */
namespace Ostrel.Content;

/// <summary>The edition's palette, as the mesh builder takes colours.</summary>
public static class Hue
{
    public const string Indigo = "#2B2A6B";
    public const string Violet = "#6C6BC4";
    public const string Lilac = "#E9E8FA";
    public const string Gold = "#F2B632";
    public const string DarkGold = "#D9951A";
    public const string PaleGold = "#FFE08A";
    public const string White = "#FFFFFF";
    public const string Cream = "#FFF4DF";
    public const string Sand = "#F0D9B0";
    public const string Coral = "#E8674A";
    public const string DarkCoral = "#C94F38";
    public const string Rose = "#F5B5A0";
    public const string Sea = "#2E9CC4";
    public const string DarkSea = "#1F7FAE";
    public const string PaleSea = "#8FD8E3";
    public const string Green = "#4FA877";
    public const string DarkGreen = "#2F8562";
    public const string PaleGreen = "#86C98A";
    public const string Wood = "#9A6240";
    public const string DarkWood = "#6B4129";
}
