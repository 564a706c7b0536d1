/*
 * Checks the scale factor that UI_Image_AutoScale picks for a texture, with and without a frame.
 */
using Ostrel.App.Screens;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tests.Screens.Widgets;

public sealed class WidgetTests : ScreenTest
{
    /// <summary>
    /// The area is 300 by 100. A 100 by 200 picture gets 100/200 = 0.5 with a frame, but
    /// max(300/100, 100/200) = 3 without one. The square stays at 1, where covering would give 3.
    /// </summary>
    [Theory]
    [InlineData(200, 100, true, 1.5f)]
    [InlineData(100, 200, true, 0.5f)]
    [InlineData(200, 100, false, 1.5f)]
    [InlineData(100, 200, false, 3)]
    [InlineData(100, 100, false, 1)]
    public void A_picture_in_a_wide_area_fits_by_its_longer_side_or_covers_unless_it_is_square(
        int width, int height, bool withFrame, float factor)
    {
        var scaler = Kit.Image().At(Anchor.MiddleCenter, width: 300, height: 100).Owner.Add<UI_Image_AutoScale>();
        Stage.Add(Kit.Box(scaler));
        Step(1);

        Action<Texture> show = withFrame ? scaler.SetWithFrame : scaler.SetWithoutFrame;
        show(new Texture(width, height));

        Assert.Equal(factor, scaler.k);
    }
}
