namespace Ostrel.App.Ar;

public static class QrLayout
{
    private const float SightSize = 600;

    public static SceneObject Build() => Kit.Part<QRPopUp>(nameof(QRPopUp), popUp =>
    {
        var camera = Kit.Image(fit: PictureFit.Cover, radius: Size.Radius).Named("Camera").Proportioned(1.1f);
        popUp.Reader = camera.Owner.Add(new QRCodeReader { RawImageVideo = camera });
        camera.Owner.With(Kit.Outline(Look.Gold, width: 9).At(Anchor.MiddleCenter, width: SightSize, height: SightSize));
        return SheetLayout.Card(
            Kit.Row(Size.Gap,
                Kit.Heading("QRPopUp_Title").Growing(),
                Kit.IconButton(Glyph.Close, popUp.Close, Look.Lilac).Named("CloseScanner")),
            camera,
            Kit.Caption("QRPopUp_Hint"));
    }).TextsFrom(nameof(QRPopUp));
}
