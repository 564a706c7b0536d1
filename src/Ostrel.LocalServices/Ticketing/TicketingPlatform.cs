using System.Security.Cryptography;
using Ostrel.LocalServices.Hosting;
using Ostrel.LocalServices.Pages;
using Ostrel.LocalServices.State;

namespace Ostrel.LocalServices.Ticketing;

/// <summary>The ticketing platform's clients and what they hold.</summary>
public sealed class TicketingPlatform
{
    /// <summary>The sample visitor, whose wallet holds something on every page; any other client starts empty.</summary>
    public const string SamplePhone = "+79001234567";

    private const int SampleDeposit = 500;

    private readonly ServiceContext _context;
    private readonly Table<Client> _clients;
    private readonly Table<Counter> _counters;

    internal TicketingPlatform(ServiceContext context)
    {
        _context = context;
        _clients = context.Database.Table<Client>("client");
        _counters = context.Database.Table<Counter>("counter");
    }

    /// <summary>Of the access tokens issued from now on.</summary>
    public TimeSpan TokenLifetime { get; set; } = TimeSpan.FromHours(12);

    /// <summary>Makes a phone number known, as its first sign-in does.</summary>
    public void CreateClient(string phone) => Enrol(phone);

    public Wallet Wallet(string phone)
    {
        var client = Get(phone);
        return new Wallet(
            Sum(Catalogue.Deposit),
            Sum(Catalogue.Bonus),
            client.Tickets.ConvertAll(ticket => Catalogue.Get(ticket.RightTypeId).Name.Russian),
            [.. client.Cards.Where(card => !card.IsVirtual && !card.IsBlocked).Select(card => card.Code)]);

        int Sum(Good kind) =>
            OpenAccounts(client).Where(right => right.RightTypeId == kind.RightTypeId).Sum(right => right.Amount);
    }

    /// <summary>Replaces the accounts. The first bonus account never lapses; of the others, the last lapses first.</summary>
    public void SetBalances(string phone, int deposit, params int[] bonuses) =>
        Change(phone, client => ResetAccounts(client, deposit, bonuses));

    /// <summary>Makes every access token answer 401 until it is refreshed.</summary>
    public void ExpireAccessTokens() =>
        _clients.All().ForEach(known => Change(known.Phone, client => client.Session = Guid.NewGuid().ToString()));

    /// <summary>Ends every sign-in of the phone, on every device, as a sign-out everywhere does.</summary>
    public void SignOut(string phone) => Change(phone, client => client.Grants = []);

    /// <summary>Begins a sign-in of its own, which lasts as long as its refresh tokens or until it is ended.</summary>
    internal string OpenGrant(Client client, TimeSpan lifetime)
    {
        var grant = new SignInGrant(Guid.NewGuid().ToString(), _context.Now + lifetime);
        Change(client.Phone, current =>
        {
            current.Grants = [.. (current.Grants ?? []).Where(IsOpen), grant];
        });
        return grant.Id;
    }

    /// <summary>A refresh keeps its sign-in going for as long again, as each refresh token is good for that long.</summary>
    internal void ExtendGrant(Client client, string grantId, TimeSpan lifetime) => Change(client.Phone, current =>
        current.Grants = current.Grants?.ConvertAll(grant =>
            grant.Id == grantId ? grant with { Expires = _context.Now + lifetime } : grant));

    internal void EndGrant(Client client, string grantId) =>
        Change(client.Phone, current => current.Grants?.RemoveAll(grant => grant.Id == grantId));

    /// <summary>A token without a grant is from before grants were kept, and counts until the client's next sign-in.</summary>
    internal bool IsOpen(Client client, string grantId) => grantId == ""
        ? client.Grants is null
        : client.Grants?.Exists(grant => grant.Id == grantId && IsOpen(grant)) == true;

    internal Client? Find(string phone) => _clients.Find(phone);

    internal Client Get(string phone) => Find(phone) ?? throw Refusal.NotFound(new("Клиент не найден", "Client not found"));

