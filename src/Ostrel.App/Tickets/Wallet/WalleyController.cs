/*
 * Shows the signed-in client's phone, card number, deposit, bonuses and entrance QR code, or a
 * login block when nobody is signed in. OnLoading holds the screen back and calls LoadInfo, which
 * finishes at once for a signed-out user and otherwise requests the client's data. That request
 * ends in ShowClient or, on failure, ShowStoredCode, and both lift the overlay and mark the screen
 * ready before they fill it. ShowClient keeps the latest QR text in the preferences, which is
 * where ShowStoredCode finds a code to show.
 */
using Ostrel.App.Ar;
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;
using Ostrel.Platform.Ui;
using Button = Ostrel.Platform.Ui.Button;

namespace Ostrel.App.Tickets;

/// <summary>The wallet: the client's balances, card and the QR code that entrance staff scan.</summary>
// Fixed name (docs/fixed-names.md), kept as written: the established name in the wallet.
public sealed class WalleyController : ScreenBase
{
    private const int QrSide = 400;

    /// <summary>The login whose data the screen shows.</summary>
    private string? shownLogin;

    public override string ScreenTag => TicketScreens.Wallet;

    public OstrelButton _increaseButton { get; set; } = null!;
    public Label _phoneText { get; set; } = null!;
    public Label _moneyText { get; set; } = null!;
    public Label _bonusMoneyText { get; set; } = null!;
    public Label _numberText { get; set; } = null!;
    public Picture _qrImage { get; set; } = null!;
    public SceneObject _loginBlock { get; set; } = null!;
    public OstrelButton _loginButton { get; set; } = null!;
    public Button _descriptionAgreement { get; set; } = null!;

    /// <summary>The newest of the plain plastic cards that are not blocked.</summary>
    public static Models.Card? FindNotVirtualCard(List<Models.Card> cards)
    {
        try
        {
            // A card whose sale date comes back null sorts as DateTime.MinValue, behind the dated
            // ones. Among equal dates the card that stands first in the list wins.
            return cards.Where(card => !card.isVirtual && card.emissionType == 0 && !card.isBlocked)
                .OrderByDescending(card => PlatformValues.Date(card.sellDate) ?? DateTime.MinValue).FirstOrDefault();
        }
        catch (Exception)
        {
            // An exception ends in null, which callers see just as they see a client without such
            // a card.
            Log.Error("WalleyController: find not virtual card - exception in filter mechanics");
            return null;
        }
    }

    public static Texture Encode(string text, int width, int height) => QRCodeReader.Encode(text, width, height);

    public static Texture generateQR(string text, int width, int height) => QRCodeReader.generateQR(text, width, height);

    public void TopUp()
    {
        if (MainData.user.isLoggedIn)
            this.LeaveFor(TicketScreens.TopUp);
    }

    public void LoadInfo()
    {
        var isSignedIn = MainData.user.isLoggedIn;
        // Another login's data must not stay visible while the request runs. For the same login
        // the old values remain until the answer replaces them.
        if (!isSignedIn || shownLogin != MainData.login)
            Clear();
        shownLogin = MainData.login;
        _loginBlock.Active = !isSignedIn;
        // A signed-out user has no request to wait for, so the screen is released here rather than
        // in EndLoading.
        if (!isSignedIn)
        {
            SetReady();
            return;
        }
        TicketScreens.ShowOverlay();
        ZazuAPI.getInstance().GetClientInfo(ShowClient, ShowStoredCode);
    }

    protected override void OnLoading()
    {
        // Must precede LoadInfo, which can call SetReady before it returns.
        HoldReady();
        LoadInfo();
    }

    protected override void OnReady() => _increaseButton.Owner.Active = MainData.user.isLoggedIn;

    private void Clear()
    {
        _phoneText.Text = _numberText.Text = _bonusMoneyText.Text = "";
        // The deposit still gets its rouble sign here, unlike after a failed request, which leaves
        // the label blank.
        ShowDeposit(0);
        ShowCode("");
    }

    private void ShowClient(Models.GetClientInfoResponse client)
    {
        EndLoading();
        _phoneText.Text = client.user?.phoneNumber ?? "";
        ShowCode(client.qrCode ?? "");
        // Stored even when empty, so that a code the client no longer has cannot come back after a
        // later failed request.
        Preferences.SetString(ZazuAPI.QrCodeKey, client.qrCode ?? "");
        _numberText.Text = FindNotVirtualCard(client.cards ?? [])?.code ?? "";

        // A new client holds only the card in the app, and an empty row would seem to have lost its number.
        _numberText.Owner.Parent!.Active = _numberText.Text.Length > 0;
        ShowDeposit(ZazuServices.GetDepositAccount(client)?.amount ?? 0);
        // Widened to long before adding, so that a total above int.MaxValue still fits.
        _bonusMoneyText.Text = PlatformValues.Number(ZazuServices.GetBonusAccount(client).Sum(account => (long)account.amount));
    }

    private void ShowStoredCode(Exception error)
    {
        EndLoading();
        ShowCode(Preferences.GetString(ZazuAPI.QrCodeKey));
        Log.Error("Ошибка загрузки информации о пользователе " + error.Message);
        // The balance is unknown after a failure, so the label is blanked rather than left at zero
        // or at an older sum.
        _moneyText.Text = "";
        TicketScreens.ShowErrorOf(ScreenTag);
    }

    private void EndLoading()
    {
        UI_LoadingManager.DeactivateLoading();
        SetReady();
    }

    private void ShowDeposit(int amount) => _moneyText.Text = DepositText(amount);

    /// <summary>The deposit as the wallet writes it: the amount and the rouble sign, with no blank between.</summary>
    public static string DepositText(long amount) => PlatformValues.Number(amount) + "₽";

    private void ShowCode(string code)
    {
        // The old texture goes first: an empty code, or a generation that sets nothing, then
        // leaves null, and the picture is hidden instead of showing the previous code.
        _qrImage.Texture = null;
        if (code.Length > 0)
            Log.Guard(() => _qrImage.Texture = generateQR(code, QrSide, QrSide));
        _qrImage.Owner.Active = _qrImage.Texture is not null;
    }
}
