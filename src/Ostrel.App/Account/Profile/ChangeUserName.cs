/*
 * Loads the account's two name attributes into inputs when the component starts, keeps the loaded
 * texts, and on being disabled writes back only the inputs whose text differs from them. Both
 * writes go through the static Update, which needs no instance and takes an optional callback.
 */
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Account;

/// <summary>Two name inputs that save what has changed when they are switched off.</summary>
public sealed class ChangeUserName : Component
{
    private string startFirstName = "";
    private string startSecondName = "";

    public TextInput FirstName { get; set; } = null!;

    public TextInput SecondName { get; set; } = null!;

    public void ChangeUserFirstName() => Update(UserAttributes.Name, FirstName.Text);

    public void ChangeUserSecondname() => Update(UserAttributes.FamilyName, SecondName.Text);

    /// <summary>Writes one of the name attributes and goes on whatever the result.</summary>
    internal static void Update(string attribute, string value, Action? done = null) =>
        MainData.user.UpdateUserAttribute(attribute, value, _ =>
        {
            Log.Info("Change name");
            done?.Invoke();
        });

    protected override void OnStart()
    {
        // The starting texts are read back from the inputs and not from the attributes, so the
        // later comparison is between two values of the same input.
        FirstName.Text = MainData.user.Attribute(UserAttributes.Name);
        SecondName.Text = MainData.user.Attribute(UserAttributes.FamilyName);
        (startFirstName, startSecondName) = (FirstName.Text, SecondName.Text);
        Log.Info("first name " + startFirstName);
        Log.Info("second name " + startSecondName);
    }

    protected override void OnDisabled()
    {
        // Each name is compared on its own: with "Anna" left alone and "Berg" changed to "Holm",
        // only the family name is sent.
        if (FirstName.Text != startFirstName)
            ChangeUserFirstName();
        if (SecondName.Text != startSecondName)
            ChangeUserSecondname();
    }
}
