using Ostrel.App.Core;
using Ostrel.App.Games;
using Ostrel.App.Scenes;
using Ostrel.App.Screens;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Ui;

namespace Ostrel.Dev;

/// <summary>
/// Plays the AR scene as a person at the phone would, from nothing but what is shown and said: the texts and buttons,
/// the way the needle is drawn, the objects drawn in the camera view, the keys that the side panel names and the holds that
/// buttons ask for. It gives up, with a picture of the screen, when the screen offers no way on.
/// </summary>
public static class SightPlayer
{
    /// <summary>How many moves a person makes on one screen before deciding that it leads nowhere.</summary>
    public const int MovesPerStep = 150;

    private const float Wait = 0.25f;
    private const float TurnSpeed = 80;
    private const float LargestTurn = 45;
    private const float AheadWithin = 12;
    private const float WalkSeconds = 1;
    private const float LevelWithin = 8;
    private const float TiltStep = 10;
    private const float HoldBound = 8;

    // An object is noticed once a few points of a coarse grid over the view hit it: about a finger's width across.
    private const float GridStep = 24;
    private const float GridReach = 480;
    private const int NoticedHits = 3;

    // Holding a button that asks for a hold: within a second, a clear part of it must change as it fills.
    private const float FirstLook = 0.3f;
    private const float SecondLook = 1.3f;
    private const float FillingShare = 0.05f;

    private static readonly HashSet<string> Tried = [];

    // Controls that leave, go back or only take pictures: a visitor who wants to go on leaves them alone.
    private static readonly string[] Away =
    [
        BarControls.RightButton, BarControls.LeftButton, ArControls.Repeat, ArControls.Rewind, ArControls.VideoMode,
        ArControls.PhotoMode, ArControls.Capture, ArControls.QuickShutter,
    ];

    private static readonly (string Screen, string Term)[] Onwards =
        [("VideoPanel", "Skip"), ("AudioPanel", "Skip"), ("Quiz", "Submit"), ("Quiz", "Next"), ("PlaneGuide", "Done")];

    // The games that end in a card: its exit goes on, and playing again does not.
    private static readonly string[] CardGames = ["ReviriroZedo", "RidovoviReri", "VorivuvaDudo", "ZoruzuRuzi"];

    // The memory walk is a walk among pictures: a visitor looks inside one sphere before ending it.
    private const string Memories = DoveVizuderController.GamePanelName;
    private const float SearchTurn = 30;
    private static bool lookedInside;

    // The things of the invention game that a visitor has already touched since the last fresh start.
    private static readonly HashSet<SceneObject> Touched = [];
    private static int turnsWithoutTouch;

    // A game's hint slides in as a picture of its text and out again; a visitor remembers what it said.
    private static readonly HashSet<string> HintsRead = [];

    // What a visitor types into a field, by a word of its hint.
    private static readonly (string[] Hints, string Text)[] Samples =
        [(["@", "mail", "почт"], Phone.Email), (["+", "phone", "телефон"], Phone.Number)];

    /// <summary>Plays until the scene has closed. A picture of a dead end goes to <paramref name="picture"/>.</summary>
    public static int PlayScene(string picture)
    {
        Driver.Until(() => IsPlaying && !Stage.IsLoading, "the AR scene or the wall");
        var (situation, moves, total) = ("", 0, 0);
        lookedInside = false;
        HintsRead.Clear();
        Touched.Clear();
        turnsWithoutTouch = 0;
        while (IsPlaying || Stage.IsLoading)
        {
            var now = Situation();
            if (now != situation)
            {
                (situation, moves) = (now, 0);
                Tried.Clear();
            }

            moves++;
            if (moves > MovesPerStep)
            {
                GiveUp(picture, $"{MovesPerStep} moves on this screen led nowhere.");
            }

            Move(picture);
            total++;
        }

        Driver.Until(() => OpenScreens.Has("Tour_Main") && !OpenScreens.AreChanging, "the tour's map");
        return total;
    }

    private static void Move(string picture)
    {
        ReadHints();
        if (OpenScreens.AreChanging || !(MoveInAr(picture) || MoveOnWall() || MoveInGame() || MoveOnPanel(picture)))
        {
            Driver.Pass(Wait);
        }
    }

