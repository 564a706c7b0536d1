/*
 * Builds the scene of the memory game: a controller, eight spheres, the planes for photos and
 * films, and the canvas. Templates makes the controller first, because the interface helpers take
 * it and store the controls they build in its fields. Sphere turns each entry of Memories into an
 * object whose content is either photos or a film. At the end everything is gathered under one
 * root, so the controller and the scene refer to the same spheres.
 */
using Ostrel.App.Core;
using Ostrel.App.Games;
using Ostrel.App.Screens;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Ui;
using Button = Ostrel.Platform.Ui.Button;

namespace Ostrel.Content;

/// <summary>The Memory Walk: Captain Orso's recollections float around the visitor in coloured spheres.</summary>
public sealed class DoveVizuderArchive : ArchiveSource
{
    private const float SphereScale = 1.4f;
    private const float PlaneWidth = 2.3f;

    // The planes stand this far before a sphere's centre, so that they cover its keepsake.
    private const float PlaneAhead = 0.2f;

    /// <summary>A memory's position is the number of its texts. A film's one scene is only its keepsake.</summary>
    private static readonly Memory[] Memories =
    [
        new(0x6C6BC4, ["harbour", "hall-ships", "cabin"]),
        new(0xF2B632, ["lighthouse", "lighthouse:evening"]),
        new(0x2E9CC4, ["hall-deep", "hall-maps"]),
        new(0xE8674A, ["lantern-bridge", "lantern-bridge:evening"]),
        new(0x4FA877, ["garden", "greenhouse", "maze"]),
        new(0x3F3D94, ["observatory", "observatory:evening"]),
        new(0xF5B5A0, ["town-hall"], Film: "video.mp4"),
        new(0x8FD8E3, ["fish-market"], Film: "Tour-1/Locations/3/loop.mp4"),
    ];

    public override string Name => "DoveVizuder";

    /// <summary>
    /// As an iterator this does no work until it is enumerated, and each enumeration draws the
    /// pictures and builds the objects anew.
    /// </summary>
    public override IEnumerable<SceneObject> Templates()
    {
        var assets = new GameAssets(Sources, Name);
        // Painted once here and handed to every sphere, rather than once a sphere.
        var marks = assets.Sheet("games/marks", 160, 160);
        var game = new DoveVizuderController
        {
            SpheresList = [.. Memories.Select((memory, number) => Sphere(memory, number, assets, marks))],
            photoPlanePref = Plane("PhotoPlane", 3f / 2),
            videoPlanePref = Plane("VideoPlane", 16f / 9),
            Speed = 2,
            SphereDistanceOffset = 1.3f,
            SpheresTransperencyStart = 0.4f,

            // Every sphere floats clear of the visitor's head, and all but the first at least a few steps away.
            Area = 7,
            MinHeight = 0.8f,
            MaxHeight = 2.2f,
            CreationDistFromCamera = 4.5f,
            CreationDistFromOthers = 20,
        };
        var panels = Kit.Box(VideoPanel(game), PhotoPanel(game)).Named(DoveVizuderController.GamePanelName);
        // The canvas must be built before the game can run: Aim stores the aim in the controller,
        // just as the panels above store their buttons.
        var canvas = GameLook.Canvas(Aim(game), panels, FinishButton(game));
        yield return GameLook.Root(Name, game, [Pivot(0.02f), Pivot(-0.015f), Pivot(0.01f), .. game.SpheresList, canvas]);
    }

    /// <summary>
    /// A pivot holds nothing but its rotator. The spheres start beside the pivots in the template,
    /// not under them.
    /// </summary>
    private static SceneObject Pivot(float degreesAFrame) =>
        new SceneObject("Pivot").With(new Rotator { yForceDirection = degreesAFrame });

    /// <summary>
    /// The width is fixed and the height follows from the shape: 2.3 / 1.5 gives about 1.53 for
    /// photos, 2.3 / (16 / 9) about 1.29 for films.
    /// </summary>
    private static SceneObject Plane(string name, float shape) =>
        Solid.Of(name, GameShapes.Screen(PlaneWidth, PlaneWidth / shape, PlaneAhead), new MeshMaterial { Lit = false });

    /// <summary>
    /// A colon separates drawing and variant: "lighthouse:evening" draws "scenes/lighthouse" in the
    /// variant "evening", while "garden" has no second part and passes null. The picture's name
    /// keeps the whole text, so that variants stay distinct.
    /// </summary>
    private static Texture Scene(GameAssets assets, string scene, int width, int height) =>
        assets.Picture(scene + ".jpg", "scenes/" + scene.Split(':')[0], width, height, scene.Split(':').ElementAtOrDefault(1));

    private static SceneObject Aim(DoveVizuderController game)
    {
        game.Aim = Kit.Outline(Look.Gold, Picture.Round, 9).Named("Aim").At(Anchor.MiddleCenter, width: 132, height: 132);
        // Positive y runs downwards, as the finish button below the top bar shows, so -228 lifts
        // the label above the aim.
        var label = Kit.Box().Named(DoveVizuderController.AimLabelName).Backed(Look.Indigo, Picture.Round)
            .At(Anchor.MiddleCenter, y: -228, width: 660, height: 108).Untouchable();
        label.Add(new Label { FontSize = 42, Weight = FontWeight.SemiBold, Color = Look.White }).Centered();
        return Kit.Box(
            game.Aim,
            Kit.Fill(Look.Gold, Picture.Round).At(Anchor.MiddleCenter, width: 18, height: 18).Untouchable(),
            label,
            Tray(Kit.Body("DoveVizuder_Prompt").Centered())).Named("DoveVizuder_Aim");
    }

