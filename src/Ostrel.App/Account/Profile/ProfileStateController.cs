/*
 * Fills the profile for a signed-in user or a visitor. OnLoading picks the icon of the top bar,
 * then OnReady runs ProfileStart, which sets the state, starts the ShowLayout routine that
 * switches the groups, and for a signed-in user fills in name, address, phone and measurements.
 * The phone number comes through a callback and is shown only if the state still fits. NeedMenu is
 * raised on appearing and lowered on disabling, and the menu's panel waits for it.
 */
using System.Collections;
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Account;

/// <summary>Shows who is signed in, or invites the visitor to sign in.</summary>
public sealed class ProfileStateController : ScreenBase
{
    private char rightIcon = Glyph.None;
    private Color activatedColor;
    private Color deactivatedColor;

    public bool NeedMenu { get; private set; }

    /// <summary>The account's address was made up for a provider that gave none.</summary>
    public static bool fakeEmail { get; internal set; }

    public static bool emailVerified { get; internal set; }

    public override string ScreenTag => AccountScreens.Profile;
    public override string Name => ScreenController.LocalizedScreenName;
    public override char RightIcon => rightIcon;

    /// <summary>
    /// Reads as Loged until ChangeState first runs, because that is the enum's zero value.
    /// </summary>
    public ProfileStates CurrentState { get; private set; }

    public AnimationJoint DefaultJoint { get; set; } = AnimationJoint.byTimer;

    public Label UserLetter { get; set; } = null!;
    public Icon UserIcon { get; set; } = null!;
    public Label FullName { get; set; } = null!;
    public Label Email { get; set; } = null!;
    public Label NewProfileName { get; set; } = null!;
    public Label TelephoneNumber { get; set; } = null!;

    public SceneObject ButtonLogIn { get; set; } = null!;
    public SceneObject ProfileGroup { get; set; } = null!;
    public SceneObject ProfileGroupLoggedIcon { get; set; } = null!;
    public SceneObject ProfileGroupUnLoggedIcon { get; set; } = null!;
    public SceneObject UnderProfileGroup { get; set; } = null!;
    public SceneObject UnderProfileGroupData { get; set; } = null!;
    public SceneObject UnderProfileButtons { get; set; } = null!;
    public ColumnLayout bodyLayoutGroup { get; set; } = null!;

    /// <summary>The address as it is shown: a made-up one is not.</summary>
    public static string EmaiOut(string address)
    {
        // Sets the static flag as well as the result, so each call overwrites it. Leading dashes
        // are dropped from the configured ending: with "--abc", an address ending in "abc" counts
        // as made up and one ending in "ABC" does not.
        fakeEmail = address.EndsWith(MainData.fakeEmail.TrimStart('-'), StringComparison.Ordinal);
        return fakeEmail ? "" : address;
    }

    public void CallMenu() => NeedMenu = true;

    public void CallOutMenu() => NeedMenu = false;

    public void OpenPreregistration() =>
        WhenActive(() => ScreensController.SetAboveScreen(AccountScreens.Preregistration, AnimationJoint.normal, 0));

    public static void ReadEmailFlags()
    {
        // Called for the flag alone; the returned text is not needed.
        EmaiOut(Attribute(UserAttributes.Email));
        // Only the exact text "true" counts, so a missing attribute means not verified.
        emailVerified = Attribute(UserAttributes.EmailVerified) == "true";
    }

    public void OpenSupport() => WhenActive(() => AccountScreens.FadeTo(AccountScreens.Support, DefaultJoint));

    public void OpenSettings() => WhenActive(() => AccountScreens.FadeTo(AccountScreens.Settings, DefaultJoint));

    public override void TopBumper_RightButton_Click()
    {
        if (!IsActive || !MainData.user.isLoggedIn)
            return;
        ScreenController.ChangeStatus(ScreenStatus.BackgroundActive);
        // The last callback undoes the background status set just above.
        AccountDialogs.Ask("PopUps_LogOff", LogOff, () => ScreenController.ChangeStatus(ScreenStatus.OnScreenActive));
    }

    public void ChangeState(ProfileStates state)
    {
        // Set at once, while the groups follow at the end of the frame. ProfileStart relies on
        // this when it reads the state straight after the call.
        CurrentState = state;
        StartRoutine(ShowLayout());
    }

    protected override void OnLoading() => rightIcon = MainData.user.isLoggedIn ? Glyph.LogOut : Glyph.None;

    protected override void OnReady() => ProfileStart();

