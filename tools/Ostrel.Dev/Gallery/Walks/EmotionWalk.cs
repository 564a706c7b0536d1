/*
 * Plays the game at stop 5 from its start to its result panel, with drags and feelings as input
 * and Moment taking each picture after a set time.
 */
using Ostrel.App.Core;

namespace Ostrel.Dev;

public sealed class EmotionWalk : GameWalk
{
    protected override int Stop => 5;

    protected override async Task Play()
    {
        await Moment("ZoruzuRuzi_Start");
        await Moment("ZoruzuRuzi_Arrow", seconds: 16);
        await Phone.DragObject($"#{GameArchiveControls.Love}", onto: $"#{GameArchiveControls.Zone}");
        // After 0.2 s instead of the usual second, so the picture falls early in the answer to the
        // drop; another second passes before the next input.
        await Moment("ZoruzuRuzi_Answer", seconds: 0.2f);
        await Phone.Pass(1);
        await Phone.Feel(GameArchiveControls.Surprised, times: 5);
        await Moment("ZoruzuRuzi_Level");
        await Phone.Feel(GameArchiveControls.Happy, times: 10);
        await Phone.WaitUntilGone($"#{GameArchiveControls.LoadScreen}");
        await Moment("ZoruzuRuzi_ResultPanel");
    }
}
