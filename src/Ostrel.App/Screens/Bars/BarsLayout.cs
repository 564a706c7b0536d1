using Ostrel.App.Core;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;
using Button = Ostrel.Platform.Ui.Button;

namespace Ostrel.App.Screens;

public static class BarsLayout
{
    /// <summary>The bar draws no ground of its own: a page brings its indigo strip, a picture shows through.</summary>
    public static SceneObject Top() => Kit.Part<TopBumperController>(BarControls.TopBumper, bar =>
    {
        bar.TagOfElement = "StaticElement_TopBumper";
        return Kit.Box(
            bar.nameOfScreen = Kit.Heading().Named(BarControls.ScreenTitle).Tinted(Look.White).Centered().Lines(2)
                .Filling(new Insets(Size.Tap + Size.Gap, 0)),
            bar.LeftButton =
                TopButton(BarControls.LeftButton, bar.LeftButton_text = Kit.Icon(), Anchor.MiddleLeft, bar.LeftButtonClick),
            bar.RightButton =
                TopButton(BarControls.RightButton, bar.RightButton_text = Kit.Icon(), Anchor.MiddleRight, bar.RightButtonClick));
    }).AtTop(Size.TopBar).OnLayer(Layer.TopBar).Animated(Motions.Drop)
        .With(new UI_OffsetShift { ThisOffset = OffsetPosition.top });

    public static SceneObject Bottom(IReadOnlyList<Tab> tabs) => Kit.Part<UI_BotBumperController>(BarControls.BotBumper, bar =>
    {
        var row = Kit.Row(0).Across(Align.Stretch).Named(BarControls.Buttons);
        bar.controller = row.Add(new UI_BumperController
        {
            ButtonHolder = row,
            BumperButton = TabButton(),
            DisableColor = Look.Line,
            icons = [.. tabs.Select(tab => tab.Icon)],
            button_name_tags = [.. tabs.Select(tab => "BotBumper_" + tab.ScreenTag)],
            screens_tags = [.. tabs.Select(tab => tab.ScreenTag)],
        });
        return TabStrip(row, new UI_BotBumper_Upper());
    }).AtBottom(Size.BottomBar).Tagged("bottom_bar").OnLayer(Layer.BottomBar).Animated(Motions.Rise)
        .With(new UI_OffsetShift { ThisOffset = OffsetPosition.bot });

    private static SceneObject TopButton(string name, Icon icon, Anchor side, Action click)
    {
        var button = Kit.Box(Kit.Fill(Look.Ink.WithAlpha(0.45f), Picture.Round).Filling(15), icon.Filling(34))
            .Named(name).At(side, 18, 0, Size.Tap, Size.Tap).OnTap(click);
        button.Rect.SetPivotInPlace(new Vector2(0.5f));
        button.Transform.LocalScale = Vector3.UnitZ;
        return button;
    }

    private static SceneObject TabButton() => Kit.Part<UI_BumperButton>("Tab", tab =>
    {
        var column = TabItem(tab.IconChar = TabGlyph(), tab.ButtonText = Kit.Small());
        tab.MainButton = column.Add<Button>();
        return column;
    });

    /// <summary>
    /// One tab of any bottom bar, the same in every bar: its glyph over its one-line label, sharing the bar's width with
    /// the other tabs. The lit tab is told by the colour of both.
    /// </summary>
    public static SceneObject TabItem(Icon icon, Label label) =>
        Kit.Column(6, icon, label.Centered().Lines(1)).Across(Align.Center).Along(Align.Center).Growing();

    public static Icon TabGlyph(char glyph = Glyph.None, Color? color = null) => Kit.Icon(glyph, color ?? Look.Muted, 72);

    /// <summary>The ground under any bottom bar's tabs: white, with a hairline along its upper edge.</summary>
    public static SceneObject TabStrip(SceneObject row, Component? onHairline = null)
    {
        var hairline = Kit.Divider().AtTop(Size.Hairline).Owner;
        if (onHairline is not null)
            hairline.With(onHairline);
        return Kit.Box(hairline, row.Across(Align.Stretch)).Backed(Look.White, radius: 0);
    }
}
