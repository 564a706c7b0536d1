/*
 * Takes the code of a card and asks the server to bind it to the user's account. Each change of
 * the field goes through OnCodeChanged, which enables the button only while there is text.
 * BindCard raises the loading overlay and sends the code; success leads back to the list of cards,
 * which loads again, and failure stays here with a message. The field is emptied whenever the
 * screen becomes ready.
 */
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;
using Button = Ostrel.Platform.Ui.Button;

namespace Ostrel.App.Tickets;

/// <summary>Binds a card to the user's account by the code printed on it.</summary>
public sealed class AddSkiPassScreen : ScreenBase
{
    public override string ScreenTag => TicketScreens.AddSkiPass;
    public override string Name => Term("AddSkiPassPage_header_text");
    public override ScreenPosition Position => ScreenPosition.AboveMain;
    public override char LeftIcon => Glyph.Back;

    public TextInput _inputCardField { get; set; } = null!;
    public Button _addSkiPassButton { get; set; } = null!;
    public Label _addSkiPassButtonText { get; set; } = null!;
    public Color _activeButtonColor { get; set; } = Look.Gold;
    public Color _disactiveButtonColor { get; set; } = Look.Lilac;
    public Color _activeButtonTextColor { get; set; } = Look.Ink;
    public Color _disactiveButtonTextColor { get; set; } = Look.Muted;

    public override void Init()
    {
        _inputCardField.Changed.Add(OnCodeChanged);
        // Puts the button into its empty state at once, without waiting for the field's first
        // change.
        OnCodeChanged("");
    }

    public override void TopBumper_LeftButton_Click() => this.LeaveFor(TicketScreens.SkiPasses);

    public void ClearInput() => _inputCardField.Text = "";

    public void BindCard()
    {
        // The length is checked although the button is disabled for an empty field, because
        // submitting from the field calls this method directly.
        if (!MayAct() || _inputCardField.Text.Length == 0)
            return;
        TicketScreens.ShowOverlay();
        // When the setting yields no number, -1 is sent in its place.
        var integration = XmlReading.OptionalInt(MainData.config.Setting("zazuPay", "integrationID")) ?? -1;
        ZazuAPI.getInstance().MergeAccount(integration, _inputCardField.Text, _ =>
        {
            UI_LoadingManager.DeactivateLoading();
            this.LeaveFor(TicketScreens.SkiPasses);
        }, ShowRefusal);
    }

    protected override void OnReady() => ClearInput();

    private static void ShowRefusal(Exception error)
    {
        // Only a RequestException carries a response and a platform message. The response goes to
        // the log, while the user sees the platform's message, or the general load failure text
        // when that is missing or empty.
        var refusal = error as RequestException;
        Log.Error(SkiPassScreen.ErrorLine + (refusal?.Response ?? error.Message));
        UI_LoadingManager.DeactivateLoading();
        TicketScreens.ShowFailure(refusal?.PlatformMessage is { Length: > 0 } message ? message : SkiPassScreen.LoadFailure);
    }

    private void OnCodeChanged(string code)
    {
        var isFilled = code.Length > 0;
        // The layout keeps a disabled button fully opaque, so these colours alone show whether it
        // can be tapped.
        _addSkiPassButton.Interactable = isFilled;
        _addSkiPassButton.Require<Picture>().Color = isFilled ? _activeButtonColor : _disactiveButtonColor;
        _addSkiPassButtonText.Color = isFilled ? _activeButtonTextColor : _disactiveButtonTextColor;
    }
}
