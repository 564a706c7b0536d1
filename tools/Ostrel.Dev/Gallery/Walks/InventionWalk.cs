/*
 * Plays the game at stop 4: three things picked together, then the lever that brings the win, then
 * the result and the details behind its button.
 */
using Ostrel.App.Core;

namespace Ostrel.Dev;

public sealed class InventionWalk : GameWalk
{
    protected override int Stop => 4;

    protected override async Task Play()
    {
        await Moment("VorivuvaDudo_Start");
        await Phone.PickThings("wheel,pan,ball");
        await Moment("VorivuvaDudo_OddPick");
        await Phone.Pass(1.5f);
        await Phone.PickThings("lever");
        await Moment("VorivuvaDudo_Win");
        await Moment("VorivuvaDudo_ResultPanel", seconds: 6);
        await Phone.Tap($"#{GameArchiveControls.MoreDetailsButton}");
        // Taken 0.1 s after the tap to catch the flip under way; the details follow 2.5 s later.
        await Moment("VorivuvaDudo_Flip", seconds: 0.1f);
        await Moment("VorivuvaDudo_Details", seconds: 2.5f);
    }
}
