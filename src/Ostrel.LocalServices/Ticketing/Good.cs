using Ostrel.LocalServices.Pages;

namespace Ostrel.LocalServices.Ticketing;

/// <summary>Something that an order can hold. For the deposit the price is 1, so that the amount ordered is money.</summary>
/// <param name="Uses">How many visits one ticket is good for.</param>
/// <param name="Days">How long it is valid; none for no limit.</param>
internal sealed record Good(
    int RightTypeId, int GoodTypeId, Phrase Name, int Price, int Uses = 1, int? Days = null, int ServiceId = 0);
