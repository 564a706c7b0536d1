namespace Ostrel.App.Core;

/// <summary>One text in several languages: the first tag of the collection.</summary>
public class MultilangText : LangCollection
{
    /// <exception cref="KeyNotFoundException">There is no text in the interface language.</exception>
    public TextItem text => GetTerm(FirstTag);

    private string FirstTag => Translator.Keys.FirstOrDefault(UntaggedKey);

    public static implicit operator string(MultilangText? value) => value?.ToString() ?? "";

    public override string ToString() => FindTerm(FirstTag)?.text ?? "";
}
