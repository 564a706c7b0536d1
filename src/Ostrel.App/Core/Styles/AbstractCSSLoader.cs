namespace Ostrel.App.Core;

/// <summary>Supplies the text of a style sheet.</summary>
public abstract class AbstractCSSLoader
{
    /// <summary>Null when the document cannot be fetched.</summary>
    public abstract string? LoadConfig();
}
