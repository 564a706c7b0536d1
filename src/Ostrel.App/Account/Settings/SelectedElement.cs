using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Account;

/// <summary>A chip that is chosen or not. As an interest it stores its own choice.</summary>
public sealed class SelectedElement : Component
{
    public Label Caption { get; set; } = null!;

    public Color selectedColor { get; set; } = Look.Indigo;
    public Color unselectedColor { get; set; } = Look.Lilac;
    public Color selectedColor_text { get; set; } = Look.White;
    public Color unselectedColor_text { get; set; } = Look.Ink;

    // Colours in HTML notation; one that parses replaces its colour above.
    public string SelectedColor_string { get; set; } = "";
    public string UnselectedColor_string { get; set; } = "";
    public string SelectedColor_string_t { get; set; } = "";
    public string UnselectedColor_string_t { get; set; } = "";

    public bool IsSelected { get; private set; }

    /// <summary>Chosen values are recognised by id: a stored one has only the caption of the language it was chosen in.</summary>
    public static void saveSelection(string nameOfSelection, bool adding)
    {
        MainData.customData.LoadValues();
        if (ProfileFields.Interests is not { } interests)
            return;
        Log.Info("before selecting " + interests.value.Count);
        if (interests.variants.Find(each => each.value == nameOfSelection) is not { } variant)
            return;
        if (!adding)
            interests.value.RemoveAll(chosen => chosen.id == variant.id);
        else if (!interests.IsChosen(variant))
            interests.value.Add(variant);
        MainData.customData.SaveValues();
        Log.Info("after selecting " + interests.value.Count);
    }

    public void Init(bool isSelected)
    {
        IsSelected = isSelected;
        (Require<Picture>().Color, Caption.Color) = isSelected
            ? (Parsed(SelectedColor_string, selectedColor), Parsed(SelectedColor_string_t, selectedColor_text))
            : (Parsed(UnselectedColor_string, unselectedColor), Parsed(UnselectedColor_string_t, unselectedColor_text));
        Log.Info((isSelected ? "adding " : "removing ") + Caption.Text);
    }

    public void InterestsButtonClick()
    {
        Init(!IsSelected);
        saveSelection(Caption.Text, IsSelected);
    }

    private static Color Parsed(string text, Color otherwise) => Color.TryParse(text, out var color) ? color : otherwise;
}