    /// <summary>Follows the hints of the AR scene: the needle, then the plane guide. False where none is shown.</summary>
    private static bool MoveInAr(string picture)
    {
        if (Says("EmptyPanel", "Collect") || Says("EmptyPanel", "Walk") || Says("EmptyPanel", "Marker"))
        {
            Seek(picture);
        }
        else if (Says("PlaneGuide", "Ground"))
        {
            Tilt(-TiltStep);
        }
        else if (Says("PlaneGuide", "Chase") || Says("PlaneGuide", "Hold"))
        {
            Chase();
        }
        else if (Says("PlaneGuide", "Drop"))
        {
            Finger.Drag(new Vector2(Viewport.Width / 2f, Viewport.Height * 0.62f), Viewport.Centre, seconds: 0.15f);
        }
        else if (Says("PlaneGuide", "Placed") && !Says("PlaneGuide", "Confirm"))
        {
            Finger.Tap(Viewport.Centre);
        }
        else
        {
            return false;
        }

        return true;
    }

    /// <summary>Chooses to paint, paints, and leaves the saved wall. False where the wall asks for none of it.</summary>
    private static bool MoveOnWall()
    {
        if (Says("WallDao", "Choose"))
        {
            Finger.Tap(Finger.Reach(Term("WallDao", "StartPaint")));
        }
        else if (Says("WallDao", "Paint"))
        {
            Paint();
        }
        else if (Says("WallDao", "Saved"))
        {
            Finger.Tap(Finger.Reach($"#{WallControls.Exit}"));
        }
        else
        {
            return false;
        }

        return true;
    }

    /// <summary>Plays the game whose prompt or remembered hint is shown, until its result card. False where none is.</summary>
    private static bool MoveInGame()
    {
        if (Tells("RidovoviReri_ProgressPanel", "RidovoviReri_Prompt") && NoticedObject() is { } sphere)
        {
            Finger.Tap(sphere);
            Driver.Pass(Wait);
        }
        else if (Tells(Memories, "DoveVizuder_Close"))
        {
            lookedInside = true;
            Finger.Tap(Finger.Reach(TermOf(Memories, "DoveVizuder_Close")));
        }
        else if (Tells(Memories, "DoveVizuder_Prompt") && !lookedInside)
        {
            HoldAimOnSphere();
        }
        else if (HintsRead.Contains(Hint(SpiceLookAround)) && Tells(App.Games.ReviriroZedoController.GameScreen, "ReviriroZedo_Prompt")
            && !Tells("ReviriroZedo_ResultPanel", "ReviriroZedo_ExitButton_Text"))
        {
            LookForPlant();
        }
        else if (HintsRead.Contains(Hint(InventionAsk)) && !Tells("VorivuvaDudo_ResultPanel", "VorivuvaDudo_ExitButton_Text"))
        {
            TryThing();
        }
        else if (HintsRead.Contains(Hint(FeelingsAsk)) && !Tells("ZoruzuRuzi_ResultPanel", "ZoruzuRuzi_ExitButton_Text")
            && !Tells("ZoruzuRuzi_ResultPanel", "ZoruzuRuzi_Calculating_Text") && DragFace())
        {
            Driver.Pass(Wait);
        }
        else
        {
            return false;
        }

        return true;
    }

    /// <summary>
    /// Goes on through a panel as a visitor would: holds the button that the photo hint names, fills an empty field, or
    /// taps the control that leads on. False where nothing leads on.
    /// </summary>
    private static bool MoveOnPanel(string picture)
    {
        if (Says("PhotoPanel", "Hint"))
        {
            var button = RightmostButton(Term("PhotoPanel", "Hint"));
            HoldToGoOn(picture, button ?? GiveUp<Vector2>(picture, "The hint names a button on the right, and there is none."));
        }
        else if (EmptyInputs() is [var input, ..])
        {
            Fill(input);
        }
        else if (WayOn() is { } control)
        {
            Finger.Tap(control);
        }
        else
        {
            return false;
        }

        return true;
    }

    /// <summary>Where the needle of the empty panel is drawn pointing, in degrees clockwise from up; none without one.</summary>
    public static float? Needle() =>
        Stage.Find<App.Ar.EmptyPanelController>()?.Needle.Parent is { } disc && Sight.PlaceOf(disc) is not null
            ? DrawnPixels.PointerDirection(Sight.AreaOf(disc))
            : null;

    /// <summary>Follows the needle: turns its way, walks once it points ahead, and taps the object once it is drawn.</summary>
    private static void Seek(string picture)
    {
        if (Says("EmptyPanel", "Collect") && NoticedObject() is { } point)
        {
            Finger.Tap(point);
            Driver.Pass(Wait);
            return;
        }

        if (Needle() is not { } way)
        {
            GiveUp<bool>(picture, "The hint asks to follow the needle, and no needle is drawn.");
            return;
        }

        if (MathF.Abs(way) > AheadWithin)
        {
            Turn(Math.Clamp(way, -LargestTurn, LargestTurn));
        }
        else if (MathF.Abs(Visitor.Pitch) > LevelWithin)
        {
            Tilt(-Visitor.Pitch);
        }
        else
        {
            Keys(new WalkInput(Forward: 1), WalkSeconds);
        }
    }

