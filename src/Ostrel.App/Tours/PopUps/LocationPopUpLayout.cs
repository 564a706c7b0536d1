/*
 * Lays out the location pop-up and hands each part to UI_Tour_LocationInformation, which fills
 * them for the pin that was tapped.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

public static class LocationPopUpLayout
{
    private const float PhotoSize = 288;

    /// <summary>The template that a tap on a pin copies under the sheet's holder.</summary>
    public static SceneObject Build() => Kit.Part<UI_Tour_LocationInformation>(TourControls.LocationPopUp, popUp =>
    {
        // Lies in one box with the photo icon, which remains visible when the pop-up hides this
        // picture for want of a texture.
        popUp.LocationImage = Kit.Image(radius: Size.Radius).Named("LocationImage").Owner.Add<UI_Image_AutoScale>();
        popUp.LocationName = Kit.Heading().Named(TourControls.LocationName).Lines(3);
        // Needs a row of its own, shared with the place icon alone: ShowTexts hides the label's
        // parent when there is no address, and everything else in that row goes with it.
        popUp.LocationAddr = Kit.Caption().Named("LocationAddr").Lines(2).Growing();
        return SheetLayout.Card(
            Kit.Row(36,
                Kit.Box(Kit.Icon(Glyph.Photos, Look.Violet).Filling(96), popUp.LocationImage)
                    .Backed(Look.Lilac).Sized(PhotoSize, PhotoSize),
                Kit.Column(Size.Tight,
                    popUp.LocationName,
                    Kit.Row(Size.Tight, Kit.Icon(Glyph.Place, Look.Violet, 42), popUp.LocationAddr)).Growing()),
            popUp.LocationDescription = Kit.Body().Named("LocationDescription").Lines(12),
            popUp.ButtonStart = Kit.Button(onTap: popUp.OnRoutButton).Named(TourControls.StartLocation).Tagged("location_start"));
    }).With(new UI_Tour_LocationPopUP_Filler());
}
