/*
 * Keeps one array of counts per level in the "emotions" table, where the index is the emotion's
 * number. Add raises the counts and Report renders them as XML; both read through CountsOf, which
 * falls back to sample counts for a level without a stored row.
 */
using System.Xml.Linq;
using Ostrel.LocalServices.Hosting;
using Ostrel.LocalServices.State;

namespace Ostrel.LocalServices.Functions;

/// <summary>How often the players chose each emotion on each level of the emotions game.</summary>
internal sealed class EmotionResults(Database database)
{
    private const int Emotions = 6;

    private readonly Table<int[]> _counts = database.Table<int[]>("emotions");

    public void Add(EmotionAnswer[] answers) => database.Atomically(() =>
    {
        foreach (var (level, emotion) in answers)
        {
            if (level < 0 || emotion is < 0 or >= Emotions)
            {
                throw new ServiceException("InvalidAnswer", $"Level {level} has no emotion {emotion}.");
            }

            // For a level's first answer these are the sample counts, so the stored row holds the
            // samples plus one.
            var counts = CountsOf(level);
            counts[emotion]++;
            _counts.Put(KeyOf(level), counts);
        }

        return answers.Length;
    });

    /// <summary>
    /// No levels give an empty results element. Without formatting the XML has no line breaks,
    /// which CloudFunctions needs as it puts the text between quotes unescaped.
    /// </summary>
    public string Report(int[] levels) => new XElement("results", levels.Select(ItemOf)).ToString(SaveOptions.DisableFormatting);

    private XElement ItemOf(int level) => new(
        "item",
        new XElement("level", level),
        CountsOf(level).Select((count, emotion) =>
            new XElement("value", new XElement("emoid", emotion), new XElement("cnt", count))));

    private int[] CountsOf(int level) => _counts.Find(KeyOf(level)) ?? EarlierVisitors(level);

    /// <summary>Sample answers, so that the first player has someone to compare with.</summary>
    private static int[] EarlierVisitors(int level)
    {
        // The level is the seed, so repeated reports on an unanswered level agree, and Add starts
        // from the numbers already shown.
        var random = new Random(level);
        int[] counts = [random.Next(20, 45), random.Next(15, 25), random.Next(6), random.Next(4), 1, 1];
        random.Shuffle(counts);
        return counts;
    }

    private static string KeyOf(int level) => level.ToString(CultureInfo.InvariantCulture);
}
