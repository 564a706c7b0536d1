/*
 * Moves a phone sign-in through the states Loading, CardNumber and CodeInput, each with its own
 * visible modules. OnLoading normalises the phone and lets CheckFirstState choose between card and
 * code. ChangeState shows the modules and runs the state's action, and for CodeInput that action
 * requests the text message. The main button then sends the code through Api.Login, and
 * EnterAccount and Complete finish the sign-in. The phone and card are handed from step to step in
 * Parameters.
 */
using System.Collections;
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Net;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Account;

/// <summary>Completes a sign-in by phone: an optional card number for a new client, then the texted code.</summary>
public sealed class UI_Preregistration_code : ScreenBase, IModularScreen, IParams
{
    public const string PhoneKey = "phoneNumber";

    private const string CardKey = "CardNumber";
    private const string LoadingState = "Loading";
    private const string CardState = "CardNumber";
    private const string CodeState = "CodeInput";
    // Fixed name (docs/fixed-names.md), kept as written: the code screen's object, looked up by this name.
    private const string AdditionalModule = "AddtitionButton";

    // A code is good for one use, so a second try after a failure of the account service goes on without it.
    private bool isCodeAccepted;

    public override string ScreenTag => AccountScreens.PreregistrationCode;
    public override string Name => "";
    public override ScreenPosition Position => ScreenPosition.AboveAll;
    public override char RightIcon => Glyph.Close;

    public Label Title { get; set; } = null!;
    public Label UnderTitle { get; set; } = null!;
    public OstrelButton MainButton { get; set; } = null!;
    public OstrelButton AdditionalButton { get; set; } = null!;
    public SceneObject CancelButton { get; set; } = null!;
    public UI_InputField_ErrorHandler MainInput { get; set; } = null!;
    public UI_InputField_ErrorHandler CodeInput { get; set; } = null!;

    public Dictionary<string, object> Parameters { get; } = [];

    public string CurrentState { get; private set; } = "";

    /// <summary>
    /// Built anew at each access, because the controls are assigned after construction. The keys
    /// must match the names listed in states, or a module would stay hidden.
    /// </summary>
    public IReadOnlyDictionary<string, SceneObject> modules => new Dictionary<string, SceneObject>
    {
        [nameof(Title)] = Title,
        [nameof(UnderTitle)] = UnderTitle,
        [nameof(MainInput)] = MainInput,
        [nameof(CodeInput)] = CodeInput,
        [nameof(MainButton)] = MainButton,
        [AdditionalModule] = AdditionalButton,
        [nameof(CancelButton)] = CancelButton,
    };

    public IReadOnlyDictionary<string, string[]> states { get; } = new Dictionary<string, string[]>
    {
        [LoadingState] = [],
        [CardState] = [nameof(Title), nameof(UnderTitle), nameof(MainInput), nameof(MainButton), AdditionalModule],
        [CodeState] = [nameof(Title), nameof(UnderTitle), nameof(CodeInput), nameof(MainButton), nameof(CancelButton)],
    };

    public IReadOnlyDictionary<string, Action> stateActions =>
        new Dictionary<string, Action> { [CardState] = AskForCard, [CodeState] = AskForCode };

    private static ZazuAPI Api => ZazuAPI.getInstance();

    private string Phone => GetParameter<string>(PhoneKey);

    public void ChangeParameter(string key, object value) => Parameters[key] = value;

    /// <summary>
    /// A missing key and a stored null both end in KeyNotFoundException; a value of another type,
    /// such as a number read as a string, ends in InvalidCastException.
    /// </summary>
    public T GetParameter<T>(string tag) => Parameters.GetValueOrDefault(tag) switch
    {
        T value => value,
        null => throw new KeyNotFoundException("There is no paramter with tag " + tag),
        var other => throw new InvalidCastException(
            $"Invalid type of parameter. Generic: {typeof(T)}; Parameter's type:{other.GetType()}"),
    };

    public void ChangeState(string state)
    {
        if (!states.TryGetValue(state, out var shown))
            throw new ArgumentException("ERROR! There is no such state for screen as " + state);
        // Visibility is set even when the state stays the same, but the action below runs only on
        // a real change, so repeating CodeInput sends no second text.
        foreach (var (name, module) in modules)
            module.Active = shown.Contains(name);
        if (CurrentState == state)
            return;
        // Must precede the action, since the step's texts are looked up by CurrentState.
        CurrentState = state;
        stateActions.GetValueOrDefault(state)?.Invoke();
    }

    public void MainButtonClick()
    {
        switch (CurrentState)
        {
            case CardState:
                // An empty card is not accepted here; going on without one is the additional
                // button's part.
                if (MainInput.Text.Length > 0 && PhoneSignIn.IsOnline())
                    GoToCode(MainInput.Text);
                break;
            case CodeState:
                // The loading check stops a second tap from sending the code again while the first
                // is still being handled.
                if (CodeInput.Text.Length > 0 && !UI_LoadingManager.LoadingProcessing && PhoneSignIn.IsOnline())
                    LetsLoginInZazu();
                break;
            default:
                throw NoAction();
        }
    }

