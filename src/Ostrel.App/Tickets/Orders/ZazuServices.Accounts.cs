/*
 * Loads the client's deposit and bonus balances and tells from them how the basket's Price can be
 * paid. GetInfoFromAccounts asks for the processings first and the accounts second, because a
 * balance counts only if a processing of its kind was found. Both replies end up in fields, which
 * the payment methods read to build their payments, so a refresh has to succeed before those
 * methods have anything to work with. The static lookups pick accounts and account types by the
 * good type ids in the configuration.
 */
using Ostrel.App.Core;
using Ostrel.Platform.Scenes;
using static Ostrel.App.Cloud.Models;
using ClientAccount = Ostrel.App.Cloud.Models.Account;

namespace Ostrel.App.Tickets;

public sealed partial class ZazuServices
{
    private const string DepositKey = "goodTypeId";
    private const string BonusKey = "secondaryGoodTypeId";
    private const string AccountQuery = "ZazuServices: GetInfoFromAccounts - ";
    private const string NoAccount = " account is null (not account with need goodtype.id) or not processing";

    private int _depositAmount;
    private int _bonusAmount;
    private long? _depositProcessingID;
    private long? _bonusProcessingID;
    private long _depositAccountID;

    /// <summary>In the order in which they are spent: the one that ends first comes first.</summary>
    private List<ClientAccount> _bonusAccounts = [];

    public bool IsDepositPay => _depositAmount >= Price;

    /// <summary>
    /// With a Price of 500, a deposit of 300 and bonuses of 250, the deposit alone falls short but
    /// 550 covers it, so this is true.
    /// </summary>
    public bool IsComplexPay => !IsDepositPay && CoversTotal;

    /// <summary>
    /// Widened to long, since two large int balances could overflow when added.
    /// </summary>
    private bool CoversTotal => (long)_depositAmount + _bonusAmount >= Price;

    public static ClientAccount? GetDepositAccount(GetClientInfoResponse client) =>
        client.accounts?.Find(account => Matches(account.goodType?.id, DepositKey));

    public static AccountType? GetDepositAccount(List<AccountType> types) =>
        types.Find(type => Matches(type.goodType?.id, DepositKey));

    public static List<ClientAccount> GetBonusAccount(GetClientInfoResponse client) =>
        client.accounts?.FindAll(account => Matches(account.goodType?.id, BonusKey)) ?? [];

    public static List<AccountType> GetBonusAccount(List<AccountType> types) =>
        types.FindAll(type => Matches(type.goodType?.id, BonusKey));

    /// <summary>Refreshes the balances and reports whether it could, the deposit and the sum of the bonuses.</summary>
    public void GetInfoFromAccounts(Action<bool, long, long> callback)
    {
        Api.GetAccountProcessings(0, processings =>
        {
            KeepProcessings(processings);
            Api.GetClientInfo(Report, error => Fail("get info from depost, GetClientInfo = " + error.Message));
        }, error => Fail("GetAccountProcessings = " + error.Message));

        void Report(GetClientInfoResponse client)
        {
            KeepDeposit(GetDepositAccount(client));
            KeepBonuses(GetBonusAccount(client));
            callback(true, _depositAmount, _bonusAmount);
        }

        // The balances of the last successful refresh stay in the fields, although the callback
        // hears zeros.
        void Fail(string reason)
        {
            Log.Error(AccountQuery + reason);
            callback(false, 0, 0);
        }
    }

    /// <summary>
    /// The setting is text, so the id is compared as culture-independent digits; a missing id
    /// matches nothing.
    /// </summary>
    private static bool Matches(long? goodTypeId, string key) =>
        goodTypeId is { } id && PlatformValues.Number(id) == MainData.config.Setting("zazuPay", key);

    private void KeepProcessings(List<AccountProcessing> processings)
    {
        // The last match wins, and no match stores null, which drops the id of an earlier refresh.
        _depositProcessingID = processings.FindLast(processing => Matches(processing.goodTypeId, DepositKey))?.id;
        _bonusProcessingID = processings.FindLast(processing => Matches(processing.goodTypeId, BonusKey))?.id;
        var (hasDeposit, hasBonus) = (_depositProcessingID.HasValue, _bonusProcessingID.HasValue);
        if (!hasDeposit || !hasBonus)
            Log.Error($"{AccountQuery}deposit processing is {hasDeposit} bonus processing is {hasBonus}");
    }

    private void KeepDeposit(ClientAccount? account)
    {
        if (account is not null && _depositProcessingID is not null)
        {
            (_depositAccountID, _depositAmount) = (account.id, account.amount);
            return;
        }
        // The account id is left as it was; only the zero amount keeps the deposit out of a split.
        _depositAmount = 0;
        Log.Error(AccountQuery + "deposit" + NoAccount);
    }

    private void KeepBonuses(List<ClientAccount> accounts)
    {
        // PaymentSplit.Of takes from these accounts in list order, so the sorting decides which
        // bonus is used up first.
        _bonusAccounts = _bonusProcessingID is null ? [] : PaymentSplit.InSpendingOrder(accounts);
        // Summed as long and then clamped, so that a huge total stops at the int limit instead of
        // wrapping to a negative balance.
        _bonusAmount = (int)Math.Clamp(_bonusAccounts.Sum(account => (long)account.amount), int.MinValue, int.MaxValue);
        if (_bonusAccounts.Count == 0)
            Log.Error(AccountQuery + "bonus" + NoAccount);
    }
}