    /// <summary>Always in reach: a closed sphere flies back under the aim, and opens again if the visitor keeps still.</summary>
    private static SceneObject FinishButton(DoveVizuderController game) =>
        GameLook.MainButton(GameArchiveControls.ExitGameButton, Kit.Strong("DoveVizuder_Finish")).OnTap(game.ExitGame)
            .At(Anchor.UpperCenter, y: Size.TopBar + Size.Gap, width: 540, height: Size.Tap)
            .TextsFrom(DoveVizuderController.GamePanelName);

    /// <summary>
    /// Besides returning the panel, this fills the controller's pause, play and replay fields. The
    /// panel starts hidden.
    /// </summary>
    private static SceneObject VideoPanel(DoveVizuderController game)
    {
        game.PauseButton = Control(GameArchiveControls.PauseButton, Glyph.Pause, Look.Gold);
        game.PlayButton = Control(GameArchiveControls.PlayButton, Glyph.Play, Look.Gold);
        game.ReplayButton = Control(GameArchiveControls.ReplayButton, Glyph.Repeat, Look.Lilac);

        // Play lies on top of Pause, which shows whenever Play is hidden.
        var playOrPause = Kit.Box(game.PauseButton, game.PlayButton).Sized(Size.Tap, Size.Tap);
        return Tray(
            Kit.Body("DoveVizuder_VideoPrompt").Centered(), Kit.Row(Size.Gap, playOrPause, game.ReplayButton, CloseButton()))
            .Named("DoveVizuder_VideoPanel").Hidden();
    }

    /// <summary>
    /// The previous and next buttons are stored in the controller while the row is being built. The
    /// names come from constants of InfoSphere, so they have to stay on these very texts and on the
    /// panel itself.
    /// </summary>
    private static SceneObject PhotoPanel(DoveVizuderController game) => Tray(
        Kit.Heading().Named(InfoSphere.NameTextName),
        Kit.Body().Named(InfoSphere.DescriptionTextName).AtLeast(176),
        Kit.Row(Size.Gap,
            game.PrevButton = Control("PrevButton", Glyph.Back, Look.Lilac),
            game.NextButton = Control(GameArchiveControls.NextButton, Glyph.Chevron, Look.Gold),
            CloseButton())).Named(InfoSphere.PhotoPanelName).Hidden();

    /// <summary>
    /// The prompt, the video panel and the photo panel all pass through here, which gives them one
    /// source of texts.
    /// </summary>
    private static SceneObject Tray(params IEnumerable<SceneObject> children) =>
        GameLook.Tray(children).TextsFrom(DoveVizuderController.GamePanelName);

    private static Button Control(string name, char glyph, Color ground) => Kit.IconButton(glyph, ground: ground).Named(name);

    private static Button CloseButton() =>
        GameLook.SecondaryButton(DoveVizuderController.CloseButtonName, Kit.Strong("DoveVizuder_Close"));

    /// <summary>
    /// Film decides the kind of sphere twice, once for the content and once for the tag. Both tests
    /// must agree, or a sphere would be tagged for content it does not hold.
    /// </summary>
    private SceneObject Sphere(Memory memory, int number, GameAssets assets, List<Texture> marks)
    {
        var content = new InfoSphere
        {
            Section = "Captain",
            NumberOfSphere = number,
            Color = Color.Hex(memory.Color, 0.4f),
            Scale = SphereScale,
        };
        if (memory.Film is null)
        {
            // 960 by 640 is 3 to 2, the shape of the photo plane, so the photos are not stretched.
            content.Photos = [.. memory.Scenes.Select(scene => Scene(assets, scene, 960, 640))];
            // One empty description for each photo keeps the two lists equally long: "harbour",
            // "hall-ships" and "cabin" get three.
            content.SphereDescription = [.. memory.Scenes.Select(_ => "")];
        }
        else
        {
            content.VideoClip = Video(memory.Film);
        }

        // The first scene is painted again as a small square. A film needs it too, so Scenes must
        // never be empty.
        var keepsake = new MeshMaterial { Lit = false, Texture = Scene(assets, memory.Scenes[0], 256, 256) };
        return Solid.Of($"Sphere{number}", Shapes.Sphere, new MeshMaterial { Gloss = 0.7f })
            .Tagged(memory.Film is null ? InfoSphere.ImageType : InfoSphere.VideoType)
            .With(Facing("Seen", GameShapes.Mark("yes", marks, 0.12f)).At(0, 0.4f, 0).Hidden())
            .With(Facing("Keepsake", Solid.Of("Picture", GameShapes.PictureBall, keepsake).Scaled(0.44f, 0.44f, 0.02f)))
            .With(new SphereCollider()).With(content);

        // The half turn is on the inner object, because the billboard governs the rotation of the
        // outer one and would otherwise overwrite it.
        static SceneObject Facing(string name, SceneObject picture) =>
            new SceneObject(name, picture.Turned(0, 180, 0)).With(new Billboard());
    }

    /// <summary>
    /// Color is written as 0xRRGGBB, and the sphere adds its own opacity of 0.4. Film is null for a
    /// memory made of photos.
    /// </summary>
    private sealed record Memory(uint Color, string[] Scenes, string? Film = null);
}
