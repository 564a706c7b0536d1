/*
 * Moves the log-in scene from one layout to the next. ChangeState starts the canvas animation and
 * a ShowState routine, which waits for the green light given through SetGreen before Apply touches
 * any object. OnFrame compares the current state with the last one it handled, and so also notices
 * a state that was set directly. The error and notification methods act at once, without a fade.
 */
using System.Collections;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Account;

/// <summary>Shows, hides and relabels the log-in scene's objects for each state, always behind the canvas's fade.</summary>
public sealed partial class StateManager : Component
{
    public const string Entry = "LoginRegistration";

    /// <summary>
    /// The state that OnFrame last dealt with; while it differs from CurrentState, a change is
    /// pending.
    /// </summary>
    private States befState;

    public SceneObject[] ActiveObjects { get; set; } = [];

    public AnimatorManager AnimManager { get; set; } = null!;

    /// <summary>The fade has hidden the old layout, so the new one may be applied.</summary>
    public bool greenLight { get; private set; }

    public States BeforeState { get; private set; }

    /// <summary>
    /// Assigning this is enough to start a transition on the next frame.
    /// </summary>
    public States CurrentState { get; set; }

    public SceneObject? Find(string name) => Array.Find(ActiveObjects, item => item.Name == name);

    /// <summary>Starts the transition. The next frame starts it once more, and only then is the former state known.</summary>
    public void ChangeState(States state)
    {
        greenLight = false;
        AnimManager.StartRoutine(AnimManager.SwitchState());
        StartRoutine(ShowState(state));
        greenLight = false;
        CurrentState = state;
    }

    public void SetGreen() => greenLight = true;

    public void CallNotification()
    {
        var notification = Get(LogInObjects.Notification);
        notification.Active = true;
        notification.Require<SetParameters>().email.Text = Input(LogInObjects.LogIn).Address;
    }

    public void CleanLogInError() => Get(LogInObjects.LogInSubText).Active = false;

    public void CleanPasswordError() => Get(LogInObjects.PasswordSubText).Active = false;

    public void LogInError(string text) => ShowText(LogInObjects.LogInSubText, text);

    public void PasswordError(string text) => ShowText(LogInObjects.PasswordSubText, text);

    /// <summary>
    /// Both fields are set before the call, so OnFrame sees no difference and the opening state is
    /// started once. BeforeState keeps its default, InputPhone, until the first change.
    /// </summary>
    protected override void OnStart() => ChangeState(befState = CurrentState = MainManager.LogInState);

    protected override void OnFrame()
    {
        if (befState == CurrentState)
            return;
        // Going from SignIn to InputName, befState is still SignIn here, so it is saved before the
        // next line overwrites it.
        BeforeState = befState;
        ChangeState(befState = CurrentState);
    }

    /// <summary>
    /// Term("Reset_NotSent") looks up "LoginRegistration_Reset_NotSent".
    /// </summary>
    internal static string Term(string name) => GetLocalization.GetTerm_fromScreens(Entry, $"{Entry}_{name}");

    private SceneObject Get(string name) =>
        Find(name) ?? throw new KeyNotFoundException("The log-in scene has no object " + name);

    private UI_InputField_ErrorHandler Input(string name) => Get(name).Require<UI_InputField_ErrorHandler>();

    private IEnumerator ShowState(States state)
    {
        yield return Wait.Until(() => greenLight);
        Apply(state, StateLayout.Of(state));
        // Keeps the routine alive until another state is set, so the step below runs on leaving
        // InputPassword, not on entering it.
        yield return Wait.While(() => CurrentState == state);
        if (state == States.InputPassword)
            Input(LogInObjects.LogIn).SetValue("Email");
    }

    private void Apply(States state, StateLayout layout)
    {
        var texts = MainData.config.screens[Entry].Texts;
        ShowText(LogInObjects.Title, texts.GetTerm($"{Entry}_{layout.Title}").text);
        // A hint is optional: with no term for the state the text is null, and ShowText hides the
        // label. A "{0}" in it becomes the stored login.
        ShowText(LogInObjects.Hint,
            texts.FindTerm($"{Entry}_Hint_{state}")?.text.Replace("{0}", MainData.login, StringComparison.Ordinal));
        // Emptied before the focus is chosen, so that this input counts as a gap.
        if (layout.EmptiesLogIn)
            Input(LogInObjects.LogIn).Text = "";
        // SignIn does not list Confirmation, for example, so this loop switches it off.
        foreach (var name in layout.Switched)
            Get(name).Active = layout.Shown.ContainsKey(name);
        // First throws if an object that has a term holds no configurable text.
        foreach (var (name, term) in layout.Shown.Where(shown => shown.Value is not null))
            Get(name).AllInChildren<IConfigurableText>().First().SetValue(Term(term!));
        if (state == States.RegistrationEnd)
            ScreenBinding.Apply(Entry, Get(LogInObjects.RegistrationEnd));
        FocusFirstGap();
    }

    /// <summary>
    /// Null hides the label, whereas an empty string leaves it visible but blank.
    /// </summary>
    private void ShowText(string name, string? text)
    {
        Get(name).Active = text is not null;
        Get(name).Require<Label>().Text = text ?? "";
    }

    private void FocusFirstGap()
    {
        // With the address filled in and the password empty, the password gets the focus; if no
        // input is empty the first one does, and with no inputs nothing happens.
        var inputs = Owner.AllInChildren<TextInput>().ToList();
        (inputs.Find(input => input.Text.Length == 0) ?? inputs.FirstOrDefault())?.Focus();
    }
}