    private static readonly (int Number, string Code) FeelingsAsk = (0, "EMO");
    private static readonly (int Number, string Code) InventionAsk = (0, "CRE");
    private static readonly (int Number, string Code) SpiceLookAround = (0, "CUL");
    private static readonly (int Number, string Code) SpiceFromHere = (3, "CUL");
    private const float CentreWithin = 40;

    private static string Hint((int Number, string Code) hint) =>
        App.Games.MiniGame.HintName(hint.Number, hint.Code, MainData.InterfaceLang);

    private static IEnumerable<string> HintsShown() => Stage.FindAll<App.Games.HintPanelController>()
        .Where(panel => panel.Hint.Texture is { Name.Length: > 0 } && Sight.PlaceOf(panel.Hint.Owner) is not null)
        .Select(panel => panel.Hint.Texture!.Name);

    /// <summary>
    /// Touches the things drawn in the view one after another, each once, looking further round when all in view have
    /// been touched; the game itself gives back the ones that do not fit.
    /// </summary>
    private static void TryThing()
    {
        var drawn = NoticedObjects();
        if (drawn.Where(thing => !Touched.Contains(thing.Item)).Select(thing => (thing.Point, thing.Item))
            .Cast<(Vector2 Point, SceneObject Item)?>().FirstOrDefault() is { } untouched)
        {
            Touched.Add(untouched.Item);
            turnsWithoutTouch = 0;
            Finger.Tap(untouched.Point);
            Driver.Pass(App.Games.VorivuvaDudoController.TakeBackSeconds);
        }
        else if (++turnsWithoutTouch * SearchTurn > 360)
        {
            // A whole turn round showed nothing new: the things given back are worth a second try.
            Touched.Clear();
            turnsWithoutTouch = 0;
        }
        else
        {
            Turn(SearchTurn);
        }
    }

    /// <summary>
    /// Sweeps round the ring of plants clockwise, one plant in the lens at a time, and taps the one the hint says is
    /// from the chosen part of the world.
    /// </summary>
    private static void LookForPlant()
    {
        if (HintsShown().Contains(Hint(SpiceFromHere)))
        {
            Finger.Tap(Viewport.Centre);
            Driver.Pass(Wait);
            return;
        }

        var next = NoticedObjects().Select(plant => plant.Point).Where(point => point.X > Viewport.Centre.X + CentreWithin)
            .OrderBy(point => point.X).Cast<Vector2?>().FirstOrDefault();
        if (next is { } point)
        {
            var off = (point - Viewport.Centre) / Viewport.Height * Camera.Main!.FieldOfView;
            Turn(off.X);
            Driver.Pass(Wait);
        }
        else
        {
            Turn(SearchTurn);
        }
    }

    private static void ReadHints()
    {
        HintsRead.UnionWith(HintsShown());
    }

    /// <summary>Drags one of the small things drawn in the view onto the largest one, as the hint asked.</summary>
    private static bool DragFace()
    {
        var drawn = NoticedObjects();
        if (drawn.Count < 2)
        {
            // The faces wait in a row below the thing: a visitor who sees none looks down.
            Tilt(-TiltStep);
            return true;
        }

        var thing = drawn.MaxBy(item => item.Hits);
        var face = drawn.Where(item => item != thing).MinBy(item => item.Point.X);
        Finger.Drag(face.Point, thing.Point, seconds: 0.4f);
        return true;
    }

    /// <summary>
    /// Holds still while the aim names a sphere, else turns to a sphere drawn in the view, else looks further round.
    /// </summary>
    private static void HoldAimOnSphere()
    {
        var named = Stage.Find(App.Games.DoveVizuderController.AimLabelName) is { } label
            && Sight.OwnText(label) is { Length: > 0 };
        if (named)
        {
            Driver.Pass(Wait);
        }
        else if (NoticedObject() is { } point)
        {
            var off = (point - Viewport.Centre) / Viewport.Height * Camera.Main!.FieldOfView;
            Turn(off.X);
            Tilt(off.Y);
        }
        else
        {
            Turn(SearchTurn);
        }
    }

