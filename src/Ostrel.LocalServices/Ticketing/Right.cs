namespace Ostrel.LocalServices.Ticketing;

/// <summary>Money, points or visits that a client holds.</summary>
internal sealed record Right(int Id, int RightTypeId, DateTimeOffset? From, DateTimeOffset? To)
{
    public int Amount { get; set; }

    public bool HasLapsed(DateTimeOffset now) => To < now;
}
