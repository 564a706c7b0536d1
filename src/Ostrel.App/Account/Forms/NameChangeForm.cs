/*
 * Edits the first and last name, which are attributes of the user and not profile fields. A submit
 * updates the first name, and the callback of that update sends the last name, whose own callback
 * leads back to the settings.
 */
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Account;

public sealed class NameChangeForm : ProfileForm
{
    public override string ScreenTag => AccountScreens.ChangeName;
    public override string Name => "Имя";

    public TextInput InputFirstName { get; set; } = null!;

    public TextInput InputLastName { get; set; } = null!;

    /// <summary>
    /// With either input empty nothing is sent, but the form still goes back, unlike
    /// SubmitIfFilled, which stays on the page.
    /// </summary>
    public void SubmitName()
    {
        if (InputFirstName.Text.Length > 0 && InputLastName.Text.Length > 0)
            changeUserFullName(InputFirstName.Text, InputLastName.Text);
        else
            GoBack();
    }

    /// <summary>
    /// The last name waits for the first update's callback, so the two requests never run side by
    /// side.
    /// </summary>
    public void changeUserFullName(string first, string last) =>
        ChangeUserName.Update(UserAttributes.Name, first, () => changeUserLastName(last));

    public void changeUserFirstName(string name) => ChangeUserName.Update(UserAttributes.Name, name, GoBackIfShown);

    public void changeUserLastName(string name) => ChangeUserName.Update(UserAttributes.FamilyName, name, GoBackIfShown);

    protected override void OnLoading()
    {
        InputFirstName.Text = MainData.user.Attribute(UserAttributes.Name);
        InputLastName.Text = MainData.user.Attribute(UserAttributes.FamilyName);
    }

    // A slow answer must not pull the user back from wherever they have gone since.
    private void GoBackIfShown()
    {
        if (Owner.IsLive)
            GoBack();
    }
}
