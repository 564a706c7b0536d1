/*
 * Joins two serialized progress records, as left by two devices, and checks that the result keeps
 * what either of them achieved. The first argument of ProgressJoin.Join is the other copy and the
 * second is the device's own, which matters for order and language.
 */
using Ostrel.App.Cloud;
using Ostrel.App.Core;

namespace Ostrel.App.Tests.Core.Progress;

public sealed class ProgressJoinTests
{
    [Fact]
    public void Nothing_done_on_either_device_is_lost()
    {
        var theirs = new PlayerData { BonusTours = ["b1"], wasTrained = ["Map"], gameState = 2 };
        theirs.tourSave.Add(Tour("1", stops: [1, 0, 1], artefacts: [0, 1], scores: (1, 10, 5)));
        theirs.tourSave.Add(Tour("2", stops: [1], artefacts: [], scores: (1, 1, 3)));
        var own = new PlayerData { BonusTours = ["b2"], wasTrained = ["Map", "Stop"], gameState = 1, lang = "EN" };
        own.tourSave.Add(Tour("1", stops: [0, 1], artefacts: [1, 0, 0, 1], scores: (1, 10, 7)));

        var joined = JsonForm.Read<PlayerData>(ProgressJoin.Join(JsonForm.Write(theirs), JsonForm.Write(own)));

        // Own entries come first, then those only the other copy has. The higher gameState, 2,
        // wins, while the language is the own one.
        Assert.Equal(["b2", "b1"], joined.BonusTours);
        Assert.Equal(["Map", "Stop"], joined.wasTrained);
        Assert.Equal((2, "EN"), (joined.gameState, joined.lang));
        Assert.Equal(["1", "2"], joined.tourSave.Select(tour => tour.Id));
        var first = joined.GetSaveData("1")!;
        // States are joined position by position and a shorter list counts as zeros beyond its
        // end: [1,0,1] with [0,1] gives [1,1,1].
        Assert.Equal([1, 1, 1], first.locationState);
        Assert.Equal([1, 1, 0, 1], first.artifactState);
        // Both copies scored the same stop and step, 5 and 7 points, and the higher is kept.
        Assert.Equal(7, first.scoring[1][10]);
        Assert.Equal(3, joined.GetSaveData("2")!.scoring[1][1]);
    }

    /// <summary>
    /// Tried in both positions: the readable text must come back unchanged, whichever argument is
    /// broken.
    /// </summary>
    [Theory]
    [InlineData("", "mine")]
    [InlineData("{broken", "mine")]
    public void An_unreadable_copy_gives_way_to_the_other(string broken, string kept)
    {
        var readable = JsonForm.Write(new PlayerData { BonusTours = [kept] });

        Assert.Equal(readable, ProgressJoin.Join(broken, readable));
        Assert.Equal(readable, ProgressJoin.Join(readable, broken));
    }

    /// <summary>
    /// Builds a tour with a single score, stored under its stop and then its step.
    /// </summary>
    private static TourSaveData Tour(string id, int[] stops, int[] artefacts, (int Stop, int Step, int Points) scores)
    {
        var tour = new TourSaveData { Id = id, locationState = [.. stops], artifactState = [.. artefacts] };
        tour.scoring[scores.Stop] = new SerializableDictionary<int, int> { [scores.Step] = scores.Points };
        return tour;
    }
}
