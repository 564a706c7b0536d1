using Ostrel.App.Core;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Screens;

public static class GetLocalization
{
    /// <summary>
    /// A configured text in the interface language, or, where the edition lacks that language, in its first language
    /// (named once when the configuration is read). A term that the edition lacks altogether is logged and gives an
    /// empty text.
    /// </summary>
    public static string GetTerm_fromScreens(string screenTag, string termTag)
    {
        if (ScreenBinding.Find(screenTag) is not { } screen)
            return "";
        if (screen.TermOf(termTag) is { } term)
            return term.text;
        Log.Info($"There was an error while tryin get {termTag} from {screenTag} || no text in {MainData.InterfaceLang}");
        return "";
    }
}
