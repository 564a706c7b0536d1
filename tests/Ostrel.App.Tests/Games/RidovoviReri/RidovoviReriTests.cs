/*
 * Walks the game's tree of paired spheres, where a path starts as "0" and grows by "1" or "2" with
 * each choice. One test feeds choices straight to the controller, the others tap spheres through
 * the camera, and the last checks what restart and exit leave on the stage.
 */
using Ostrel.App.Games;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.App.Tests.Games.RidovoviReri;

public sealed class RidovoviReriTests : GameTest
{
    private readonly RidovoviReriController game;

    public RidovoviReriTests() =>
        game = Start<RidovoviReriController>("RidovoviReri");

    [Fact]
    public void Every_path_shows_a_picture_on_each_sphere_and_ends_in_a_result_of_its_own()
    {
        // Five choices between two spheres give 2^5 = 32 paths.
        for (var number = 0; number < 32; number++)
        {
            game.RestartGame();
            // The order of the replacements matters: 5 is "00101", then "00202", then "11212".
            // Replacing 0 first would turn every path into "22222".
            var choices = $"{number:b5}".Replace('1', '2').Replace('0', '1');
            foreach (var choice in choices)
            {
                var pictures =
                    game.Poses[game.CurrentPos].Children.Select(sphere => sphere.Require<MeshRenderer>().Material.Texture);
                // Intersect yields distinct textures, so 2 means that both pictures are on the
                // spheres, not one of them twice.
                Assert.Equal(2, game.SphereTextures.Intersect(pictures).Count());
                game.SetTextures($"{choice}");
            }

            Assert.Equal("0" + choices, game.ResultImage.Texture!.Name);
            Assert.Contains(Logged, line => line.EndsWith($"number of result: {number}", StringComparison.Ordinal));
        }
    }

    // Any other object in the view would otherwise add its own name to the path and spoil the walk's result.
    [Fact]
    public void Only_a_sphere_of_the_pair_that_flies_in_takes_a_tap()
    {
        Pass(2);
        var stranger = Stranger("1", 0, 0, 1);
        Tap(stranger);
        Assert.Equal("0", game.CurrentLine);

        stranger.Destroy();
        Step(1);
        Tap(game.Poses[0].Children[1]);
        Pass(2);
        // After the choice of the second sphere the pair of pose 1 is in play, so this tap on pose
        // 2 adds nothing and the next one adds "1".
        Tap(game.Poses[2].Children[0]);
        Assert.Equal("02", game.CurrentLine);
        Tap(game.Poses[1].Children[0]);
        Assert.Equal("021", game.CurrentLine);
    }

    [Fact]
    public void Repeat_draws_the_lines_afresh_and_exit_leaves_nothing_behind()
    {
        Pass(2);
        Tap(game.Poses[0].Children[1]);
        Assert.Equal("02", game.CurrentLine);

        game.RestartGame();
        Step(2);
        // Counting inactive lines too exposes old ones that a restart had merely hidden.
        Assert.Equal(8, Stage.FindAll<Line>(includeInactive: true).Count());

        game.ExitGame();
        Step(1);
        Assert.Equal([Eye.Owner], Stage.Roots);
    }
}
