using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Account;

public sealed class SexChangeForm : ProfileForm
{
    // The stored values stay Russian in every language; the chips show a term for each.
    private static readonly string[] Choices = ["Мужской", "Женский"];
    private static readonly string[] ChoiceTerms = ["ChangeSex_Male", "ChangeSex_Female"];

    public override string ScreenTag => AccountScreens.ChangeSex;
    public override string Name => "Sex";

    public SelectedElement InputSex_M { get; set; } = null!;

    public SelectedElement InputSex_W { get; set; } = null!;

    public static void changeUserSex(string sex)
    {
        ProfileFields.Store(ProfileFields.Sex, sex);
        GoBack();
    }

    /// <summary>A stored value in the interface language; one that is no choice is shown as it is.</summary>
    public static string LabelOf(string stored) => Array.IndexOf(Choices, stored) is >= 0 and var choice
        ? GetLocalization.GetTerm_fromScreens(AccountScreens.ChangeSex, ChoiceTerms[choice])
        : stored;

    public static void SubmitSex(int choice)
    {
        if (Choices.ElementAtOrDefault(choice) is { } sex)
            changeUserSex(sex);
    }

    protected override void OnLoading()
    {
        MainData.customData.LoadValues();
        var stored = ProfileFields.ValueOf(ProfileFields.Sex);
        Log.Info("selected sex " + stored);
        foreach (var (chip, sex) in new[] { InputSex_M, InputSex_W }.Zip(Choices))
        {
            chip.Caption.Text = LabelOf(sex);
            chip.Init(sex == stored);
        }
    }
}
