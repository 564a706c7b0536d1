using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Account;

/// <summary>The contact address of the profile, not the one that the account signs in with.</summary>
public sealed class EmailChangeForm : ProfileForm
{
    public override string ScreenTag => AccountScreens.ChangeEmail;
    public override string Name => "Email";

    public TextInput InputEmail { get; set; } = null!;

    public static void changeUserEmail(string address)
    {
        ProfileFields.Store(ProfileFields.Email, address);
        Log.Info("new email " + address);
    }

    public void SubmitEmail() => SubmitIfFilled(InputEmail, changeUserEmail);

    protected override void OnLoading() => InputEmail.Text = ProfileFields.ValueOf(ProfileFields.Email);
}