    /// <summary>Draws a stroke across the wall, and saves it once it is drawn.</summary>
    private static void Paint()
    {
        if (Tried.Add(nameof(Paint)))
        {
            Finger.Drag(new Vector2(340, Viewport.Height / 2f), new Vector2(740, Viewport.Height / 2f + 120));
        }
        else
        {
            Finger.Tap(Finger.Reach(Term("WallDao", "Save")));
        }
    }

    /// <summary>Keeps the light that the guide asks to catch in the middle, or turns the way its arrows show.</summary>
    private static void Chase()
    {
        var camera = Camera.Main!;
        var light = SpaceSight.Find(App.Ar.PlaneTrackingOnbordingController.TargetName)
            .Select(item => SpaceSight.MiddleOf(item))
            .Where(camera.Sees)
            .Select(camera.WorldToScreen)
            .FirstOrDefault();
        if (light != default)
        {
            var off = (light.AsVector2() - Viewport.Centre) / Viewport.Height * camera.FieldOfView;
            if (off.Length() < 2)
            {
                Driver.Pass(Wait);
                return;
            }

            Turn(off.X);
            Tilt(off.Y);
            return;
        }

        var arrow = Stage.Find<App.Ar.PlaneTrackingOnbordingController>()?.Arrows.Index()
            .FirstOrDefault(shown => Sight.PlaceOf(shown.Item) is not null);
        switch (arrow?.Index)
        {
            case 0: Tilt(TiltStep); break;
            case 1: Tilt(-TiltStep); break;
            case 2: Turn(-LargestTurn / 2); break;
            case 3: Turn(LargestTurn / 2); break;
            default: Driver.Pass(Wait); break;
        }
    }

    /// <summary>Holds a button that asks for it, and watches that it shows the hold filling, until the screen moves on.</summary>
    private static void HoldToGoOn(string picture, Vector2 point)
    {
        var area = new Area(point - new Vector2(Size.Tap / 2 + Size.Gap), point + new Vector2(Size.Tap / 2 + Size.Gap));
        var screens = Situation();
        Pointer.Press(point);
        try
        {
            Driver.Pass(FirstLook);
            var early = DrawnPixels.Colours(area);
            Driver.Pass(SecondLook - FirstLook);
            if (DrawnPixels.ChangedShare(early, DrawnPixels.Colours(area)) < FillingShare)
            {
                GiveUp(picture, $"Holding the button at {point} for {SecondLook} s shows nothing filling: nobody would hold on.");
            }

            var end = Clock.Time + HoldBound;
            while (Situation() == screens && Clock.Time < end)
            {
                Driver.Step();
            }
        }
        finally
        {
            Pointer.Release(point);
            Driver.Step(frames: 2);
        }
    }

    /// <summary>A point on a tappable object that is drawn large enough in the camera view to be noticed.</summary>
    private static Vector2? NoticedObject() => NoticedObjects() is [var first, ..] ? first.Point : null;

    /// <summary>The tappable objects drawn large enough in the camera view to be noticed, with how large they look.</summary>
    private static List<(Vector2 Point, int Hits, SceneObject Item)> NoticedObjects()
    {
        var camera = Camera.Main!;
        var touchable = Stage.FindAll<Collider>().Where(collider => collider.IsRunning).Select(collider => collider.Owner);
        var noticed = new List<(Vector2 Point, int Hits, SceneObject Item)>();
        foreach (var item in touchable.Distinct())
        {
            var middle = camera.WorldToScreen(SpaceSight.MiddleOf(item));
            if (middle.Z <= 0)
            {
                continue;
            }

            var hits = Grid(middle.AsVector2())
                .Where(point => HitTest.At(point) is null && camera.RayThrough(point).Cast()?.Object.IsWithin(item) == true)
                .ToList();
            if (hits.Count >= NoticedHits)
            {
                var centre = hits.Aggregate(Vector2.Zero, (sum, hit) => sum + hit) / hits.Count;
                noticed.Add((hits.MinBy(hit => Vector2.Distance(hit, centre)), hits.Count, item));
            }
        }

        return noticed;
    }

    private static IEnumerable<Vector2> Grid(Vector2 around)
    {
        for (var x = around.X - GridReach; x <= around.X + GridReach; x += GridStep)
        {
            for (var y = around.Y - GridReach; y <= around.Y + GridReach; y += GridStep)
            {
                if (x is >= 0 and <= Viewport.Width && y is >= 0 and <= Viewport.Height)
                {
                    yield return new Vector2(x, y);
                }
            }
        }
    }

