/*
 * Shows one language as a row with its flag, two names and a check mark. Fill ties the row to a
 * language and must come before the other methods. SelectLanguage changes only the shared
 * MainData.InterfaceLang; the marks follow when the list's controller calls CheckLanguage on its
 * rows.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Account;

/// <summary>One language of the list.</summary>
public sealed class LanguageObjectController : Component
{
    private OstrelLang trackedLanguage = null!;

    public static Color MainColor { get; } = Palette_Controller.GetColor("SolidWhite");

    public static Color AdditionalColor { get; } = Palette_Controller.GetColor("GreyLight");

    public static Color SelectedColor { get; } = Palette_Controller.GetColor("RiraViolet2");

    public UI_Image_Preloader Flag { get; set; } = null!;

    public Label NativeName { get; set; } = null!;

    public Label LocalizedName { get; set; } = null!;

    public Icon Check { get; set; } = null!;

    public void Fill(OstrelLang language)
    {
        trackedLanguage = language;
        // A missing flag is only logged, and the row can still be chosen.
        Flag.SetImageURL(language.Image, error =>
        {
            if (!string.IsNullOrEmpty(error))
                Log.Info(error + "! Flag was not downloaded!");
        });
    }

    public void SelectLanguage() => MainData.InterfaceLang = trackedLanguage.Id;

    /// <summary>
    /// The texts are made anew at each call, so that any part that depends on the interface
    /// language follows a switch.
    /// </summary>
    public void CheckLanguage()
    {
        var isSelected = MainData.InterfaceLang == trackedLanguage.Id;
        (Check.Owner.Active, Check.Color) = (isSelected, SelectedColor);
        (NativeName.Text, NativeName.Color) = (trackedLanguage.Name.ToString(), isSelected ? SelectedColor : MainColor);
        (LocalizedName.Text, LocalizedName.Color) = (trackedLanguage.Description.ToString(), AdditionalColor);
    }
}
