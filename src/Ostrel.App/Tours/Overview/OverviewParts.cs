using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>The pieces that both overviews are laid out from.</summary>
public static class OverviewParts
{
    private const float PictureHeight = 780;

    /// <summary>The picture, and the sections on a sheet whose rounded edge lies over its foot.</summary>
    public static ScrollView Scroll(OverviewScreen screen, params IEnumerable<SceneObject> sections)
    {
        var edge = Kit.Fill(Look.Paper, Size.Margin).AtBottom(2 * Size.Margin, new Insets(0, -Size.Margin));
        return screen.VerticalScroll = Kit.Scroll(Kit.Column(0,
            Kit.Box(screen.MainImage = CardLayouts.Cover(), edge).Named("Header").Tall(PictureHeight),
            Kit.Column(Size.Margin, sections).Padded(new Insets(0, Size.Tight, 0, Size.Margin))));
    }

    /// <summary>The strip behind the top bar's buttons, shown once the picture has scrolled away beneath them.</summary>
    public static SceneObject Bar(ScrollView scroll)
    {
        var strip = Kit.Strip().Untouchable();
        strip.Require<OpacityGroup>().Opacity = 0;
        return strip.With(new HeaderBar { Scroll = scroll, PictureReach = PictureHeight - Size.Margin - Size.TopBar });
    }

    public static SceneObject Section(params IEnumerable<SceneObject> children) =>
        Kit.Column(Size.Gap, children).Padded(new Insets(Size.Margin, 0));

    public static SceneObject Summary(Icon icon, Label text) =>
        Kit.Row(Size.Tight, icon.Tinted(Look.Violet).Sized(54, 54), text.Tinted(Look.Violet).Growing()).Named(TourControls.Summary);

    public static SceneObject Description() => Kit.Part<Overview_DescriptionController>(TourControls.Description, block =>
        Kit.Column(0, block.Description = Kit.Body().Rich()).OnTap(block.OnCLick));
}
