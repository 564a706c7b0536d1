using Ostrel.App.Core;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>The bottom sheet and the card that every pop-up on it is made of.</summary>
public static class SheetLayout
{
    public const string HolderTag = "PopUpHolder";

    /// <summary>Above the map and its buttons, and beneath every screen.</summary>
    public const int OverMap = Layer.Backdrop + 5;

    /// <param name="bottom">The height of the edge from which the pop-ups rise.</param>
    /// <param name="popUps">Switched off; switching one on opens it.</param>
    public static SceneObject Holder(int layer, float bottom, params IEnumerable<SceneObject> popUps)
    {
        var scroll = new ScrollView { HasInertia = false };
        var holder = Kit.Box(popUps).Named(HolderTag).Tagged(HolderTag).AtBottom(0)
            .With(new UI_Tour_GetInScroll { scrollRect = scroll }).With(scroll);
        var window = Kit.Frame(0, holder).Filling(new Insets(0, 0, 0, bottom))
            .With(new UI_OffsetShift { ThisOffset = OffsetPosition.bot });
        return Kit.Box(window).Named("Sheet").OnLayer(layer);
    }

    /// <summary>A white column with a grip and rounded upper corners, switched off.</summary>
    public static SceneObject Card(params IEnumerable<SceneObject> rows) => Kit.Column(Size.Gap,
        [
            Kit.Fill(Look.White).Named("Foot").AtBottom(Size.Radius),
            Kit.Fill(Look.Line, Picture.Round).Named(DialogControls.Grip).Sized(Size.Tap, Size.Tight).Aligned(Align.Center),
            .. rows,
        ])
        .Padded(new Insets(Size.Margin, Size.Gap, Size.Margin, Size.Margin)).Backed(Look.White, shadow: Size.Shadow)
        .AtTop().Hidden().With(new UiCanvas()).With(new UI_PopUp_GetOnPlace());
}
