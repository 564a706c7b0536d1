/*
 * Checks the card typed on the payment page in the order number, expiry, code, and returns the
 * first mistake, or null if there is none.
 */
using Ostrel.LocalServices.Pages;

namespace Ostrel.LocalServices.Ticketing;

/// <summary>What the payer typed. It is checked for form, and neither charged nor stored.</summary>
internal sealed record BankCard(string Number, string Expiry, string Code)
{
    public static BankCard Sample(DateTimeOffset now) =>
        new("4242 4242 4242 4242", now.AddYears(3).ToString("MM/yy", CultureInfo.InvariantCulture), "123");

    public Phrase? FindMistake(DateTimeOffset now)
    {
        if (!HasValidNumber())
        {
            return new Phrase("Проверьте номер карты.", "Check the card number.");
        }

        // Turns "12/30" into "12/2030", read as the first of that month. The card is good to the
        // month's end, so it is refused from 1 January 2031 UTC.
        var withCentury = Expiry.Trim().Replace("/", "/20");
        if (!DateTime.TryParseExact(withCentury, "MM/yyyy", CultureInfo.InvariantCulture, DateTimeStyles.None, out var month)
            || month.AddMonths(1) <= now.UtcDateTime)
        {
            return new Phrase("Проверьте срок действия карты.", "Check the card's expiry date.");
        }

        return Code.Length == 3 && Code.All(char.IsAsciiDigit)
            ? null
            : new Phrase("Введите три цифры с обратной стороны карты.", "Enter the three digits from the back of the card.");
    }

    /// <summary>The Luhn check.</summary>
    private bool HasValidNumber()
    {
        var digits = Number.Replace(" ", "");
        // From the right, every second digit is doubled and its digits added: 8 gives 16, then 1 +
        // 6 = 7. The sequence is lazy, so it runs only once length and digits have passed.
        var weighted = digits.Reverse().Select((digit, place) => (digit - '0') * ((place % 2) + 1));
        return digits.Length is >= 13 and <= 19 && digits.All(char.IsAsciiDigit)
            && weighted.Sum(value => (value / 10) + (value % 10)) % 10 == 0;
    }
}
