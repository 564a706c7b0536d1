/*
 * Supplies the consent page's words in Russian or English, with Pick choosing the language each
 * time a text is read.
 */
using Ostrel.App.Cloud;
using Ostrel.App.Core;

namespace Ostrel.App.Account;

/// <summary>The consent page belongs to the provider, so its words do not come from the edition's configuration.</summary>
internal static class ConsentTexts
{
    public static string Hint => Pick(
        "Выберите аккаунт. Приложение получит ваше имя и адрес почты.",
        "Choose an account. The app will receive your name and e-mail address.");

    public static string NoAddress => Pick("Без адреса почты", "No e-mail address");

    public static string OtherAddress => Pick("Другой адрес почты", "Another e-mail address");

    public static string BadAddress => Pick("Введите адрес вида name@example.org", "Enter an address like name@example.org");

    public static string Continue => Pick("Продолжить", "Continue");

    public static string Cancel => Pick("Отмена", "Cancel");

    public static string Title(Provider provider) => Pick("Вход через ", "Sign in with ") + provider.Title;

    public static string Unreachable(Provider provider) =>
        provider.Title + Pick(" не отвечает. Попробуйте ещё раз позже.", " is not answering. Please try again later.");

    /// <summary>
    /// Only the exact value "RU" gives Russian; any other language gets English. A page that is
    /// already built keeps the words it was built with.
    /// </summary>
    private static string Pick(string russian, string english) => MainData.InterfaceLang == "RU" ? russian : english;
}
