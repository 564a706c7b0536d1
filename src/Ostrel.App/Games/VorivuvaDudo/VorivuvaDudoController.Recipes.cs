/*
 * Gives the recipes their numbers: the position in lists is the result number, which also picks
 * the result picture and the description text. Reordering the arrays there would therefore attach
 * wins to other cards. Judge tests whether an entry contains a pick's name, with case respected.
 */
namespace Ostrel.App.Games;

/// <summary>The names of the three things that make each invention.</summary>
public sealed partial class VorivuvaDudoController
{
    public string[] steamEngineList { get; set; } = [];

    public string[] basketballList { get; set; } = [];

    public string[] nftArtList { get; set; } = [];

    public string[] brailFontList { get; set; } = [];

    public string[] gasMaskList { get; set; } = [];

    public string[] electroMusicList { get; set; } = [];

    public string[] vacuumCleanerList { get; set; } = [];

    public string[] graffitiList { get; set; } = [];

    public string[] jetPrinterList { get; set; } = [];

    public string[] velcroList { get; set; } = [];

    /// <summary>The recipes, by result number.</summary>
    public IReadOnlyList<string[]> lists =>
    [
        steamEngineList, basketballList, nftArtList, brailFontList, gasMaskList,
        electroMusicList, vacuumCleanerList, graffitiList, jetPrinterList, velcroList,
    ];
}
