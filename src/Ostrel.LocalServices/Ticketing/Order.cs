/*
 * Holds one client's order in the form in which it is stored.
 */
using System.Text.Json.Serialization;

namespace Ostrel.LocalServices.Ticketing;

internal sealed class Order
{
    public required int Id { get; init; }

    public required string Phone { get; init; }

    public required DateTimeOffset Created { get; init; }

    public OrderStatus Status { get; set; }

    public string ReturnUrl { get; set; } = "";

    public List<OrderLine> Lines { get; init; } = [];

    /// <summary>
    /// Computed from the lines, so it is left out of the stored JSON.
    /// </summary>
    [JsonIgnore]
    public long Total => Lines.Sum(line => line.Price);
}
