/*
 * Runs the ticket shop, switching between the tickets on sale and those the user owns. Init wires
 * the tabs and the basket's price event, and each time the screen is ready the buy tab is chosen
 * and loaded afresh. Choosing a tab shows its area, empties its table, raises the loading overlay
 * and requests the data; the answer lowers the overlay and fills the table. A guest who tries the
 * bought tab or the basket gets the sign-in panel instead.
 */
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;
using Button = Ostrel.Platform.Ui.Button;

namespace Ostrel.App.Tickets;

/// <summary>The ticket shop, with a tab of what is on sale and a tab of what the user has bought.</summary>
public sealed class TicketsPage : ScreenBase
{
    public override string ScreenTag => TicketScreens.Tickets;

    public BlockTableViewer _blockTableViewer { get; set; } = null!;
    public BlockTableViewer _blockPurchasedTableViewer { get; set; } = null!;
    public Button _buyModeButton { get; set; } = null!;
    public Button _purchaseModeButton { get; set; } = null!;
    public SceneObject _buyModeSelectedImage { get; set; } = null!;
    public SceneObject _purchaseModeSelectedImage { get; set; } = null!;
    public ScrollView _buyTicketsArea { get; set; } = null!;
    public ScrollView _purchasedTicketsArea { get; set; } = null!;
    public SceneObject NoTicketsNotice { get; set; } = null!;
    public Label _mainPriceText { get; set; } = null!;
    public SceneObject _purchasedButton { get; set; } = null!;
    public SceneObject _loginBlock { get; set; } = null!;
    public OstrelButton _loginButton { get; set; } = null!;

    public override void Init()
    {
        _buyModeButton.Clicked.Add(OpenBuyTab);
        _purchaseModeButton.Clicked.Add(OpenBoughtTab);
        // OnDestroyed removes this same method, so a lambda here would leave it nothing to match.
        ZazuServices.Instance.NewPriceEvent.Add(ShowTotal);
    }

    public void OpenBasket()
    {
        if (IsSignedInOrAsked())
            this.LeaveFor(TicketScreens.Basket);
    }

    public void ShowTicketsArea()
    {
        // Closes a sign-in panel left from an earlier attempt, and brings back the basket button
        // that the bought tab hides.
        _loginBlock.Active = false;
        ShowTotal();
        _blockTableViewer.ClearScreen();
        TicketScreens.ShowOverlay();
        // Exactly one of the two callbacks should end the wait, so both lower the overlay; a new
        // way out has to do the same.
        ZazuAPI.getInstance().GetAllTickets(tickets =>
        {
            UI_LoadingManager.DeactivateLoading();
            tickets.ForEach(_blockTableViewer.AddTicketElement);
        }, FailLoading);
    }

    public void ShowPurchasedArea()
    {
        // The notice is hidden before the request, so the list is not called empty while the
        // answer is still on its way.
        _purchasedButton.Active = NoTicketsNotice.Active = false;
        _blockPurchasedTableViewer.ClearScreen();
        TicketScreens.ShowOverlay();
        ZazuAPI.getInstance().GetClientInfo(client =>
        {
            UI_LoadingManager.DeactivateLoading();
            // A missing list and an empty one both bring up the notice.
            NoTicketsNotice.Active = client.tickets is not { Count: > 0 };
            client.tickets?.ForEach(_blockPurchasedTableViewer.AddPurchasedElement);
        }, FailLoading);
    }

    protected override void OnReady() => ChooseTab(isBuying: true);

    // The basket outlives the scene; its signal would keep this screen and its pictures alive.
    protected override void OnDestroyed() => ZazuServices.Existing?.NewPriceEvent.Remove(ShowTotal);

    private void OpenBuyTab()
    {
        if (MayAct())
            ChooseTab(isBuying: true);
    }

    private void OpenBoughtTab()
    {
        // MayAct is asked first, so a tap that it refuses does not bring up the sign-in panel.
        if (MayAct() && IsSignedInOrAsked())
            ChooseTab(isBuying: false);
    }

    private void ChooseTab(bool isBuying)
    {
        // Marks and areas follow one flag, so one tab is shown and the other hidden whatever the
        // state before.
        _buyModeSelectedImage.Active = _buyTicketsArea.Owner.Active = isBuying;
        _purchaseModeSelectedImage.Active = _purchasedTicketsArea.Owner.Active = !isBuying;
        (isBuying ? _buyTicketsArea : _purchasedTicketsArea).Rewind();
        if (isBuying)
            ShowTicketsArea();
        else
            ShowPurchasedArea();
    }

    private bool IsSignedInOrAsked()
    {
        // More than a question: it also shows the panel to a guest and hides it from a signed-in
        // user.
        _loginBlock.Active = !MainData.user.isLoggedIn;
        return MainData.user.isLoggedIn;
    }

    private void ShowTotal()
    {
        // Runs on each price signal as well as when the shop tab opens. A sum of 0 hides the
        // basket button.
        _mainPriceText.Text = PlatformValues.Roubles(ZazuServices.Instance.Price);
        _purchasedButton.Active = ZazuServices.Instance.Price > 0;
    }

    /// <summary>
    /// Serves both loads; the overlay comes down before the error message is shown.
    /// </summary>
    private void FailLoading(Exception error)
    {
        Log.Error("<color=red>load tickets error </color>" + error.Message);
        UI_LoadingManager.DeactivateLoading();
        TicketScreens.ShowErrorOf(ScreenTag);
    }
}
