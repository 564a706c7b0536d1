/*
 * Plays the games that stand at the stops of the tours, plus a feeding demo loaded directly.
 * GoToGame brings the phone to a game, and the other commands each make one kind of move in a game
 * that is already open. They act through taps, drags and aiming, and read the game's controller
 * inside the app to learn when a move has counted.
 */
using Ostrel.App.Core;
using Ostrel.App.Games;
using Ostrel.App.Scenes;
using Ostrel.Platform.Scenes;

namespace Ostrel.Dev;

public sealed partial class Phone
{
    /// <summary>A signed-in visitor in the game at a stop of the Captain's Garden.</summary>
    public static async Task<Phone> AtGame(int stop, PhoneOptions? options = null) =>
        await (await SignedIn(options)).Prepared(phone => phone.GoToGame(stop));

    [Command("From the catalogue: starts the Captain's Garden, walks to the stop with this number and waits for its game.")]
    public async Task GoToGame(int stop)
    {
        // The title is given in both languages, split by a bar, so that either one can match.
        await StartTour("Капитанский сад|Captain’s Garden");
        await WalkTo(stop);
        await WaitFor($"#{GameArchiveControls.GameCanvas}");
    }

    [Command("In the Spice House: taps the region with this index and waits for the lens.")]
    public async Task ChooseRegion(int region)
    {
        await Tap($"#{GameArchiveControls.Region(region)}");
        // The region's tap only starts the change; a look at a plant makes sense once the
        // controller reports CanFind.
        await WaitInApp(() => Stage.Find<ReviriroZedoController>()!.CanFind);
    }

    [Command("In the Spice House: moves the lens over the sky and onto the plant of this name.")]
    public async Task LookAtPlant(string name)
    {
        // The aim passes a fixed point in the sky before it goes to the plant, so the lens travels
        // even if it already rested there.
        await AimAtPoint(0, 3, 1);
        await AimAt(name);
    }

    [Command("On the Memory Walk: holds the aim on the sphere with this index until its panel opens.")]
    public async Task OpenSphere(int number)
    {
        // The whole move runs inside the app in one piece, so the sphere that was looked up stays
        // the one that is aimed at. Driver.Until does the waiting within it.
        await Do(() =>
        {
            var game = Stage.Find<DoveVizuderController>()!;
            var sphere = game.SpheresList[number];
            Driver.Until(() => game.canHit, "the aim");

            // The spheres lie at random: any that could hide this one is lifted out of the way.
            foreach (var other in game.SpheresList.Where(other => other != sphere && Overlap(other, sphere)))
            {
                other.Transform.Position += Vector3.UnitY * 12;
            }

            // The aim is renewed on each pass until the game stops taking hits or the sphere is no
            // longer live, either of which ends the hold.
            while (game.canHit && sphere.IsLive)
            {
                SpaceSight.AimAt(sphere);
            }

            // The dot product of two unit vectors is the cosine of the angle between them as seen
            // from the origin. Above 0.7 means less than about 46 degrees apart: spheres 30
            // degrees apart give 0.87 and overlap, at 60 degrees they give 0.5 and do not.
            static bool Overlap(SceneObject one, SceneObject other) =>
                Vector3.Dot(Vector3.Normalize(one.Transform.Position), Vector3.Normalize(other.Transform.Position)) > 0.7f;
        });
        await WaitFor("#" + DoveVizuderController.CloseButtonName);
    }

    [Command("In the Green Maze: takes the spheres of a path such as 12211, each once its name has slid in.")]
    public async Task TakeForks(string choices)
    {
        // Each character is one fork: 12211 taps #1, #2, #2, #1, #1, waiting before each for the
        // left answer's text.
        foreach (var choice in choices)
        {
            await WaitFor($"#{GameArchiveControls.AnswerLeftText}");
            await TapObject($"#{choice}");
            await Pass(0.1f);
        }
    }

    [Command("In the invention game: picks the things of these names, separated by commas.")]
    public async Task PickThings(string names)
    {
        // Names are used exactly as split, so "a,b" taps #a and #b, while a space after the comma
        // would become part of the name.
        foreach (var name in names.Split(','))
        {
            await TapObject($"#{name}");
        }
    }

    [Command("Once signed in: opens the feeding demo, to which nothing in the app leads.")]
    public async Task OpenFeedingDemo()
    {
        await Do(() => Stage.Load(SceneNames.Feeding));
        await WaitForScreen(SceneNames.Feeding);
        await AimAt($"#{GameArchiveControls.Head}");
    }

    [Command("In the emotion game: drags the face of this name to so many things, one after another.")]
    public async Task Feel(string emotion, int times = 1)
    {
        for (var answer = 0; answer < times; answer++)
        {
            // The level is read before the drag, because the wait below needs the old number to
            // see that it has risen. From level 2, the first drag is done when the number is 3 or
            // more.
            var level = await Ask(() => Stage.Find<ZoruzuRuziController>()!.LevelNumber);
            await DragObject($"#{emotion}", onto: $"#{GameArchiveControls.Zone}");
            await WaitInApp(() => Stage.Find<ZoruzuRuziController>()!.LevelNumber > level);
        }
    }
}
