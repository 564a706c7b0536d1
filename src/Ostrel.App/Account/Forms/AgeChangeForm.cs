/*
 * Edits the stored age: loading copies the bounded value into the input, and a submit with text
 * stores it and returns to the settings, while an empty one does nothing.
 */
using Ostrel.Platform.Ui;

namespace Ostrel.App.Account;

public sealed class AgeChangeForm : ProfileForm
{
    public override string ScreenTag => AccountScreens.ChangeAge;
    public override string Name => "Age";

    public TextInput InputAge { get; set; } = null!;

    public static void changeUserAge(string age) => ProfileFields.Store(ProfileFields.Age, age);

    public void SubmitAge() => SubmitIfFilled(InputAge, changeUserAge);

    public void FillNamesByDefault() => InputAge.Text = ProfileFields.BoundedValueOf(ProfileFields.Age);

    protected override void OnLoading() => FillNamesByDefault();
}