    private bool IsOpen(SignInGrant grant) => grant.Expires > _context.Now;

    internal IEnumerable<Right> OpenAccounts(Client client) => client.Accounts.Where(account => !account.HasLapsed(_context.Now));

    internal Client Change(string phone, Action<Client> change) => _context.Database.Atomically(() =>
    {
        var client = Get(phone);
        change(client);
        _clients.Put(phone, client);
        return client;
    });

    /// <summary>A new client holds an empty deposit and the card in the app, as on a real platform.</summary>
    internal Client Enrol(string phone) => _context.Database.Atomically(() =>
    {
        if (Find(phone) is { } known)
        {
            return known;
        }

        var qrCode = "VLM-" + RandomNumberGenerator.GetHexString(20);
        var client = new Client { Id = NextId("client"), Phone = phone, QrCode = qrCode };
        client.Cards.Add(new Card(NextId("card"), $"V{client.Id:D8}", _context.Now, IsVirtual: true));
        if (phone == SamplePhone)
        {
            FillSampleWallet(client);
        }
        else
        {
            ResetAccounts(client, 0, []);
        }

        _clients.Put(phone, client);
        return client;
    });

    /// <summary>Credits the deposit with an amount, or issues that many tickets.</summary>
    internal void Grant(Client client, Good good, int amount)
    {
        if (good == Catalogue.Deposit)
        {
            client.Accounts.First(account => account.RightTypeId == good.RightTypeId).Amount += amount;
            return;
        }

        client.Tickets.AddRange(Enumerable.Range(0, amount).Select(_ => NewRight(good, good.Uses, good.Days)));
    }

    internal void BindCard(string phone, string code) => Change(phone, client =>
    {
        if (WhyNotBindable(phone, code) is { } reason)
        {
            throw Refusal.Of("CardRefused", reason);
        }

        client.Cards.Add(new Card(NextId("card"), code, _context.Now));
    });

    internal Phrase? WhyNotBindable(string phone, string code)
    {
        if (code == Catalogue.BlockedCard)
        {
            return new("Карта заблокирована", "The card is blocked");
        }

        if (_clients.All().Find(client => client.Cards.Exists(card => card.Code == code)) is { } holder)
        {
            return holder.Phone == phone
                ? new("Эта карта уже добавлена", "This card is added already")
                : new("Карта принадлежит другому клиенту", "The card belongs to another client");
        }

        return Catalogue.PrintedCards.Contains(code) ? null : new("Карта с таким номером не найдена", "No card has this number");
    }

    internal int NextId(string kind) => _context.Database.Atomically(() =>
    {
        var next = (_counters.Find(kind)?.Last ?? 1000) + 1;
        _counters.Put(kind, new Counter(next));
        return next;
    });

    private void FillSampleWallet(Client client)
    {
        ResetAccounts(client, SampleDeposit, [50, 200, 150]);
        Grant(client, Catalogue.Museum, 1);
        Grant(client, Catalogue.Ferry, 1);
        client.Tickets[^1].Amount -= 2;
        client.Cards.Add(new Card(NextId("card"), $"9{client.Id:D8}", _context.Now.AddYears(-1), IsBlocked: true));
    }

    private void ResetAccounts(Client client, int deposit, int[] bonuses)
    {
        client.Accounts.Clear();
        client.Accounts.Add(NewRight(Catalogue.Deposit, deposit, days: null));
        client.Accounts.AddRange(bonuses.Select((amount, index) =>
            NewRight(Catalogue.Bonus, amount, index == 0 ? null : 90 * (bonuses.Length - index))));
    }

    private Right NewRight(Good good, int amount, int? days) =>
        new(NextId("right"), good.RightTypeId, days is null ? null : _context.Now, _context.Now + (days * TimeSpan.FromDays(1)))
        {
            Amount = amount,
        };

    private sealed record Counter(int Last);
}
