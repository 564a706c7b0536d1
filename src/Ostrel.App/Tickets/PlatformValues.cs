using Ostrel.App.Core;

namespace Ostrel.App.Tickets;

/// <summary>How the ticketing platform's dates are read and its numbers shown.</summary>
public static class PlatformValues
{
    /// <summary>None for a text that is empty or no date.</summary>
    public static DateTime? Date(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date) ? date : null;

    public static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Roubles(long amount) => InterfaceNumbers.Roubles(amount);
}