    protected override void OnAppearing() => CallMenu();

    protected override void OnDisabled() => CallOutMenu();

    private static string Attribute(string name) => MainData.user.Attribute(name) ?? "";

    /// <summary>
    /// Blank text hides the line's object, so that it leaves no empty line.
    /// </summary>
    private static void ShowLine(Label line, string text) =>
        (line.Text, line.Owner.Active) = (text, !string.IsNullOrWhiteSpace(text));

    /// <summary>
    /// A tap on a screen that is not active is logged and dropped, not kept for later.
    /// </summary>
    private void WhenActive(Action action)
    {
        if (IsActive)
            action();
        else
            Log.Info($"Screen {ScreenTag} is not active now");
    }

    private void LogOff() => SignOut.LogOff(() =>
    {
        // RightIcon returns this field, so it is cleared before the top bar is told to show the
        // main screen.
        rightIcon = Glyph.None;
        TopBumperController.ShowMainScreen();
    });

    private void ProfileStart()
    {
        // Both colours must be read before ShowName and the tiles use them.
        activatedColor = GetConfigColor.Static("StaticElement_BotBumper_Active");
        deactivatedColor = GetConfigColor.Static("StaticElement_BotBumper_Passive");
        ChangeState(MainData.user.isLoggedIn ? ProfileStates.Loged : ProfileStates.NotLoged);
        if (CurrentState == ProfileStates.NotLoged)
            return;

        ShowName(Attribute(UserAttributes.Name), Attribute(UserAttributes.FamilyName));
        ShowLine(Email, EmaiOut(Attribute(UserAttributes.Email)));
        // The line above has already set fakeEmail; this call is what brings emailVerified up to
        // date.
        ReadEmailFlags();
        Analytics.UserId = MainData.Credentials.identityId;
        ShowPhoneNumber();
        // Has to come before the loop, as the tiles take their fields from customData.
        MainData.customData.LoadValues();
        // The tiles' row is still hidden here, because ShowLayout waits for the end of the frame,
        // so inactive tiles must be included.
        foreach (var tile in Owner.AllInChildren<MeasurementTile>(includeInactive: true))
            tile.Show(activatedColor, deactivatedColor);
    }

    private void ShowName(string first, string last)
    {
        FullName.Text = $"{first} {last}";
        // Takes a whole text element, so a letter with a combining accent is not cut in two. An
        // empty first name gives an empty text, and the icon takes the letter's place: "Anna"
        // shows "A", while a family name alone shows the icon.
        UserLetter.Text = StringInfo.GetNextTextElement(first);
        (UserLetter.Owner.Active, UserIcon.Owner.Active) = (first.Length > 0, first.Length == 0);
        (NewProfileName.Text, NewProfileName.Color) =
            first.Length + last.Length > 0 ? (FullName.Text, Color.Black) : (GetLocalization.GetTerm_fromScreens(AccountScreens.Profile, "Profile_NameDefault"), deactivatedColor);
    }

    private void ShowPhoneNumber()
    {
        if (!MainData.config.HasTicketing)
            return;
        ZazuAPI.getInstance().GetClientInfo(client =>
        {
            // The reply may come after the screen is gone or the user has signed out, so both are
            // checked before the label is touched. A reply without a user or number hides the
            // line.
            if (Owner.Exists() && CurrentState == ProfileStates.Loged)
                ShowLine(TelephoneNumber, client.user?.phoneNumber ?? "");
        });
    }

    private IEnumerator ShowLayout()
    {
        // The column is off while the groups change and comes back a frame later, so it arranges
        // them only once all are switched.
        bodyLayoutGroup.Enabled = false;
        yield return Wait.EndOfFrame;
        var isSignedIn = CurrentState == ProfileStates.Loged;
        // Off in both states: the name shown here is the one in the identity card.
        ProfileGroup.Active = UnderProfileGroup.Active = false;
        ProfileGroupLoggedIcon.Active = UnderProfileGroupData.Active = isSignedIn;
        ButtonLogIn.Active = UnderProfileButtons.Active = ProfileGroupUnLoggedIcon.Active = !isSignedIn;
        if (!isSignedIn)
        {
            // Clears what an earlier signed-in state may have left; the blank phone text also
            // hides its line.
            NewProfileName.Text = " ";
            ShowLine(TelephoneNumber, " ");
        }
        yield return Wait.EndOfFrame;
        bodyLayoutGroup.Enabled = true;
    }
}
