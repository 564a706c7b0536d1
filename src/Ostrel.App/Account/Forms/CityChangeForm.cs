/*
 * Edits the stored city: loading copies the stored value into the input, and a submit with text
 * stores it and returns to the settings, while an empty one does nothing.
 */
using Ostrel.Platform.Ui;

namespace Ostrel.App.Account;

public sealed class CityChangeForm : ProfileForm
{
    public override string ScreenTag => AccountScreens.ChangeCity;
    public override string Name => "City";

    public TextInput InputCity { get; set; } = null!;

    public static void changeUserCity(string city) => ProfileFields.Store(ProfileFields.City, city);

    public void SubmitCity() => SubmitIfFilled(InputCity, changeUserCity);

    public void FillNamesByDefault() => InputCity.Text = ProfileFields.ValueOf(ProfileFields.City);

    protected override void OnLoading() => FillNamesByDefault();
}
