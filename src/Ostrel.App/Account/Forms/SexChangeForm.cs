namespace Ostrel.App.Account;

public sealed class SexChangeForm : ProfileForm
{
    private static readonly string[] Choices = ["Мужской", "Женский"];

    public override string ScreenTag => AccountScreens.ChangeSex;
    public override string Name => "Sex";

    public SelectedElement InputSex_M { get; set; } = null!;

    public SelectedElement InputSex_W { get; set; } = null!;

    public static void changeUserSex(string sex)
    {
        ProfileFields.Store(ProfileFields.Sex, sex);
        GoBack();
    }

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
            chip.Caption.Text = sex;
            chip.Init(sex == stored);
        }
    }
}
