/*
 * Takes an order from Register through Add and Remove to Confirm and SettleByCard, or to
 * PayFromAccounts, which also accepts an unconfirmed order. Steps after Register go through
 * Change, which loads the caller's order, runs the step and puts the order back in one atomic
 * block. A step refuses by throwing, so the changed order is not written. Lines change only before
 * confirmation; both ways to pay end in Fulfil, which grants the goods and marks the order paid.
 */
using Ostrel.LocalServices.Hosting;
using Ostrel.LocalServices.Pages;
using Ostrel.LocalServices.State;

namespace Ostrel.LocalServices.Ticketing;

/// <summary>Orders from registration to payment. A refused step leaves the order and the accounts as they were.</summary>
internal sealed class Orders(ServiceContext context, TicketingPlatform platform)
{
    private const int MaxTicketsInLine = 100;
    private const int MaxTopUp = 100_000;

    private readonly Table<Order> _orders = context.Database.Table<Order>("order");

    public Order? Find(long id) => _orders.Find(KeyOf(id));

    /// <summary>
    /// Another client's order is refused just like a missing one, so the answer does not tell them
    /// apart.
    /// </summary>
    public Order Get(string phone, long id) =>
        Find(id) is { } order && order.Phone == phone ? order : throw Refusal.NotFound(new("Заказ не найден", "Order not found"));

    public Order Register(string phone)
    {
        var order = new Order { Id = platform.NextId("order"), Phone = phone, Created = context.Now };
        _orders.Put(KeyOf(order.Id), order);
        return order;
    }

    public Order Add(string phone, long id, long rightTypeId, long amount) => Change(phone, id, order =>
    {
        RequireEditable(order);
        var good = Catalogue.FindOnSale(rightTypeId)
            ?? throw Refused(new("Такого билета нет в продаже", "This ticket is not on sale"));
        // For the deposit the amount is money, up to 100,000; for tickets it is a count, up to
        // 100. The bound also keeps the cast to int below exact.
        var limit = good == Catalogue.Deposit ? MaxTopUp : MaxTicketsInLine;
        Require(
            amount >= 1 && amount <= limit,
            new($"Количество должно быть от 1 до {limit}", $"The quantity must be from 1 to {limit}"));
        var lines = context.Limits.OrderLines;
        // With a limit of 100, the hundredth line is taken and the next refused.
        Require(
            order.Lines.Count < lines,
            new($"В заказе не может быть больше {lines} позиций", $"An order cannot hold more than {lines} lines"));
        order.Lines.Add(new OrderLine(platform.NextId("line"), good.RightTypeId, (int)amount, good.Price * amount));
    });

    public Order Remove(string phone, long id, long lineId) => Change(phone, id, order =>
    {
        RequireEditable(order);
        Require(
            order.Lines.RemoveAll(line => line.Id == lineId) == 1,
            new("В заказе нет такой позиции", "The order has no such line"));
    });

    /// <summary>
    /// May be repeated while payment is awaited, which replaces the return address; an empty
    /// address is accepted.
    /// </summary>
    public Order Confirm(string phone, long id, string returnUrl) => Change(phone, id, order =>
    {
        RequirePayable(order);
        Require(
            returnUrl == "" || IsOwnReturnAddress(returnUrl), new("Неверный адрес возврата", "Wrong return address"));
        order.Status = OrderStatus.AwaitingPayment;
        order.ReturnUrl = returnUrl;
    });

    public Order PayFromAccounts(string phone, long id, Payment[] payments) => Change(phone, id, order =>
    {
        RequirePayable(order);
        var isTopUp = order.Lines.Exists(line => line.RightTypeId == Catalogue.Deposit.RightTypeId);
        Require(!isTopUp, new("Баланс пополняется только картой", "The balance is topped up by card only"));
        // Summed as decimal because huge amounts could overflow a long. A free order is matched by
        // an empty list of payments.
        Require(
            payments.Sum(payment => (decimal)payment.Amount) == order.Total,
            new("Сумма оплаты не совпадает с суммой заказа", "The payment does not match the order's total"));
        // The debits come first, so that a refused one throws before anything is granted.
        platform.Change(phone, client => Array.ForEach(payments, payment => Debit(client, payment)));
        Fulfil(order);
    });

    /// <summary>
    /// Only the phone and id of the shown order are used; the status that decides is read afresh
    /// under the lock.
    /// </summary>
    public Order SettleByCard(Order shown, bool isPaid) => Change(shown.Phone, shown.Id, order =>
    {
        // A form that is sent twice must not issue the tickets twice.
        if (order.Status != OrderStatus.AwaitingPayment)
        {
            return;
        }

        if (isPaid)
        {
            Fulfil(order);
        }
        else
        {
            order.Status = OrderStatus.Declined;
        }
    });

    private void Debit(Client client, Payment payment)
    {
        var account = platform.OpenAccounts(client).FirstOrDefault(right => right.Id == payment.AccountId)
            ?? throw Refused(new("Счёт не найден", "Account not found"));
        var processing = Array.Find(Catalogue.Processings, candidate => candidate.Id == payment.ProcessingId);
        // An unknown processing id gives null here, which equals no account's type and is refused.
        Require(
            processing?.Account.RightTypeId == account.RightTypeId,
            new("Этот способ оплаты не подходит для счёта", "This way to pay does not suit the account"));
        // Without this check, payments of 600 and -100 would match a total of 500, and the second
        // would raise the balance.
        Require(payment.Amount > 0, new("Сумма оплаты должна быть больше нуля", "The payment must be more than zero"));
        Require(payment.Amount <= account.Amount, new("Недостаточно средств", "Not enough funds"));
        account.Amount -= (int)payment.Amount;
    }

    /// <summary>
    /// Callers must have checked the status: a second call would grant the goods again.
    /// </summary>
    private void Fulfil(Order order)
    {
        platform.Change(order.Phone, client =>
            order.Lines.ForEach(line => platform.Grant(client, Catalogue.Get(line.RightTypeId), line.Amount)));
        order.Status = OrderStatus.Paid;
    }

    /// <summary>
    /// The lock is held from the read to the write, so two requests cannot both find the same order
    /// unpaid.
    /// </summary>
    private Order Change(string phone, long id, Action<Order> change) => context.Database.Atomically(() =>
    {
        var order = Get(phone, id);
        change(order);
        _orders.Put(KeyOf(id), order);
        return order;
    });

    private static void RequireEditable(Order order) =>
        Require(order.Status == OrderStatus.NotConfirmed, new("Заказ уже подтверждён", "The order is confirmed already"));

    private static void RequirePayable(Order order)
    {
        Require(
            order.Status is OrderStatus.NotConfirmed or OrderStatus.AwaitingPayment,
            new("Заказ уже закрыт", "The order is closed already"));
        // An empty order totals 0, which an empty list of payments would match.
        Require(order.Lines.Count > 0, new("Заказ пуст", "The order is empty"));
    }

    private static void Require(bool condition, Phrase refusal)
    {
        if (!condition)
        {
            throw Refused(refusal);
        }
    }

    /// <summary>The payer is sent back to the app alone, never to an address that a caller chose.</summary>
    public bool IsOwnReturnAddress(string text) => text == AppSettings.ReturnAddress(context);

    private static ServiceException Refused(Phrase message) => Refusal.Of("OrderRefused", message);

    private static string KeyOf(long id) => id.ToString(CultureInfo.InvariantCulture);
}
