/*
 * Shows or hides a group of settings by two tests, the edition and the sign-in state. Nothing here
 * repeats the tests, so ShowIfAllowed has to be called again after either changes.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Account;

/// <summary>A headed group of settings, and for whom it is shown.</summary>
public sealed class CategoryController : Component, IConfigurableText
{
    public Label CategoryName { get; set; } = null!;

    public bool UserDependent { get; set; }

    public ApplicationVersion.Version CategoryDependent { get; set; }

    public string Tag { get; set; } = "";

    public void SetValue(string value) => CategoryName.Text = value;

    public void ShowIfAllowed()
    {
        // The value none stands for no restriction, so such a group belongs to every edition.
        var isOfThisEdition =
            CategoryDependent == ApplicationVersion.Version.none || CategoryDependent == ApplicationVersion.CurrentVersion;
        Owner.Active = isOfThisEdition && (!UserDependent || MainData.user.isLoggedIn);
        // Depends on the edition alone, so it also logs a group that was just hidden from a
        // signed-out visitor.
        if (isOfThisEdition)
            Log.Info("This category is allowed for b2c " + Owner.Name);
    }
}
