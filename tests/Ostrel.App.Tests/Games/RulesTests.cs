/*
 * Checks game rules that need no stage or running game: judging three picks against recipes,
 * counting emotions, writing wall layers as JSON and reading item parameters from XML. Each test
 * calls the rule directly and compares its plain result.
 */
using Ostrel.App.Core;
using Ostrel.App.Games;
using Ostrel.Content;

namespace Ostrel.App.Tests.Games;

public sealed class RulesTests
{
    /// <summary>
    /// A row expects the index of an invention, the pick that does not belong, or neither. The
    /// first two rows share "computer node", so the third pick decides between recipes 2 and 5.
    /// </summary>
    [Theory]
    [InlineData("palette computer node", 2, null)]
    [InlineData("computer node button", 5, null)]
    [InlineData("wall ball can", null, "can")]
    [InlineData("ball wheel pan", null, "ball")]
    [InlineData("wheel ball coal", null, null)]
    public void Three_picks_are_judged_by_the_first_recipe_that_fits_best(string picks, int? invention, string? odd) =>
        Assert.Equal(
            new Verdict(invention, odd),
            Inventions.Judge(picks.Split(' '), [.. InventionModels.All.Select(item => item.Recipe)]));

    [Fact]
    public void Counts_keep_their_levels_ignore_unknown_emotions_and_never_give_an_empty_or_a_full_bar()
    {
        var counts = EmoMindStorage.ParseResults(
            "\"<r><item><level>7</level><value><emoid>1</emoid><cnt>9</cnt></value>"
            + "<value><emoid>3</emoid><cnt>5</cnt></value></item>"
            + "<item><level>0</level></item></r>\"", max_emoid: 3);

        // The limit of 3 is exclusive: the array covers emotions 0 to 2, so the five counts of
        // emotion 3 vanish.
        Assert.Equal([0, 9, 0], counts[7]);
        // Emotion 1 holds 9 of the 9 counts and still fills 0.8; a count of zero, or a level
        // without any, fills 0.2.
        Assert.Equal([0.2f, 0.8f, 0.2f], [Fill(7, 0), Fill(7, 1), Fill(0, 1)]);

        float Fill(int level, int emotion) => ResultPanelController.getFillAmount(counts, level, emotion);
    }

    [Fact]
    public void A_layer_of_the_wall_is_written_with_its_sticker_first_and_a_bare_picture_without_one()
    {
        // Both forms share this tail. The sticker text brings its own opening brace, while the
        // bare picture needs one put before it.
        const string Picture = """
            "texture":"137,80","date":"","ID":"defaultID"}
            """;
        const string Sticker = """{"sticker":{"position":{"x":0,"y":0},"color":{"r":0,"g":0,"b":0,"a":0},"text":""},""";

        Assert.Equal(Sticker + Picture, new StickerData { texture = "137,80" }.GetJson());
        Assert.Equal("{" + Picture, new PaintData { texture = "137,80" }.GetJson());
    }

    [Fact]
    public void Item_parameters_read_before_a_bad_one_stay()
    {
        var config = new SelectedItemConfig();
        // The unreadable value stands last, so both numbers before it have been stored when the
        // exception comes.
        var node = XmlReading.Parse("<SelectedItemConfig><xMax>2.5</xMax><xMin>-1</xMin><yMin>low</yMin></SelectedItemConfig>");

        Assert.Throws<FormatException>(() => config.LoadFromXML(node.DocumentElement!));
        Assert.Equal((-1, 2.5f), (config.xMin, config.xMax));
    }
}
