using static Ostrel.App.Cloud.Models;

namespace Ostrel.App.Tickets;

// Every flow registers an order of its own and ends in exactly one call of its callback.
public sealed partial class ZazuServices
{
    public const string WALLEY_PURCHASED_SCREENN_TAG = TicketScreens.TopUp;
    public const string TICKETS_PURCHASED_SCREENN_TAG = TicketScreens.Basket;

    private long _orderID;

    /// <summary>Where the payment page sends the browser afterwards. Arriving there proves nothing.</summary>
    public static string PayBackUrl => BuildSettings.PayBackUrl;

    /// <summary>True means that the payment page opens, not that the order is paid.</summary>
    public void PayTicketsOrder(Action<bool> callback)
    {
        if (!HasBrowser(callback))
            return;
        OrderBasket(callback, () => ConfirmForCard(callback, "error confirm order", (view, address) =>
        {
            callback(true);
            view.OpenWebView(address, TICKETS_PURCHASED_SCREENN_TAG);
        }));
    }

    public void PayTicketsOrderFromDeposit(Action<bool> callback) =>
        OrderBasket(callback, () => PayFromAccounts([DepositPayment(Price)], callback));

    public void PayTicketsOrderFromComplexAccounts(Action<bool> callback)
    {
        if (!CoversTotal)
        {
            callback(false);
            return;
        }
        OrderBasket(callback, () => PayFromAccounts(
            PaymentSplit.Of(Price, DepositPayment(_depositAmount), _bonusProcessingID ?? 0, _bonusAccounts), callback));
    }

    /// <summary>Starts a top-up of the deposit by card.</summary>
    // Fixed name (docs/fixed-names.md), kept as written: the log lines of the wallet's top-up.
    public void PayWalleyOrder(int amount, Action<bool> callback)
    {
        if (HasBrowser(callback))
            RegisterOrder(() => Api.GetAccountTypes(Add, _ => Refuse("GetAccountTypes return error")), () => callback(false));

        void Add(List<AccountType> types)
        {
            if (GetDepositAccount(types) is { } deposit)
                Api.AddToOrderMe(_orderID, deposit.rightTypeId, amount, _ => Confirm(), _ => Refuse("error in AddOrderMe"));
            else
                Refuse(types.Count == 0 ? "GetAccountTypes return 0 AccountTypes" : "not rightTypeId for goodTypeId in configs");
        }

        void Confirm() => ConfirmForCard(callback, "PayWalleyOrder: ConfirmOrderEx error", (view, address) =>
        {
            view.OpenWebView(address, WALLEY_PURCHASED_SCREENN_TAG);
            callback(true);
        });

        void Refuse(string reason) => Fail(callback, $"<color=red>PayWalleyOrder: {reason}</color>");
    }

    /// <summary>Asks whether the order that was registered last is paid.</summary>
    public void CheckOrderStatus(Action<bool> callback, Action errorCallback) => Api.GetOrder(_orderID, reply =>
    {
        Log.Info("ZazuServices: CheckOrderStatus - response - " + reply);
        callback(reply.order?.status == (int)OrderStatus.paid);
    }, error =>
    {
        Log.Error("ZazuServices: CheckOrderStatus - error - " + error.Message);
        errorCallback();
    });

    private static List<TicketOrder> CreateCloneList(List<TicketOrder> rows) => rows.ConvertAll(row => new TicketOrder(row));

    private static void Fail(Action<bool> callback, string reason)
    {
        Log.Error(reason);
        callback(false);
    }

    private static bool HasBrowser(Action<bool> callback)
    {
        var isInstalled = WebView.IsAvailable;
        if (!isInstalled)
            Fail(callback, "ZazuServices: there is no browser to show the payment page");
        return isInstalled;
    }

    private Payment DepositPayment(long amount) =>
        new() { processingId = _depositProcessingID ?? 0, accountId = _depositAccountID, amount = amount };

    private void OrderBasket(Action<bool> callback, Action pay)
    {
        if (OrderList is not { Count: > 0 } rows)
        {
            Fail(callback, "ZazuServices: the basket is empty");
            return;
        }
        RegisterOrder(() => BuildOrder(CreateCloneList(rows), 0, isBuilt =>
        {
            if (isBuilt)
                pay();
            else
                callback(false);
        }), () => callback(false));
    }

    private void RegisterOrder(Action callback, Action errorCallback) => Api.RegisterOrder((id, reply) =>
    {
        _orderID = id;
        Log.Info("ZazuServices: RegisterOrder - order response - " + reply);
        callback();
    }, error =>
    {
        Log.Error("ZazuServices: RegisterOrder - error - " + error.Message);
        errorCallback();
    });

    // One ticket a call: that is right whether or not the platform honours the amount.
    private void BuildOrder(List<TicketOrder> rows, int index, Action<bool> onEnd)
    {
        if (index == rows.Count)
        {
            rows.Clear();
            onEnd(true);
            return;
        }
        Api.AddToOrderMe(_orderID, rows[index].Id, 1,
            _ => BuildOrder(rows, --rows[index].Count > 0 ? index : index + 1, onEnd),
            error => Fail(onEnd, "ZazuServices: BuildOrder - error - " + error.Message));
    }

    private void PayFromAccounts(List<Payment> payments, Action<bool> callback) => Api.PayOrder(
        _orderID, payments, _ => callback(true), error => Fail(callback, "ZazuServices: PayOrder - error - " + error.Message));

    private void ConfirmForCard(Action<bool> callback, string failureLine, Action<WebViewController, string> open) =>
        Api.ConfirmOrderEx(_orderID, PayBackUrl, reply =>
        {
            if (WebViewWrapper.IsWebAddress(reply.paymentUrl) && WebViewController.Instance is { } view)
            {
                Log.Info("<color=green>success confirm order</color>");
                open(view, reply.paymentUrl);
            }
            else
            {
                Fail(callback, "ZazuServices: the order has no payment page that can be shown");
            }
        }, _ => Fail(callback, failureLine));
}
