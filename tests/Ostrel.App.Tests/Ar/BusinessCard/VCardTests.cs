/*
 * Pins the quoted-printable coding of card values in both directions, line breaks included.
 */
using Ostrel.App.Ar;

namespace Ostrel.App.Tests.Ar.BusinessCard;

public sealed class VCardTests
{
    /// <summary>
    /// A line breaks after the piece that brings it to 74: 72 letters and =D0 make 75, as an escape
    /// is not split.
    /// </summary>
    public static TheoryData<string, string> Encodings => new()
    {
        { "Аня", "=D0=90=D0=BD=D1=8F" },
        { "a=b ", "a=3Db=20" },
        { new string('x', 75), new string('x', 74) + "=\r\nx" },
        { new string('x', 73) + " ", new string('x', 73) + " =\r\n" },
        { new string('x', 72) + "Я", new string('x', 72) + "=D0=\r\n=AF" },
    };

    [Theory]
    [MemberData(nameof(Encodings))]
    public void Values_are_escaped_and_broken_into_lines_and_come_back(string value, string encoded)
    {
        Assert.Equal(encoded, VCard.EncodeQuotedPrintable(value, 74));
        // An unknown character set still decodes as UTF-8.
        Assert.Equal(value, VCard.DecodeQuotedPrintable(encoded, "no such set"));
    }
}
