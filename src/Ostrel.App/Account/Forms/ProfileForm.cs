using Ostrel.App.Screens;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Account;

/// <summary>A page that the settings open to edit one value. It refills at every opening and leads back to them.</summary>
public abstract class ProfileForm : ScreenBase, IScreenWAction
{
    public override ScreenPosition Position => ScreenPosition.AboveAll;
    public override char LeftIcon => Glyph.Back;

    public ScreenActionController ActionsByTag { get; set; } = new();

    public override void TopBumper_LeftButton_Click() => GoBack();

    protected static void GoBack() => AccountScreens.CutTo(AccountScreens.Settings);

    protected static void SubmitIfFilled(TextInput input, Action<string> store)
    {
        if (input.Text.Length == 0)
            return;
        store(input.Text);
        GoBack();
    }
}
