using Ostrel.Platform.Animation;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>The widgets that every layout is made of. This file holds the containers.</summary>
public static partial class Kit
{
    static Kit() => Glyph.DefineFont();

    /// <summary>
    /// A screen, switched off, with its companion, its canvas and its appear and fade motion. The controller registers it
    /// by these alone; what it shows is made when it is first switched on, since most screens of a scene never are.
    /// </summary>
    public static SceneObject Screen<T>(Func<T, SceneObject> content, Ground ground = Ground.Page, StateMachine? motion = null)
        where T : Component, IScreen, new()
    {
        var screen = new T();
        var isTab = screen is { Interraction: ScreenInterfaceInterraction.InWrapper, Position: ScreenPosition.Main };
        var root = UiRect.Create(screen.ScreenTag).With(new UiCanvas()).Animated(motion ?? Motions.Fade)
            .With(new OstrelScreen()).With(screen).Hidden();
        if (ground != Ground.Clear)
            root.Backed(Look.Paper, radius: 0).Add<BackgroundMatching>();
        return root.WithLater(() => ground == Ground.Page
            ? [Box(content(screen)).Filling(new Insets(0, Size.TopBar, 0, isTab ? Size.BottomBar : 0)), Strip()]
            : [content(screen)]);
    }

    /// <summary>A tree with a component on its root, whose fields the tree fills.</summary>
    public static SceneObject Part<T>(string name, Func<T, SceneObject> tree) where T : Component, new()
    {
        var part = new T();
        return tree(part).Named(name).Add(part);
    }

    /// <summary>
    /// Children lie on top of each other and fill it, unless they are anchored elsewhere. It has no size of its own.
    /// </summary>
    public static SceneObject Box(params IEnumerable<SceneObject> children) => UiRect.Create(nameof(Box), children);

    public static SceneObject Column(float gap, params IEnumerable<SceneObject> children) =>
        UiRect.Create(nameof(Column), children).With(new ColumnLayout { Gap = gap });

    public static SceneObject Row(float gap, params IEnumerable<SceneObject> children) =>
        UiRect.Create(nameof(Row), children).With(new RowLayout { Gap = gap });

    /// <summary>Children at their own widths, in lines that wrap.</summary>
    public static SceneObject Wrap(float gap, params IEnumerable<SceneObject> children) => Grid(0, gap, children);

    public static SceneObject Grid(int columns, float gap, params IEnumerable<SceneObject> children) =>
        UiRect.Create(nameof(Grid), children).With(new WrapLayout { Gap = gap, Columns = columns });

    /// <summary>A column inside the screen's margins.</summary>
    public static SceneObject Page(params IEnumerable<SceneObject> children) => Column(Size.Gap, children).Padded(Size.Margin);

    /// <summary>A white, raised column.</summary>
    public static SceneObject Card(params IEnumerable<SceneObject> children) =>
        Column(Size.Gap, children).Named(nameof(Card)).Padded(Size.Margin).Backed(Look.White, shadow: Size.Shadow);

    /// <summary>Shows its children only inside its rounded rectangle.</summary>
    public static SceneObject Frame(float radius, params IEnumerable<SceneObject> children) =>
        UiRect.Create(nameof(Frame), children).With(new Mask { Radius = radius });

    /// <summary>
    /// Scrolls a column up and down. The column is at least as high as the view, so a spring in it reaches the foot.
    /// </summary>
    public static ScrollView Scroll(SceneObject content)
    {
        content.AtTop().Require<SizeFitter>().FillsParent = true;
        return Frame(0, content).Named(nameof(Scroll)).Growing().Add(new ScrollView { Content = content });
    }

    /// <summary>Scrolls a row sideways.</summary>
    public static ScrollView SideScroll(float height, SceneObject content)
    {
        var rect = content.With(new SizeFitter { FitsWidth = true, FitsHeight = false }).Rect;
        (rect.AnchorMax, rect.Pivot) = (Vector2.UnitY, Vector2.UnitY);
        return Frame(0, content).Named(nameof(SideScroll)).Tall(height)
            .Add(new ScrollView { Content = content, IsHorizontal = true });
    }

    public static PagingView Pages()
    {
        var content = Box();
        return Frame(0, content).Named(nameof(Pages)).Add(new PagingView { Content = content });
    }

    /// <summary>Takes up the room that is left in a row or a column.</summary>
    public static SceneObject Spring() => UiRect.Create(nameof(Spring)).Growing();

    public static SceneObject Gap(float size) => UiRect.Create(nameof(Gap)).Sized(size, size);

    /// <summary>A scrim over the whole screen with a card named "Box" in its middle.</summary>
    public static SceneObject Dialog(int layer, params IEnumerable<SceneObject> children) =>
        DialogBody(children).OnLayer(layer).Animated(Motions.Dialog);

    /// <summary>The dialog's scrim and card, for a screen that asks its question as a dialog would.</summary>
    public static SceneObject DialogBody(params IEnumerable<SceneObject> children) => Box(
        Fill(Look.Scrim).Named("Scrim"),
        Card(children).Named("Box").Padded(60).At(Anchor.MiddleCenter, width: Viewport.Width - 4 * Size.Margin));

    /// <summary>The indigo ground of the top bar.</summary>
    public static SceneObject Strip() => Fill(Look.Indigo).Named(nameof(Strip)).AtTop(Size.TopBar).Owner
        .With(new ConfigurableColor_Image { TagOfElement = "StaticElement_TopStrip", GetAutomatic = true });
}
