namespace Ostrel.App.Core;

/// <summary>Supplies the text of a style sheet.</summary>
public abstract class AbstractCSSLoader
{
    /// <summary>Null when the document cannot be fetched.</summary>
    public abstract string? LoadConfig();
}

/// <summary>Reads the sheet from a packaged asset.</summary>
public sealed class ConfigCSSLoader(string fileName) : AbstractCSSLoader
{
    public override string? LoadConfig() => MainData.GetLocalTextFile(fileName);
}

public sealed class StringCSSLoader(string text) : AbstractCSSLoader
{
    public override string LoadConfig() => text;
}
