using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tickets;

/// <summary>
/// The basket and the ways of paying for it. It outlives scenes, but not the visitor who filled it. This file holds the
/// basket.
/// </summary>
public sealed partial class ZazuServices : Component
{
    internal static ZazuServices? _instance;

    public static ZazuServices Instance
    {
        get
        {
            if (_instance.Exists())
                return _instance;
            var holder = new SceneObject(nameof(ZazuServices));
            _instance = holder.Add<ZazuServices>();
            Stage.Add(holder);
            return _instance;
        }
    }

    /// <summary>The basket if there is one, without making one: for whoever only lets go of it.</summary>
    public static ZazuServices? Existing => _instance.OrNone();

    /// <summary>The total has changed. The rows may not have followed yet.</summary>
    public Signal NewPriceEvent { get; } = new();

    public List<TicketOrder>? OrderList { get; private set; }

    public int Price { get; private set; }

    private static ZazuAPI Api => ZazuAPI.getInstance();

    // The account object whose visitors' baskets this one holds: the store's for the whole process.
    private AbstractUser? account;

    public void AddTicket(TicketOrder ticket)
    {
        OrderList ??= [];
        Price += ticket.Price;
        NewPriceEvent.Raise();
        if (GetTicketInfo(ticket.Id) is { } row)
            row.Count += ticket.Count;
        else
            OrderList.Add(ticket);
    }

    public void RemoveTicket(int id)
    {
        NewPriceEvent.Raise();
        if (GetTicketInfo(id) is not { } row)
        {
            Log.Error($"ZazuServices: RemoveTicket - the basket has no ticket {id}");
            return;
        }
        row.Count--;
        Price -= row.Price;
        NewPriceEvent.Raise();
        if (row.Count <= 0)
            OrderList?.Remove(row);
    }

    public TicketOrder? GetTicketInfo(int ticketId) => OrderList?.Find(row => row.Id == ticketId);

    public void ClearOrderList()
    {
        OrderList?.Clear();
        Price = 0;
    }

    protected override void OnDestroyed()
    {
        if (_instance == this)
            account?.AccountLeft -= EmptyBasket;
    }

    protected override void OnCreated()
    {
        if (_instance.Exists() && _instance != this)
        {
            Owner.Destroy();
            return;
        }
        _instance = this;
        Stage.Keep(Owner);
        account = MainData.user;
        account.AccountLeft += EmptyBasket;
    }

    private void EmptyBasket()
    {
        _keptOrders.Clear();
        if (Price == 0 && OrderList is not { Count: > 0 })
            return;
        ClearOrderList();
        NewPriceEvent.Raise();
        Log.Info("ZazuServices: the basket is emptied for the next visitor");
    }
}
