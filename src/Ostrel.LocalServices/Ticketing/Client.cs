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
