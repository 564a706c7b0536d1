/*
 * Shows the scene's illustrated dialog from static calls, so that a caller needs no reference to
 * it. The typed call looks up its texts and picture address and passes them to the general one,
 * which finds the registered dialog, shows it and then fills it. A tap hands the stored action to
 * DialogBase, which runs it after the fade. OnStart must have registered the dialog before a call
 * can show anything.
 */
using Ostrel.App.Core;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>The dialog with a picture and one or two buttons. A button's action runs once the dialog has faded.</summary>
public sealed class ARPopUp : DialogBase
{
    /// <summary>
    /// Key is both the name of the picture's address in the "urls" settings and the prefix of the
    /// text terms: ExitQuestion reads PopUps_ExitQuestion_Body, _Title, _ButtonOne and _ButtonTwo.
    /// </summary>
    private static readonly IReadOnlyDictionary<ARPopUpType, (string Key, bool HasSecondButton)> Types =
        new Dictionary<ARPopUpType, (string Key, bool HasSecondButton)>
        {
            [ARPopUpType.FollowO] = ("PopUps_OLetter", true),
            [ARPopUpType.ExitQuestion] = ("PopUps_ExitQuestion", true),
            [ARPopUpType.LetsPhoto] = ("PopUps_LetsPhoto", true),
            [ARPopUpType.letsFindArtifact] = ("PopUps_LetsFindArtifact", true),
            [ARPopUpType.Congratulation] = ("PopUps_Congratulation", false),
            [ARPopUpType.AllArtifacts] = ("PopUps_AllArtifacts", false),
        };

    private Action? FirstAction;
    private Action? SecondAction;

    internal static SceneObject? latest;

    /// <summary>
    /// Answers null once the registered object no longer exists, so callers need only a null check.
    /// </summary>
    public static SceneObject? instance { get => latest.Exists() ? latest : null; internal set => latest = value; }

    public Label Title { get; set; } = null!;

    public Label Description { get; set; } = null!;

    public UI_Image_Preloader Preloader { get; set; } = null!;

    public OstrelButton FirstButton { get; set; } = null!;

    public OstrelButton SecondButton { get; set; } = null!;

    public static void ChosePanelStateStatic(ARPopUpType type, Action? first, Action? second)
    {
        Log.Info("PopUp calling pop up with status " + type);
        // A type without an entry in the table shows nothing and runs neither action.
        if (!Types.TryGetValue(type, out var entry))
            return;
        // For a type with one button the empty label hides the second button, and a second action
        // from the caller is dropped.
        ChosePanelStateStatic(MainData.config.Setting("urls", entry.Key), Term("Body"), Term("Title"), Term("ButtonOne"),
            entry.HasSecondButton ? Term("ButtonTwo") : "", first, entry.HasSecondButton ? second : null);

        string Term(string part) => GetLocalization.GetTerm_fromScreens("PopUps", $"{entry.Key}_{part}");
    }

    public static void ChosePanelStateStatic(
        string? imageURL, string description, string title, string? firstButton, string? secondButton,
        Action? first, Action? second)
    {
        if (instance?.Get<ARPopUp>() is not { } dialog)
        {
            Log.Error("PopUp error: the scene has no dialog");
            return;
        }
        Log.Info("PopUp Set pop up active");
        // Show comes before the fill because it may end a running fade and run the previous
        // action. That action can fill this same dialog, and the newer content has to land last.
        dialog.Show();
        try
        {
            dialog.ChosePanelState(title, description, imageURL, firstButton, secondButton, first, second);
        }
        catch (Exception error)
        {
            // A failed fill is only logged, and the dialog stays open with whatever was set before
            // the failure.
            Log.Error("PopUp error: " + error.Message);
        }
    }

    /// <summary>Fills the dialog without showing it. With no address it has no picture.</summary>
    public void ChosePanelState(
        string title, string description, string? imageURL, string? firstButton, string? secondButton,
        Action? first, Action? second)
    {
        FirstButton.SetValue(string.IsNullOrEmpty(firstButton) ? "OK" : firstButton);
        SecondButton.Owner.Active = !string.IsNullOrEmpty(secondButton);
        SecondButton.SetValue(secondButton ?? "");
        (FirstAction, SecondAction) = (first, second);
        (Title.Text, Description.Text) = (title, description);
        (Title.Owner.Active, Description.Owner.Active) = (title.Length > 0, description.Length > 0);

        // Switched on or off at each fill, so a dialog without a picture does not keep the one
        // from an earlier showing.
        Preloader.Owner.Active = !string.IsNullOrEmpty(imageURL);
        if (string.IsNullOrEmpty(imageURL))
            return;
        Log.Info("PopUp loading image " + imageURL);
        Preloader.SetImageURL(imageURL, error =>
        {
            if (error is not null)
                Log.Error("PopUp image error" + error);
        });
    }

    /// <summary>
    /// Dismiss ignores a tap during the fade, so a double tap runs the action once. A null action
    /// just closes the dialog.
    /// </summary>
    public void FirstButtonClick() => Dismiss(FirstAction);

    public void SecondButtonClick() => Dismiss(SecondAction);

    protected override void OnStart()
    {
        instance = Owner;
        Owner.Active = false;
    }

    // A static reference would keep the scene's objects and pictures alive after the scene.
    protected override void OnDestroyed()
    {
        // Clears the reference only while it is still this dialog's, so one that registered later
        // keeps its place.
        if (latest == Owner)
            latest = null;
    }
}
