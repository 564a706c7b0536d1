namespace Ostrel.App.Core;

public interface ILang
{
    TextItem GetTerm(string tag);

    void AddToDictionary(string? tag, string? lang, TextItem item);

    OrderedDictionary<string, Dictionary<string, TextItem>> GetDictionary();
}
