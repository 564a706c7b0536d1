namespace Ostrel.App.Core;

public sealed class StringCSSLoader(string text) : AbstractCSSLoader
{
    public override string LoadConfig() => text;
}
