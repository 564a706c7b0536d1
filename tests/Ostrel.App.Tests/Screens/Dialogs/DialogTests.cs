/*
 * Raises the app's dialogs, messages, carousel and loading overlay through their static entry
 * points, presses buttons and steps frames until the fades are over. Much of it concerns showings
 * that overlap: a button's action may raise the same dialog again, and the end of the old showing
 * must not close the new one or lose its callback. Two theories pin down the carousel's dots and
 * the palette's reading of colours.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tests.Screens.Dialogs;

public sealed class DialogTests : ScreenTest
{
    [Fact]
    public void The_right_answer_stays_until_the_caller_closes_and_a_callback_belongs_to_one_showing()
    {
        var (question, calls) = (QuestionController.InScene, 0);
        question.ReceivedMessage("Выйти?", "Нет", "Да", true, () => calls++);
        Step(Settled);
        question.RightClick();
        Step(Settled);
        Assert.Equal((true, false), (question.Right, question.Owner.Active));

        // This showing passes no callback. The count stays 0 after the left answer, so the one
        // given to the first showing was not carried over.
        question.ReceivedMessage("Удалить?", "Нет", "Да", true);
        Assert.False(question.IsAnswered);
        question.LeftClick();
        Step(Settled);
        Assert.Equal((true, true, 0), (question.Left, question.Owner.Active, calls));
    }

    [Fact]
    public void Only_the_first_press_counts_after_the_fade_and_its_action_may_open_the_dialog_again()
    {
        var dialog = The<ARPopUp>();
        List<string> ran = [];
        ARPopUp.ChosePanelStateStatic("", "body", "first", "", "Нет", Again, () => ran.Add("no"));
        Step(Settled);

        // Three presses in one frame run nothing yet; the action of the first comes once the fade
        // is over, and the other two are lost.
        dialog.FirstButtonClick();
        dialog.FirstButtonClick();
        dialog.SecondButtonClick();
        Assert.Empty(ran);
        Step(Settled);

        Assert.Equal(["yes"], ran);
        // The second showing passes an empty label for the first button, which falls back to "OK".
        Assert.Equal((true, "second", "OK"), (dialog.IsOpen, dialog.Title.Text, dialog.FirstButton.DefaultText));
        // Full opacity shows that the fade of the first showing did not go on into the second.
        Assert.Equal(1, dialog.Require<OpacityGroup>().Opacity);

        void Again()
        {
            ran.Add("yes");
            ARPopUp.ChosePanelStateStatic("", "body", "second", "", "", null, null);
        }
    }

    [Fact]
    public void A_message_raised_by_the_button_of_the_last_one_stays_with_its_callback()
    {
        var (box, tries) = (The<UI_Massage_PassFailed>(), 0);
        Try();
        for (var press = 0; press < 3; press++)
        {
            Step(Settled);
            Assert.True(box.Owner.Active);
            box.ClickOkButton();
        }
        // One direct call and three presses make four. Each press has to find the callback of the
        // message raised by the press before.
        Assert.Equal(4, tries);

        void Try()
        {
            tries++;
            UI_Massage_PassFailed.SpawnMassage(true, "title", "body", Try);
        }
    }

    [Fact]
    public void A_message_raised_twice_and_answered_while_it_still_appears_goes_away()
    {
        UI_Massage_PassFailed.SpawnMassage(true, "one", "body");
        // Two frames leave the first message part of the way in when the second one replaces it.
        Step(2);
        UI_Massage_PassFailed.SpawnMassage(true, "two", "body");
        The<UI_Massage_PassFailed>().ClickOkButton();
        Step(Settled);

        Assert.False(UI_Massage_PassFailed.MessageObject!.Active);
    }

    /// <summary>
    /// From five pages on, the figures equal five dots times the share seen, rounded down but at
    /// least 1. With 6 pages the third gives 5 * 3 / 6 = 2.5, so 2. Three pages light one dot each,
    /// and a single page lights none.
    /// </summary>
    [Theory]
    [InlineData(3, "123")]
    [InlineData(6, "112345")]
    [InlineData(8, "11123345")]
    [InlineData(9, "111223345")]
    [InlineData(1, "0")]
    public void The_carousel_lights_its_dots_by_the_share_of_pages_seen(int pages, string lit)
    {
        var screen = The<PopUp_UI_Controller>();
        // A longer leaflet is shown first, so that dots left over from it would spoil the count
        // for the next.
        Open(Leaflet(11));
        screen.ClosePopUp();
        Open(Leaflet(pages));

        var seen = string.Concat(Enumerable.Range(0, pages).Select(page =>
        {
            screen.scrollSnapper.GoTo(page);
            return Stage.FindAll<ConfigurableToggle>().Count(dot => dot.myImage.Color == dot.activeColor);
        }));

        Assert.Equal(lit, seen);
    }

    [Fact]
    public void A_carousel_that_cannot_be_filled_closes_and_takes_the_loading_overlay_with_it()
    {
        // This location has no pages and no title to fill the screen with.
        Open(new PopupLocation());

        Assert.Equal(("A:OnScreenActive", false), (Shown, UI_LoadingManager.LoadingProcessing));
    }

    [Theory]
    [InlineData("")]
    [InlineData("Загружаем туры")]
    public void The_loading_overlay_is_seen_wherever_it_stops_the_taps(string text)
    {
        UI_LoadingManager.ActivateLoading(text);
        Step(1);

        var wall = Stage.Find<UI_Loading_BlockScreen>()!.Owner;
        var placed = UiFrame.Collect().Single(piece => piece.Object == wall);
        Assert.Equal(Area.Screen, placed.Visible);
        // Colour alpha times inherited opacity is what the eye gets; below 0.3 the overlay would
        // block taps almost unseen.
        Assert.InRange(wall.Get<Picture>()!.Color.A * placed.Opacity, 0.3f, 1);
        UI_LoadingManager.DeactivateLoading();
    }

    /// <summary>
    /// Hex values bear a leading space, extra digits and even a wrong digit: G in the high place
    /// counts as 7, and 7 * 16 = 112. Names must match in case, so "red" is unknown and gives
    /// white.
    /// </summary>
    [Theory]
    [InlineData(" #ff0000", 1, 0, 0)]
    [InlineData("#FF000080", 1, 0, 0)]
    [InlineData("#G00000", 112 / 255f, 0, 0)]
    [InlineData("Red", 1, 0.27f, 0.18f)]
    [InlineData("red", 1, 1, 1)]
    public void The_palette_reads_names_exactly_and_hex_values_loosely(string tag, float red, float green, float blue) =>
        Assert.Equal(new Color(red, green, blue), Palette_Controller.GetColor(tag));

    private static PopupLocation Leaflet(int pages)
    {
        var location = new PopupLocation { pages = [.. Enumerable.Range(0, pages).Select(_ => new LocationPopupPage())] };
        location.AddToDictionary(location.nameTag, "RU", "Театр");
        return location;
    }

    /// <summary>
    /// The location is set first because the call that opens the screen carries only its tag.
    /// </summary>
    private static void Open(PopupLocation location)
    {
        PopUp_UI_Controller.SetLocation(location);
        ScreensController.CallSystemScreen(PopUp_UI_Controller.Tag);
        Step(Settled);
    }
}
