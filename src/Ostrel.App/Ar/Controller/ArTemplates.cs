/*
 * Builds in code the objects that the AR scene copies for its steps: the video plane, the sparkle
 * trail, the place marker and the plane-finding guide. Each method returns a new object tree, and
 * the class keeps no state between calls. The controller looks up certain components on its
 * copies, such as ARVideoNew on a media plane or SparkleTrail on the particles, so those must stay
 * where its lookups find them.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Ar;

/// <summary>The objects that the scene copies for its steps.</summary>
public static class ArTemplates
{
    private const float ScreenWidth = 1.6f;
    private const float ScreenHeight = 0.9f;
    private const string Gold = "#F2B632";

    /// <summary>A screen in a gold frame, lying flat.</summary>
    public static SceneObject VideoPlane(string name)
    {
        var surface = new MeshBuilder().Add(Shapes.Plane).Scale(ScreenWidth, 1, ScreenHeight).Build();
        // The frame is 0.07 larger than the screen's measures in both directions. Its box is 0.03
        // thick and centred at -0.018, so its top lies at -0.003, just under the picture, and the
        // two faces do not flicker through each other.
        var frame = new MeshBuilder().Box(Gold, ScreenWidth + 0.07f, 0.03f, ScreenHeight + 0.07f).At(0, -0.018f, 0).Build();
        // Unlit, so the scene's light does not tint the video. ARVideoNew sits on the root because
        // CreateObject requires it on the created object itself.
        return Solid.Of(name, surface, new MeshMaterial { Lit = false }).With(Solid.Of("Frame", frame))
            .With(new MeshCollider()).With(new ARVideoNew());
    }

    /// <summary>
    /// The emitter is assigned inside the list of children, so the trail steers the very object
    /// that hangs in the tree. At 45 sparks a second living 0.7 seconds, about 31 are alive at
    /// once.
    /// </summary>
    public static SceneObject Sparkles() => Kit.Part<SparkleTrail>(ArTag.Particles, trail => new SceneObject("",
        new SceneObject("Begin").At(0, -0.6f, 0),
        new SceneObject("End"),
        trail.Emitter = new SceneObject("Sparks")
            .With(new Particles { Rate = 45, Lifetime = 0.7f, StartSpeed = 0.1f, StartSize = 0.07f, Radius = 0.04f })))
        .Tagged(ArTag.Particles);

    public static SceneObject PlaceMarker() =>
        Solid.Of("Place", new MeshBuilder().Torus(Gold, 0.5f, 0.025f).Torus(Gold, 0.3f, 0.012f).Build());

    /// <summary>
    /// The plane-finding guide. Its interface is beside it, since the guide is hidden before its last hints show.
    /// </summary>
    public static SceneObject Guide()
    {
        // The fourth hint is built by hand because it holds a button: Hint makes its pills
        // untouchable, which would block the confirmation.
        var guide = new PlaneTrackingOnbordingController
        {
            targetObject = Solid.Of(PlaneTrackingOnbordingController.TargetName, new MeshBuilder().Sphere(Gold, 0.16f).Build())
                .At(0, -0.3f, 3).With(new SphereCollider { Radius = 0.35f }).With(new Particles { Radius = 0.2f }),
            DemonstrationPosition = new Vector3(0, 0, 3.6f),
            groundDelta = 1.2f,
            Field = new Area(new Vector2(-1.8f, 2.8f), new Vector2(1.8f, 4.5f)),
            VFX = new SceneObject("VFX")
                .With(new Particles { Burst = 50, Rate = 0, Looping = false, StartSpeed = 1.2f })
                .With(new LivingTime { time_to_live = 2 }),
            Aim = Kit.Outline(Look.White, Picture.Round, 6).Named(ArControls.Aim).At(Anchor.MiddleCenter, width: 216, height: 216),
            ProgressCircle = Kit.Outline(Look.Gold, Picture.Round, 18).At(Anchor.MiddleCenter, width: 264, height: 264).Hidden(),
            SiluetOnboarding = Hint(Glyph.Swipe, ArControls.PlaneGuideDrop),
            Arrows = [Arrow(Glyph.Up, 0, 1), Arrow(Glyph.Down, 0, -1), Arrow(Glyph.Back, -1, 0), Arrow(Glyph.Chevron, 1, 0)],
            Hints =
            [
                Hint(Glyph.Locate, "PlaneGuide_Chase"), Hint(Glyph.Locate, "PlaneGuide_Hold"), Hint(Glyph.Pinch, "PlaneGuide_Placed"),
                PanelsLayout.Pill(Kit.Strong("PlaneGuide_Confirm").Tinted(Look.White).Growing(),
                    Kit.Button(ArControls.PlaneGuideDone)).Hidden(),
                Hint(Glyph.Locate, "PlaneGuide_Ground"),
            ],
        };
        guide.ProgressCircle.FillKind = FillKind.Radial;
        // The canvas holds the same elements that the guide's properties refer to, so what the
        // controller shows or hides is what is drawn. An element left out here would not be on the
        // canvas.
        var canvas = Kit.Box([guide.Aim, guide.ProgressCircle, guide.SiluetOnboarding, .. guide.Arrows, .. guide.Hints])
            .OnLayer(Layer.BottomBar).TextsFrom("PlaneGuide");
        // The controller sits one level below the root, which is why ShowTrackedObject searches
        // the children for it.
        return new SceneObject("PlaneGuide", new SceneObject("Guide", guide.targetObject).With(guide), canvas);
    }

    /// <summary>
    /// Needs two texts for each term: "PlaneGuide_Chase" also asks for "PlaneGuide_Chase_How".
    /// Hints begin hidden and let touches pass.
    /// </summary>
    private static SceneObject Hint(char glyph, string term) =>
        PanelsLayout.Pill(Kit.Icon(glyph, Look.Gold, 84), PanelsLayout.Advice(Kit.Strong(term), term + "_How"))
            .Untouchable().Hidden();

    /// <summary>
    /// Takes a direction in units and spreads it by 400 from the centre: (-1, 0) lands at (-400,
    /// 0).
    /// </summary>
    private static SceneObject Arrow(char glyph, float right, float up) => Kit.Box(Kit.Icon(glyph, Look.Ink).Filling(Size.Tight))
        .Backed(Look.Gold, Picture.Round).At(Anchor.MiddleCenter, right * 400, up * 400, 108, 108).Untouchable().Hidden();
}
