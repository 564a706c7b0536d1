using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Ar;

public static class QrLayout
{
    /// <summary>Beneath the dialog that tells of a wrong code, which opens over the scanner.</summary>
    public const int ScannerLayer = Layer.Dialog - 1;

    private const float SightShare = 0.78f;

    /// <summary>The scanner in the shape of every other dialog: the camera where their picture is, a title, a hint, a button.</summary>
    public static SceneObject Build() => Kit.Part<QRPopUp>(nameof(QRPopUp), popUp =>
    {
        var camera = Kit.Image(fit: PictureFit.Cover, radius: Size.Radius).Named("Camera").Proportioned(1);
        popUp.Reader = camera.Owner.Add(new QRCodeReader { RawImageVideo = camera });
        var sight = Kit.Outline(Look.Gold, width: 9);
        sight.Rect.AnchorMin = new Vector2((1 - SightShare) / 2);
        sight.Rect.AnchorMax = new Vector2((1 + SightShare) / 2);
        camera.Owner.With(sight);
        return Kit.Dialog(ScannerLayer,
            camera,
            Kit.Heading("QRPopUp_Title").Centered(),
            Kit.Body("QRPopUp_Hint").Tinted(Look.Muted).Centered(),
            Kit.Gap(0),
            Kit.SecondaryButton("QRPopUp_Close", popUp.Close).Named(ArControls.CloseScanner)).Hidden();
    }).TextsFrom(nameof(QRPopUp));
}
