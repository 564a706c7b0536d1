using Ostrel.App.Games;

namespace Ostrel.Dev;

public sealed class MemoryWalk : GameWalk
{
    protected override int Stop => 2;

    protected override async Task Play()
    {
        await Phone.WaitInApp(() => Stage.Find<DoveVizuderController>()!.canHit);
        await Phone.AimAt("Video", seconds: 0.3f);
        await Shot("DoveVizuder_Aim", settle: false);
        await Phone.AimAtPoint(0, -3, 1);
        await Phone.OpenSphere(0);
        await Moment("DoveVizuder_PhotoPanel", seconds: 3);
        await Phone.Tap("#CloseBtn");
        await Phone.OpenSphere(6);
        await Phone.Tap("#PlayButton");
        await Moment("DoveVizuder_VideoPanel", seconds: 3);
    }
}
