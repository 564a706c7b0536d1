/*
 * Plays the game at stop 3 by taking forks in two goes, with pictures of the start, the progress
 * between them and the result.
 */
namespace Ostrel.Dev;

public sealed class GreenMazeWalk : GameWalk
{
    protected override int Stop => 3;

    protected override async Task Play()
    {
        await Moment("RidovoviReri_Start", seconds: 2);
        await Phone.TakeForks("22");
        await Moment("RidovoviReri_ProgressPanel", seconds: 2.5f);
        await Phone.TakeForks("212");
        await Phone.Pass(5);
        // Moment adds its own second to the five above, so this is taken 6 s after the forks.
        await Moment("RidovoviReri_ResultPanel");
    }
}
