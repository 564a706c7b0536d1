/*
 * Compares the text that Analytics.Line builds with what JsonSerializer writes for an equal
 * object. The strings must match exactly, so member order, escaping, null values and number
 * formats count too.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using Ostrel.Platform.Devices;

namespace Ostrel.Platform.Tests.Devices;

public sealed class AnalyticsTests
{
    private static readonly DateTime Moment = new(2026, 5, 17, 9, 41, 7, 123, DateTimeKind.Utc);

    /// <summary>
    /// The last row repeats a name: the first value wins, as DistinctBy makes it do in the expected
    /// text.
    /// </summary>
    public static TheoryData<string?, (string Name, object? Value)[]> Events => new()
    {
        { null, [] },
        { "visitor-7", [("Tour Name", "Старый город — \"Велмарра\" <1>")] },
        { "visitor-7", [("Location ID", 3), ("Length", 12_000_000_000L), ("Share", 0.1), ("Scale", 1.5f), ("Done", true)] },
        { null, [("Datestamp", Moment.AddDays(-2)), ("Nothing", null), ("Stops", new[] { 1, 2 })] },
        { "visitor-7", [("Tour Name", "first"), ("Tour Name", "second")] },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void A_line_reads_as_the_serializer_would_write_the_event(string? user, (string Name, object? Value)[] properties)
    {
        // The relaxed encoder leaves Cyrillic letters and angle brackets as they are, but still
        // puts a backslash before quotation marks.
        var expected = JsonSerializer.Serialize(
            new
            {
                time = Moment,
                @event = "tour - enter",
                user,
                properties = properties.DistinctBy(pair => pair.Name).ToDictionary(pair => pair.Name, pair => pair.Value),
            },
            new JsonSerializerOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });

        Assert.Equal(expected, Analytics.Line(Moment, "tour - enter", user, properties));
    }
}
