namespace Ostrel.LocalServices.Ticketing;

/// <summary>A customer of the ticketing platform, known by phone number.</summary>
internal sealed class Client
{
    public required int Id { get; init; }

    public required string Phone { get; init; }

    public required string QrCode { get; init; }

    /// <summary>Access tokens name the session that they belong to; a new one expires them all.</summary>
    public string Session { get; set; } = Guid.NewGuid().ToString();

    /// <summary>
    /// One for each sign-in by code, which its refresh tokens keep alive and a sign-out ends. None for a client kept from
    /// before sign-ins were kept, whose earlier tokens then still count until its next sign-in.
    /// </summary>
    public List<SignInGrant>? Grants { get; set; }

    /// <summary>The deposit and the bonus accounts.</summary>
    public List<Right> Accounts { get; init; } = [];

    public List<Right> Tickets { get; init; } = [];

    public List<Card> Cards { get; init; } = [];
}

internal sealed record SignInGrant(string Id, DateTimeOffset Expires);

/// <summary>Money, points or visits that a client holds.</summary>
internal sealed record Right(int Id, int RightTypeId, DateTimeOffset? From, DateTimeOffset? To)
{
    public int Amount { get; set; }

    public bool HasLapsed(DateTimeOffset now) => To < now;
}

internal sealed record Card(int Id, string Code, DateTimeOffset Sold, bool IsVirtual = false, bool IsBlocked = false);
