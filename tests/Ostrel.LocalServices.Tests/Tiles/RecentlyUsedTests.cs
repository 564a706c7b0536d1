/*
 * Checks the order and the moment in which a cache limited by bytes lets its values go. Each value
 * is text such as "a:4", from which the cache's callbacks read the size and the key back. The two
 * lists record, in order, which keys were made and which were let go.
 */
using Ostrel.LocalServices.Tests.Town;
using Ostrel.LocalServices.Tiles;

namespace Ostrel.LocalServices.Tests.Tiles;

public sealed class RecentlyUsedTests
{
    private readonly List<string> left = [];
    private readonly List<string> made = [];

    [Fact]
    public void The_least_recently_used_goes_first_once_the_bytes_are_over_and_is_made_again_when_asked_for()
    {
        var kept = Cache(mostBytes: 10);
        Get(kept, "a", 4);
        Get(kept, "b", 4);
        Get(kept, "a", 4);
        // The third value brings 12 bytes against a limit of 10. The second use of "a" made "b"
        // the oldest, so "b" goes and 8 bytes stay.
        Get(kept, "c", 4);

        Assert.Equal(["b"], left);
        Assert.Equal((8, 2), (kept.Bytes, kept.Count));

        Get(kept, "b", 4);
        Assert.Equal(["a", "b", "c", "b"], made);
        Assert.Equal(["b", "a"], left);
    }

    [Fact]
    public void The_newest_stays_however_large()
    {
        var kept = Cache(mostBytes: 10);
        Get(kept, "a", 4);
        Get(kept, "huge", 50);

        Assert.Equal(["a"], left);
        Assert.Equal((50, 1), (kept.Bytes, kept.Count));
    }

    [Fact]
    public void A_value_let_go_while_in_use_is_left_only_after_its_use()
    {
        var kept = Cache(mostBytes: 10);
        var seenWhileInUse = kept.Use("a", key => Make(key, 8), value =>
        {
            // Brings the total to 16 bytes and so pushes "a" out during its own use. ToList copies
            // the record at that moment, as "a" joins it later.
            Get(kept, "b", 8);
            return left.ToList();
        });

        Assert.Empty(seenWhileInUse);
        Assert.Equal(["a"], left);
    }

    [Fact]
    public void A_making_that_fails_is_not_kept()
    {
        var kept = Cache(mostBytes: 10);

        Assert.Throws<IOException>(() => kept.Use<string>("a", _ => throw new IOException("no"), value => value));
        Assert.Equal("a:2", Get(kept, "a", 2));
        Assert.Equal((2, 1), (kept.Bytes, kept.Count));
    }

    private RecentlyUsed<string, string> Cache(long mostBytes) =>
        new(mostBytes, value => int.Parse(value.Split(':')[1], System.Globalization.CultureInfo.InvariantCulture), value => left.Add(value.Split(':')[0]));

    private string Get(RecentlyUsed<string, string> kept, string key, int size) => kept.Use(key, _ => Make(key, size), value => value);

    private string Make(string key, int size)
    {
        made.Add(key);
        return $"{key}:{size}";
    }
}
