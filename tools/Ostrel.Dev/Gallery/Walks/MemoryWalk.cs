using Ostrel.App.Core;
using Ostrel.App.Games;
using Ostrel.Platform.Scenes;

namespace Ostrel.Dev;

public sealed class MemoryWalk : GameWalk
{
    /// <summary>
    /// How long a visitor looks round the spheres before aiming at one: in a real window, time enough for the runtime
    /// and the graphics driver to compile what the game's frames first run, which is a cost of the game's start and would
    /// otherwise fall in the aim's measure.
    /// </summary>
    private const float LookingRound = 4;

    protected override int Stop => 2;

    protected override async Task Play()
    {
        await Phone.WaitInApp(() => Stage.Find<DoveVizuderController>()!.canHit);
        if (IsStanding)
        {
            await HoldingTheAim(() => Pass(LookingRound));
        }

        await Phone.AimAt("Video", seconds: 0.3f);
        await HoldingTheAim(() => Shot("DoveVizuder_Aim", settle: false));
        await Phone.AimAtPoint(0, -3, 1);
        await Phone.OpenSphere(0);
        await Moment("DoveVizuder_PhotoPanel", seconds: 3);
        await Phone.Tap($"#{DoveVizuderController.CloseButtonName}");
        await Phone.OpenSphere(6);
        await Phone.Tap($"#{GameArchiveControls.PlayButton}");
        await Moment("DoveVizuder_VideoPanel", seconds: 3);
    }

    /// <summary>
    /// The aim grows while it rests on a sphere, and once full it chooses the sphere. Watched in real time for longer than
    /// the picture takes, it would choose one before the walk turns away; so its growth stands still meanwhile, while the
    /// spheres go on turning round the visitor.
    /// </summary>
    private async Task HoldingTheAim(Func<Task> look)
    {
        var speed = await Phone.Ask(() => Stage.Find<DoveVizuderController>()!.Speed);
        await Phone.Do(() => Stage.Find<DoveVizuderController>()!.Speed = 0);
        await look();
        await Phone.Do(() => Stage.Find<DoveVizuderController>()!.Speed = speed);
    }
}
