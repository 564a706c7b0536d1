using Ostrel.App.Core;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;
using static Ostrel.App.Cloud.Models;

namespace Ostrel.App.Tickets;

// Every flow ends in exactly one call of its callback. An order that a screen sent out to be paid is kept until the
// platform says that it is paid or refused: until then that screen pays that same order, never a second one.
public sealed partial class ZazuServices
{
    public const string WALLEY_PURCHASED_SCREENN_TAG = TicketScreens.TopUp;
    public const string TICKETS_PURCHASED_SCREENN_TAG = TicketScreens.Basket;

    private long _orderID;

    // One kept order for each screen that pays: the basket's and the top-up's go their own ways.
    private readonly Dictionary<string, KeptOrder> _keptOrders = [];

    /// <summary>Whether the basket sent an order out to be paid and its end is not known yet.</summary>
    public bool HasKeptOrder => HasKeptOrderOf(TICKETS_PURCHASED_SCREENN_TAG);

    /// <summary>Where the payment page sends the browser afterwards. Arriving there proves nothing.</summary>
    public static string PayBackUrl => BuildSettings.PayBackUrl;

    /// <summary>Whether the screen with this tag sent an order out to be paid and its end is not known yet.</summary>
    public bool HasKeptOrderOf(string caller) => _keptOrders.ContainsKey(caller);

    /// <summary>What the order that the screen with this tag sent out comes to, if one is kept.</summary>
    public int? KeptAmountOf(string caller) => _keptOrders.TryGetValue(caller, out var kept) ? kept.Amount : null;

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

    /// <summary>Starts a top-up of the deposit by card, or pays again the same top-up that went out before.</summary>
    // Fixed name (docs/fixed-names.md), kept as written: the log lines of the wallet's top-up.
    public void PayWalleyOrder(int amount, Action<bool> callback)
    {
        if (HasBrowser(callback))
            Order(WALLEY_PURCHASED_SCREENN_TAG, KeptOrder.OfTopUp(amount), amount, callback, Add, Confirm);

        void Add(Action<bool> onEnd) => Api.GetAccountTypes(types =>
        {
            if (GetDepositAccount(types) is { } deposit)
                Api.AddToOrderMe(_orderID, deposit.rightTypeId, amount, _ => onEnd(true), _ => Refuse(onEnd, "error in AddOrderMe"));
            else
                Refuse(onEnd, types.Count == 0 ? "GetAccountTypes return 0 AccountTypes" : "not rightTypeId for goodTypeId in configs");
        }, _ => Refuse(onEnd, "GetAccountTypes return error"));

        void Confirm() => ConfirmForCard(callback, "PayWalleyOrder: ConfirmOrderEx error", (view, address) =>
        {
            view.OpenWebView(address, WALLEY_PURCHASED_SCREENN_TAG);
            callback(true);
        });

        static void Refuse(Action<bool> onEnd, string reason) => Fail(onEnd, $"<color=red>PayWalleyOrder: {reason}</color>");
    }

    /// <summary>Asks whether the order that was registered last is paid.</summary>
    public void CheckOrderStatus(Action<bool> callback, Action errorCallback)
    {
        var id = _orderID;
        Api.GetOrder(id, reply =>
        {
            Log.Info("ZazuServices: CheckOrderStatus - response - " + reply);
            var status = NoteStatus(id, reply.order?.status);
            callback(status == (int)OrderStatus.paid);
        }, error =>
        {
            Log.Error("ZazuServices: CheckOrderStatus - error - " + error.Message);
            errorCallback();
        });
    }

    /// <summary>Asks about the basket order that went out to be paid, before anything else is offered.</summary>
    public void CheckKeptOrder(Action<KeptOrderState> callback) =>
        CheckKeptOrder(TICKETS_PURCHASED_SCREENN_TAG, () => KeptOrder.OfBasket(OrderList), callback);

    /// <summary>
    /// Asks about the order that the screen with this tag sent out to be paid, before anything else is offered. It is
    /// open only while it holds what the screen offers then; otherwise the screen lets go of it.
    /// </summary>
    public void CheckKeptOrder(string caller, Func<string> offered, Action<KeptOrderState> callback)
    {
        if (!_keptOrders.TryGetValue(caller, out var kept))
        {
            callback(KeptOrderState.None);
            return;
        }

        Api.GetOrder(kept.Id, reply =>
        {
            Log.Info("ZazuServices: CheckKeptOrder - response - " + reply);
            callback(NoteStatus(kept.Id, reply.order?.status) switch
            {
                (int)OrderStatus.paid => KeptOrderState.Paid,
                (int)OrderStatus.payedPrecessing => KeptOrderState.BeingPaid,
                _ when !IsKept(kept) => KeptOrderState.None,
                _ when kept.Contents == offered() => KeptOrderState.Open,
                _ => Forget(kept, "what it held has changed since"),
            });
        }, error =>
        {
            Log.Error("ZazuServices: CheckKeptOrder - error - " + error.Message);
            callback(IsKept(kept) ? KeptOrderState.Unknown : KeptOrderState.None);
        });
    }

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
        Order(TICKETS_PURCHASED_SCREENN_TAG, KeptOrder.OfBasket(rows), Price, callback,
            onEnd => BuildOrder(CreateCloneList(rows), 0, onEnd), pay);
    }

    // The order that the screen sent out before is paid again, as long as it holds what the screen offers; a new one
    // is kept from the moment that it is built whole, since from then on it can be paid.
    private void Order(
        string caller, string contents, int amount, Action<bool> callback, Action<Action<bool>> build, Action pay)
    {
        if (_keptOrders.TryGetValue(caller, out var kept) && kept.Contents == contents)
        {
            Log.Info($"ZazuServices: {caller} pays its order {kept.Id} again");
            _orderID = kept.Id;
            pay();
            return;
        }
        RegisterOrder(() => build(isBuilt =>
        {
            if (!isBuilt)
            {
                callback(false);
                return;
            }
            _keptOrders[caller] = new KeptOrder(_orderID, caller, contents, amount);
            pay();
        }), () => callback(false));
    }

    private bool IsKept(KeptOrder kept) => _keptOrders.TryGetValue(kept.Caller, out var current) && current == kept;

    // Only the end of the kept order lets it go: paid, or refused by the platform or the payer.
    private int? NoteStatus(long id, int? status)
    {
        if (status is (int)OrderStatus.paid or (int)OrderStatus.cancelByPaySystem
            && _keptOrders.Values.FirstOrDefault(kept => kept.Id == id) is { } ended)
        {
            Forget(ended, status == (int)OrderStatus.paid ? "it is paid" : "it was refused");
        }
        return status;
    }

    private KeptOrderState Forget(KeptOrder kept, string reason)
    {
        if (IsKept(kept))
        {
            _keptOrders.Remove(kept.Caller);
            Log.Info($"ZazuServices: {kept.Caller} lets go of its order {kept.Id}: {reason}");
        }
        return KeptOrderState.None;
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
