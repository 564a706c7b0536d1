/*
 * Builds the two arrival announcements, a pop-up card and a notice dropped in from the top, both
 * with a button that opens the camera. They share Message for their text, and their buttons call
 * the handlers of the component that Kit.Part supplies.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>Two ways to announce an arrival. Both start switched off.</summary>
public static class ArrivalLayout
{
    private const string Texts = "Tour_Main";
    private const string OpenCamera = "Tour_Main_OpenCamera";

    public static SceneObject PopUp(SceneObject map) => Kit.Part<UI_Tour_AR_PopUp>("ArrivalPopUp", popUp =>
    {
        // The pop-up redraws this map in its Shape method, so it needs the map before it is
        // shaped.
        popUp.Map = map;
        return SheetLayout.Card(Message(), Kit.Button(OpenCamera, popUp.ArButtonClick));
    }).TextsFrom(Texts);

    /// <summary>
    /// The top margin adds the height of the top bar, so the notice hangs below it.
    /// </summary>
    public static SceneObject Notice() => Kit.Part<UI_Tour_AR_Notification>("ArrivalNotice", notice => Kit.Card(
            Message().With([Kit.IconButton(Glyph.Close, notice.CloseButtonClick, Look.Lilac).Named(TourControls.CloseNotice)]),
            Kit.Button(OpenCamera, notice.ARButtonClick))
        .AtTop(margin: new Insets(Size.Gap, Size.TopBar + Size.Gap, Size.Gap, 0)).OnLayer(Layer.Overlays)
        .Animated(Motions.Drop).TextsFrom(Texts).Hidden());

    /// <summary>
    /// Runs anew for both callers, so the close button that Notice appends does not turn up in the
    /// pop-up.
    /// </summary>
    private static SceneObject Message() => Kit.Row(36,
        Kit.Badge(Glyph.Flag, Look.Good, Size.Tap),
        Kit.Column(6, Kit.Heading("Tour_Main_Arrived"), Kit.Caption("Tour_Main_ArrivedHint")).Growing());
}
