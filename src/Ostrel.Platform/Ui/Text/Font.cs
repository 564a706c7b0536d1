namespace Ostrel.Platform.Ui;

/// <summary>A typeface that a text may name: a weight of the packaged family, or a font file loaded under a name.</summary>
public sealed record Font(string Family, FontWeight Weight)
{
    public bool IsPackaged => Family == Fonts.PackagedFamily;
}