    /// <summary>
    /// The control that leads on: a button whose text moves forward, unless it has just done nothing, else one not yet
    /// tried on this screen, such as an answer, after which the forward ones are worth a try again.
    /// </summary>
    private static Vector2? WayOn()
    {
        string[] again = [.. CardGames.Select(game => TermOf($"{game}_ResultPanel", $"{game}_RepeatButton_Text"))];
        var buttons = Sight.Shown()
            .Where(item => item.Components.Any(part => part is IPressHandler or ITapHandler) && !Away.Contains(item.Name))
            .Select(item => (Text: Query.OneLine(Sight.TextIn(item)), Point: Finger.PointOn(item), Item: item))
            .Where(button => button.Point is not null && !again.Contains(button.Text))
            .Select(button => (Name: $"{button.Item}\n{button.Text}", button.Point, button.Text))
            .ToList();
        string[] onwards =
        [
            .. Onwards.Select(term => Term(term.Screen, term.Term)),
            .. CardGames.Select(game => TermOf($"{game}_ResultPanel", $"{game}_ExitButton_Text")),
            TermOf(Memories, "DoveVizuder_Finish"),
        ];
        var choice = buttons.Where(button => !Tried.Contains(button.Name))
            .OrderBy(button => onwards.Contains(button.Text) ? 0 : 1)
            .FirstOrDefault();
        if (choice.Name is null)
        {
            Tried.Clear();
            return null;
        }

        if (!onwards.Contains(choice.Text))
        {
            Tried.RemoveWhere(name => buttons.Any(button => button.Name == name && onwards.Contains(button.Text)));
        }

        Tried.Add(choice.Name);
        return choice.Point;
    }

    private static void Fill(TextInput input)
    {
        Finger.Tap(Finger.PointOn(input.Owner) ?? Sight.AreaOf(input.Owner).Centre);
        Driver.Until(() => Keyboard.Focus == input, "the field to take the focus");
        Finger.Type(Sample(input));
    }

    private static List<TextInput> EmptyInputs() =>
    [
        .. Sight.Shown().Select(item => item.Get<TextInput>()).OfType<TextInput>()
            .Where(input => input.Interactable && input.Text == "" && Finger.PointOn(input.Owner) is not null),
    ];

    /// <summary>What a person would type into a field, going by the field's own hint.</summary>
    private static string Sample(TextInput input)
    {
        var hint = input.Placeholder?.PlainText ?? "";
        return Samples.FirstOrDefault(sample =>
            sample.Hints.Any(word => hint.Contains(word, StringComparison.OrdinalIgnoreCase))).Text ?? "Вельмарра";
    }

    /// <summary>The rightmost button of the screen that shows a text.</summary>
    private static Vector2? RightmostButton(string text)
    {
        var panel = Sight.Find(text).FirstOrDefault()?.GetInParents<IScreen>()?.Owner;
        return Sight.Shown()
            .Where(item => panel is not null && item.IsWithin(panel) && item.Components.Any(part => part is IPressHandler))
            .Select(Finger.PointOn)
            .Where(point => point is not null)
            .MaxBy(point => point!.Value.X);
    }

    private static void Turn(float degrees) => Keys(new WalkInput(Turn: MathF.Sign(degrees)), MathF.Abs(degrees) / TurnSpeed);

    private static void Tilt(float degrees) => Keys(new WalkInput(Tilt: MathF.Sign(degrees)), MathF.Abs(degrees) / TurnSpeed);

    /// <summary>Holds keys down as the window would report them, for a while.</summary>
    private static void Keys(WalkInput input, float seconds)
    {
        Visitor.Input = input;
        Driver.Step(frames: Math.Max(1, (int)(seconds * Clock.FramesPerSecond)));
        Visitor.Input = default;
        Driver.Step();
    }

    private static bool IsPlaying => Stage.SceneName is SceneNames.Ar or SceneNames.Wall;

    private static string Situation() => string.Join('\n', OpenScreens.All().Concat(Sight.Texts()));

    private static bool Says(string screen, string term) => Term(screen, term) is { Length: > 0 } text && Sight.Texts().Contains(text);

    private static string Term(string screen, string term) => TermOf(screen, $"{screen}_{term}");

    private static string TermOf(string screen, string tag) => Query.OneLine(GetLocalization.GetTerm_fromScreens(screen, tag));

    private static bool Tells(string screen, string tag) => TermOf(screen, tag) is { Length: > 0 } text && Sight.Texts().Contains(text);

    private static T GiveUp<T>(string picture, string reason)
    {
        Renderer.Current!.SaveScreenshot(picture);
        throw new PhoneException($"Gave up by sight: {reason} The screen is in {picture}.\n{Sight.Describe()}");
    }

    private static void GiveUp(string picture, string reason) => GiveUp<bool>(picture, reason);
}