    /// <summary>
    /// An empty card means a sign-in without one. In any state but CardNumber the throw comes
    /// before GoToCode is entered.
    /// </summary>
    public void AdditionalButtonClick() => GoToCode(CurrentState == CardState ? "" : throw NoAction());

    public override void TopBumper_RightButton_Click() => AccountScreens.CutTo(AccountScreens.Profile);

    protected override void OnLoading()
    {
        isCodeAccepted = false;
        // Going back to Loading makes the later change to card or code a real one, so its action
        // runs again when the screen is loaded anew. Offline, the method ends here with no modules
        // shown.
        ChangeState(LoadingState);
        if (!PhoneSignIn.IsOnline())
            return;
        // The normalised number replaces the one passed in, so the check, the code request and the
        // log-in all use the same form.
        ChangeParameter(PhoneKey, PhoneSignIn.Normalized(Phone));
        UI_LoadingManager.ActivateLoading("");
        ReadyAfter(CheckFirstState());
    }

    protected override void OnReady() => UI_LoadingManager.DeactivateLoading();

    private InvalidOperationException NoAction() => new("ERROR! No action for this button for state " + CurrentState);

    private IEnumerator CheckFirstState()
    {
        var check = Http.Get($"{MainData.config.Setting("zazuPay", "basePath")}/api/Account/IsKnownPhone?phoneNumber={Phone}");
        yield return check;
        // Only status 200 counts as a known phone and skips the card; any other answer, a server
        // error included, leads to the card step.
        if (check.Result.Status == 200)
            GoToCode(card: "");
        else
            ChangeState(CardState);
    }

    private void GoToCode(string card)
    {
        // The card must be stored before the state changes, because AskForCode reads it during
        // ChangeState and would throw without it.
        ChangeParameter(CardKey, card);
        ChangeState(CodeState);
    }

    private void AskForCard()
    {
        ShowStep(MainInput);
        AdditionalButton.SetStatus(ButtonStatus.Additional);
        AdditionalButton.SetValue(StepTerm(nameof(AdditionalButton)));
    }

    private void AskForCode()
    {
        ShowStep(CodeInput);
        // The length decides the request: a card of one character or more goes along, while ""
        // takes the call without a card.
        if (GetParameter<string>(CardKey) is { Length: > 0 } card)
            Api.PhoneRegisterOrSignInEx(Phone.Trim(), card, LogSent);
        else
            Api.PhoneRegisterOrSignIn(Phone.Trim(), LogSent);

        static void LogSent(Models.PhoneRegisterOrSignInResponse _) => Log.Info("The code was sent");
    }

    private void ShowStep(UI_InputField_ErrorHandler input)
    {
        (Title.Text, UnderTitle.Text) = (StepTerm(nameof(Title)), StepTerm(nameof(UnderTitle)));
        MainButton.SetValue(StepTerm(nameof(MainButton)));
        // Replaces the gate's inputs, so the main button depends on this step's field and no
        // longer on the field of the step before.
        MainButton.Require<ButtonGate>().Inputs = [input.TrackedFeild];
        input.TrackedFeild.Focus();
    }

    /// <summary>
    /// Joins tag, module and state: for Title the term ends in "_Title_CardNumber" at the card step
    /// and in "_Title_CodeInput" at the code step.
    /// </summary>
    private string StepTerm(string module) => Term($"{ScreenTag}_{module}_{CurrentState}");

    private void LetsLoginInZazu()
    {
        UI_LoadingManager.ActivateLoading("");
        // After an accepted code only the account part is repeated. Example: the code passes,
        // EnterAccount fails and shows its message, and the next tap comes straight here.
        if (isCodeAccepted)
        {
            EnterAccount();
            return;
        }
        Api.Login(Phone, StringEmailCheck.AsciiDigits(CodeInput.Text), EnterAccount, refusal =>
        {
            UI_LoadingManager.DeactivateLoading();
            PhoneSignIn.RefuseCode(CodeInput, refusal);
        });
    }

    private void EnterAccount()
    {
        // Set before the account is entered, so that a failure there is already covered at the
        // next tap.
        isCodeAccepted = true;
        PhoneSignIn.EnterAccount(Phone, result =>
        {
            Log.Info("Phone sign-in: " + result);
            if (PhoneSignIn.IsSuccess(result))
            {
                Complete();
                return;
            }
            UI_LoadingManager.DeactivateLoading();
            PhoneSignIn.ShowFailure();
        });
    }

    private void Complete()
    {
        // The client's details are stored in their own callback, and loading the tours is not tied
        // to that callback. A client without a user stores "" as the phone.
        Api.GetClientInfo(client => TicketingSignIn.StoreClientDetails(client.user?.phoneNumber ?? "", client.cards));
        CodeInput.Text = "";
        MainData.LoadTours(AccountScreens.OpenShop);
    }
}
