/*
 * Writes a contact as vCard text, draws that text as a QR picture, and converts to and from
 * quoted-printable. MakeCard passes each value through EncodeQuotedPrintable, and getQR builds its
 * text with MakeCard, so the same values give the same card in both forms. DecodeQuotedPrintable
 * is the way back, for a named character set. Nothing is kept between calls.
 */
using System.Text;
using System.Text.RegularExpressions;
using Ostrel.Platform.Rendering;

namespace Ostrel.App.Ar;

/// <summary>A business card as text and as a QR picture. Its odd blanks and fixed revision are what recipients expect.</summary>
public static partial class VCard
{
    private const int LineBudget = 74;
    private const string LineBreak = "\r\n";
    private const string SoftBreak = "=" + LineBreak;
    private const string Encoded = "CHARSET=UTF-8;ENCODING=QUOTED-PRINTABLE:";

    public static string MakeCard(string fullName, string organisation, string title, string email, string phone)
    {
        return string.Join(LineBreak,
            "BEGIN:VCARD",
            "VERSION:3.0",
            "REV:2021-11-24T15:10:43Z",
            Line("N;" + Encoded, fullName),
            Line("FN;" + Encoded, fullName),
            Line("ORG; " + Encoded, organisation),
            Line("TITLE;" + Encoded, title),
            Line("EMAIL; INTERNET:", email),
            Line("TEL; PREF;WORK:", phone),
            "END:VCARD");

        // The budget covers the value alone; the key's length is not counted.
        static string Line(string key, string value) => key + EncodeQuotedPrintable(value, LineBudget);
    }

    /// <summary>The card as a QR picture; none when it is too long for a code.</summary>
    public static Texture? getQR(
        string fullName, string organisation, string title, string email, string phone, int width, int height) =>
        QRCodeReader.TryGenerateQR(MakeCard(fullName, organisation, title, email, phone), width, height);

    /// <summary>An escape counts as two towards a line's budget, though it takes three characters.</summary>
    public static string EncodeQuotedPrintable(string value, int lineBudget)
    {
        var text = new StringBuilder();
        var used = 0;
        // Works on bytes, so "é" (C3 A9) becomes "=C3=A9" and uses four of the budget.
        foreach (var code in Encoding.UTF8.GetBytes(value))
        {
            // Tab and printable ASCII stay as they are, except "=", which opens an escape and so
            // becomes "=3D".
            var isPlain = code is 9 or (>= 32 and <= 126 and not (byte)'=');
            text.Append(isPlain ? (char)code : Escape(code));
            used += isPlain ? 1 : 2;
            if (used < lineBudget)
                continue;
            text.Append(SoftBreak);
            used = 0;
        }
        var encoded = text.ToString();
        // Mail transport may trim a blank at the end of a line, so the last one is escaped: "AB "
        // gives "AB=20".
        return encoded is [.. var start, ' ' or '\t'] ? start + Escape(encoded[^1]) : encoded;
    }

    public static string DecodeQuotedPrintable(string text, string characterSet)
    {
        var known = Encoding.GetEncodings()
            .FirstOrDefault(set => set.Name.Equals(characterSet, StringComparison.OrdinalIgnoreCase));
        // Legacy code pages come from the provider, which gives null for a name it does not know;
        // UTF-8 is then used.
        var encoding = known?.GetEncoding() ?? CodePagesEncodingProvider.Instance.GetEncoding(characterSet) ?? Encoding.UTF8;
        // Soft breaks go first, to rejoin characters split across lines. A run is decoded whole
        // because one character may span several escapes: "=C3=A9" is one "é".
        return Escapes().Replace(text.Replace(SoftBreak, ""), run =>
        {
            var digits = run.Value.Replace("=", "");
            // The pattern also lets through letters past F, so a run such as "=ZZ" is left as it
            // stands.
            return digits.All(char.IsAsciiHexDigit) ? encoding.GetString(Convert.FromHexString(digits)) : run.Value;
        }).Replace("?=", "").Replace(LineBreak, "");
    }

    private static string Escape(int code) => $"={code:X2}";

    [GeneratedRegex("(=[0-9A-Z]{2}){1,}", RegexOptions.Multiline)]
    private static partial Regex Escapes();
}
