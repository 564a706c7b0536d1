using System.Text.RegularExpressions;

namespace Ostrel.Dev;

/// <summary>
/// Finds text in the wrong language: Russian words in the English interface, and English units or a decimal point in the
/// Russian one.
/// </summary>
public static partial class LanguageCheck
{
    /// <summary>
    /// The only Russian that the English interface may show, each with the reason why it cannot be translated.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> KeptRussian = new Dictionary<string, string>
    {
        ["Обучение"] = TrainingTour,
        ["Русский"] = OwnName,
        ["Язык"] = OwnName,
        ["Анна Морская"] = PersonsName,
        ["Павел Якорев"] = PersonsName,
    };

    /// <summary>
    /// The only Latin units and decimal points that the Russian interface may show: forms that the app writes the same in
    /// every language, each with the reason.
    /// </summary>
    public static readonly IReadOnlyDictionary<Regex, string> FixedForms = new Dictionary<Regex, string>
    {
        [RouteLength()] = "The route pop-up writes the route's length with a point and \"km\" in every language.",
        [StoredDecimal()] = "A profile value is shown as it is stored, with a point before its fraction, in every language.",
    };

    private const string TrainingTour =
        "The training tour is known by this name in every language: the catalogue and the map's tutorials look for it.";

    private const string OwnName =
        "A language is offered under its own name, and the choice of language says \"language\" in both, so that a " +
        "visitor who reads only Russian finds it.";

    private const string PersonsName =
        "An account of the simulated sign-in providers: a person's name is shown as its owner writes it.";

    /// <summary>What is wrong with a text shown in this interface language, or null.</summary>
    public static string? ProblemOf(string text, string language) => language switch
    {
        "EN" when !IsInitialOfKept(text) && Cyrillic().Match(WithoutKept(text)) is { Success: true } word =>
            $"the Russian \"{word.Value}\" in \"{text}\"",
        "RU" when FixedForms.Keys.Any(form => form.IsMatch(text)) => null,
        "RU" when LatinUnit().Match(text) is { Success: true } unit => $"the Latin unit \"{unit.Value}\" in \"{text}\"",
        "RU" when DecimalPoint().Match(text) is { Success: true } number =>
            $"the decimal point of \"{number.Value}\" in \"{text}\"",
        _ => null,
    };

    private static string WithoutKept(string text) =>
        KeptRussian.Keys.Aggregate(text, (rest, name) => rest.Replace(name, "", StringComparison.Ordinal));

    // The letter on an avatar.
    private static bool IsInitialOfKept(string text) =>
        KeptRussian.Any(kept => kept.Value == PersonsName && text == kept.Key[..1]);

    [GeneratedRegex(@"[\p{IsCyrillic}]+")]
    private static partial Regex Cyrillic();

    [GeneratedRegex(@"^\s*\d+\.\d km\s*$")]
    private static partial Regex RouteLength();

    [GeneratedRegex(@"^\d+\.\d+( \p{IsCyrillic}+)?$")]
    private static partial Regex StoredDecimal();

    [GeneratedRegex(@"\d\s*(km|m|kg|cm|MB)\b")]
    private static partial Regex LatinUnit();

    // A date such as 29.12.2026 has two points and is left alone.
    [GeneratedRegex(@"(?<![\d.])\d+\.\d+(?![\d.])")]
    private static partial Regex DecimalPoint();
}
