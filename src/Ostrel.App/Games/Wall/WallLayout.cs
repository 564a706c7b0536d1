/*
 * Builds the scene objects of the painting wall and joins their controls to the components that
 * act on them. Plane gives the template whose PlaneTaper copies the wall onto a plane that is
 * large enough; Interface builds the panels, the template sticker and the painting surface, and
 * hangs the last two from the camera. The wall and the interface are not joined here:
 * PaintUIController finds the wall later by its tag. The panels, the sticker and the surface start
 * hidden and are shown by PaintUIController and PaintController.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Ar;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Storage;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Games;

/// <summary>The wall, the sticker and the interface over the camera.</summary>
public static class WallLayout
{
    private const float WallMetres = 2.6f;
    /// <summary>
    /// A sticker has a quarter of the wall's pixels a side, so 2.6 * 256 / 1024 = 0.65 metres gives
    /// both the same pixel size. DrawSticker copies pixel for pixel, and the stamp thus comes out
    /// as large as the note.
    /// </summary>
    private const float StickerMetres = WallMetres * Sticker.Side / WallCOntroller.Side;
    private const int Yellow = 4;

    public static SceneObject Plane() => ArPlane.CreateTemplate().With(new PlaneTaper { wall = Wall() });

    /// <summary>
    /// The interface. It hangs the sticker and the painting surface before <paramref name="camera"/>, far and low enough
    /// to be seen inside the wall's frame above the panels.
    /// </summary>
    public static SceneObject Interface(SceneObject camera) => Kit.Part<PaintUIController>("WallCanvas", ui =>
    {
        // The surface before it starts transparent, so this paper shows through wherever nothing
        // is painted or the eraser has passed.
        var paper = Solid.Of("Paper", Shapes.Quad, new() { Lit = false }).At(0, 0, 0.01f);
        var paint = new PaintController { Paper = paper.Require<MeshRenderer>() };
        paint.paintingObject = Canvas("Surface", new Texture(Sticker.Side, Sticker.Side)).With(paint.Paper)
            .At(0, 0.02f, 1.25f).Scaled(StickerMetres).Hidden().Add<PaintOnObject>();
        ui.stickerTarget = Note();
        camera.With(ui.stickerTarget, paint.paintingObject);
        // PaintUIController and the surface's SaveResult both look for PaintController on this
        // tagged object. The surface must exist before SurfacePanel binds buttons to it.
        return Kit.Box(
            Header(ui),
            ui.startpanel = Panel(WallControls.StartPanel, Kit.Row(Size.Gap,
                Kit.Button(WallControls.StartPaint, ui.ActivateDrawindOnWall).Growing(),
                Kit.SecondaryButton(WallControls.StartSticker, ui.ActivateStickerPanel).Growing())),
            ui.paintpanel = Panel(WallControls.PaintPanel,
                Tools(() => ui.Brush, ui.SetColor, ui.SetBrushSize, ui.PaintRevert, ui.ClearPaintArea),
                Choice(ui.PaintBackToMenu, WallControls.Save, ui.SavePaintResult)),
            ui.stickerpanel = StickerPanel(ui),
            paint.paintingCanvas = SurfacePanel(paint.paintingObject)).With(paint);
    }).Tagged(PaintController.Tag).OnLayer(Layer.Screens).TextsFrom(PaintUIController.TextsTag);

    /// <summary>
    /// HitUnderPointer casts against the collider, so without it neither strokes nor sticker taps
    /// would land. The wall passes no texture, since its controller makes one when created.
    /// </summary>
    private static SceneObject Canvas(string name, Texture? texture) =>
        Solid.Of(name, Shapes.Quad, MeshMaterial.Picture(texture)).With(new MeshCollider());

    private static SceneObject Wall()
    {
        var plaster = Texture.FromSvg(PackagedAssets.ReadText("Wall/Background.svg"), WallCOntroller.Side);
        var wall = new WallCOntroller { defaultTexture = plaster };
        var pressable = new Pressable();
        pressable.Pressed.Bind(wall.OnPressed);
        // The brush is off until ActivateDrawindOnWall, so that a tap that places a sticker leaves
        // no paint.
        return Canvas("Wall", null).Scaled(WallMetres, WallMetres, 1).Tagged(WallCOntroller.WallTag)
            .With(wall).With(new PaintOnObject { isDrawable = false }).With(pressable);
    }

    private static Sticker Note()
    {
        var (paper, ink) = Paints.All[Yellow];
        // The caption sits slightly nearer to the camera than the paper, or the paper could cover
        // it.
        var caption = new SceneObject("text").At(0, 0, -0.01f).Add(new Text3D { Color = ink, Width = 0.9f });
        return Solid.Of("Sticker", Shapes.Quad, new() { Lit = false, Color = paper }).With(caption)
            .At(0, 0.08f, 1.7f).Scaled(StickerMetres).Hidden().Add(new Sticker { Caption = caption });
    }

    /// <summary>
    /// The wall writes its loading and saving percentages into the label tagged ProgressTag, so it
    /// needs no reference to Progress.
    /// </summary>
    private static SceneObject Header(PaintUIController ui) => Kit.Row(Size.Gap,
        Kit.Row(Size.Gap,
            ui.Hint = Kit.Strong().Tinted(Look.White).Named("Hint").Growing(),
            ui.Progress = Kit.Strong().Tinted(Look.Gold).Named("Progress").Tagged(WallCOntroller.ProgressTag))
            .Padded(new Insets(36, Size.Gap)).AtLeast(Size.Tap).Backed(Look.Ink.WithAlpha(0.85f)).Growing(),
        Kit.IconButton(Glyph.Close, ui.Leave).Named(WallControls.Exit)).Across(Align.Start).AtTop(margin: Size.Gap);

    /// <summary>
    /// Show opens the first three panels, and PaintController opens the surface's.
    /// </summary>
    private static SceneObject Panel(string name, params IEnumerable<SceneObject> rows) =>
        Kit.Card(rows).Named(name).Padded(Size.Gap).AtBottom(margin: Size.Gap).Hidden();

    private static SceneObject Choice(Action back, string term, Action confirm) =>
        Kit.Row(Size.Gap, Kit.SecondaryButton(WallControls.Back, back).Growing(), Kit.Button(term, confirm).Growing());

    private static SceneObject StickerPanel(PaintUIController ui)
    {
        var text = Kit.Input(WallControls.StickerText).Growing();
        // OnTextChanged reads etxt, so it is set before the handler is bound.
        ui.etxt = text.TrackedFeild;
        ui.etxt.MaxLength = 40;
        ui.etxt.Changed.Bind(ui.OnTextChanged);
        return Panel(WallControls.StickerPanel,
            Kit.Row(Size.Gap, text, Tool("TextSize", Glyph.TextSize, ui.ChangeTextSize)),
            Swatches(ui.ChangeStickerColor, rings: null),
            Choice(ui.StickerBackToMenu, WallControls.Stick, ui.SaveSticker));
    }

    private static SceneObject SurfacePanel(PaintOnObject surface) => Panel(WallControls.SurfacePanel,
        Tools(() => surface, surface.SetColor, surface.SetBrushSize, surface.RevertChange, surface.ClearAll),
        Kit.Button(WallControls.Stamp, surface.SaveResult));

    private static SceneObject Tools(
        Func<PaintOnObject?> brush, Action<int> setColor, Action resize, Action undo, Action clear) =>
        Kit.Part<BrushPalette>("Tools", palette =>
        {
            // Passed as a function because the wall's brush is null until the wall is found; the
            // palette asks again each frame.
            palette.Brush = brush;
            // BrushPalette scales the dot by brushSize / 10, so the brush sizes 10 and 15 show it
            // 42 and 63 wide.
            palette.SizeDot = Kit.Fill(Look.Indigo, Picture.Round).At(Anchor.MiddleCenter, width: 42, height: 42);
            return Kit.Column(0,
                Swatches(setColor, palette.Rings),
                Kit.Row(Size.Margin,
                    Tool("Eraser", Glyph.Eraser, null).OnTap(setColor, Paints.Eraser).With(palette.Rings[Paints.Eraser] = Ring()),
                    Kit.Box(palette.SizeDot).Named(WallControls.BrushSize).Backed(Look.Lilac, Picture.Round)
                        .Sized(Size.Tap, Size.Tap).OnTap(resize),
                    Tool(WallControls.Undo, Glyph.Undo, undo),
                    Tool("Clear", Glyph.Trash, clear)).Along(Align.Center));
        });

    private static SceneObject Swatches(Action<int> choose, Dictionary<int, SceneObject>? rings) =>
        Kit.Row(0, Paints.All.Select((color, index) => Swatch(color.Paint, index, choose, rings)));

    private static SceneObject Swatch(Color paint, int index, Action<int> choose, Dictionary<int, SceneObject>? rings)
    {
        var disc = Kit.Box(Kit.Outline(Look.Line, Picture.Round)).Backed(paint, Picture.Round)
            .At(Anchor.MiddleCenter, width: 84, height: 84);
        // Rings are keyed by the number that SetColor takes, 0 to 7 for the swatches and -1 for
        // the eraser, so BrushPalette can compare the key with ColorIndex. The sticker panel has
        // no brush to mark and passes null.
        if (rings is not null)
            disc.With(rings[index] = Ring().Filling(-15));
        return Kit.Box(disc).Named(WallControls.Paint(index)).Tall(Size.Tap).Growing().OnTap(choose, index);
    }

    private static SceneObject Tool(string name, char glyph, Action? use) => Kit.IconButton(glyph, use, Look.Lilac).Named(name);

    private static SceneObject Ring() => Kit.Outline(Look.Indigo, Picture.Round, 6).Hidden();
}
