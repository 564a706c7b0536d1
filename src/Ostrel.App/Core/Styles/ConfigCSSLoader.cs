namespace Ostrel.App.Core;

/// <summary>Reads the sheet from a packaged asset.</summary>
public sealed class ConfigCSSLoader(string fileName) : AbstractCSSLoader
{
    public override string? LoadConfig() => MainData.GetLocalTextFile(fileName);
}
