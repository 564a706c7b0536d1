namespace Ostrel.LocalServices;

public sealed record Fault(FaultKind Kind)
{
    /// <summary>How many requests it strikes; none for all until it is cleared.</summary>
    public int? Times { get; init; }

    /// <summary>Narrows it to the requests whose path holds this text.</summary>
    public string PathContains { get; init; } = "";

    public int Status { get; init; } = StatusCodes.Status503ServiceUnavailable;

    public string Code { get; init; } = "ServiceUnavailable";
}
