using System.Text;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Dev;
using Ostrel.Platform.Scenes;

namespace Ostrel.Journeys;

public sealed class DialogJourneys
{
    [Fact]
    public async Task A_failure_message_mails_the_log_to_support_once()
    {
        await using var phone = await Phone.SignedIn();
        await phone.OpenTour("Старый город");
        await phone.Gps(false);

        await phone.Tap($"#{TourControls.Start}");
        var report = await phone.WaitForMessage(await phone.Ask(() => BuildSettings.SupportAddress));
        await phone.Tap($"#{DialogControls.FailButton}");
        await phone.Settle();

        Assert.Equal("Error report From: " + Phone.Email, report.Subject);
        Assert.Contains("Не видим, где вы", report.Text);
        var log = Encoding.UTF8.GetString(Assert.Single(report.Attachments).Content);
        Assert.Contains("Transaction was turned on by Overview", log);
        Assert.DoesNotContain(Phone.Password, log);
        Assert.Single(phone.Cloud.Inbox.Messages, message => message.To == report.To);
    }

    [Fact]
    public async Task A_double_tap_on_log_off_logs_off_once_after_the_fade()
    {
        await using var phone = await Phone.SignedIn();
        await phone.OpenProfile();
        await phone.Tap($"#{BarControls.RightButton}");
        await phone.Settle();

        var confirm = await phone.Find($"#{DialogControls.FirstButton}");
        await phone.Tap(confirm);
        Assert.DoesNotContain(phone.Log, line => line.Text == "Log Out");
        await phone.Tap(confirm);

        await phone.WaitFor($"#{AccountControls.ButtonLogIn}");
        await phone.Pass(2);
        Assert.Single(phone.Log, line => line.Text == "Log Out");
        Assert.Equal(0, await phone.Ask(() => TopBumperController.instance!.RightButton.Transform.LocalScale.X));
    }

    [Fact]
    public async Task Nine_pages_fill_five_dots_and_a_single_page_after_them_has_none()
    {
        await using var phone = await Phone.SignedIn();
        await phone.OpenTour("Квартал художников");

        await OpenTheatre(phone, pages: 9);
        Assert.Equal("*....", await Dots(phone));
        for (var page = 1; page < 9; page++)
        {
            await phone.Drag(new Vector2(900, 700), new Vector2(200, 700));
            await phone.Settle();
            Assert.Equal(page, await phone.Ask(() => Stage.Find<PopUp_UI_Controller>()!.scrollSnapper.CurrentPage));
        }
        Assert.Equal("*****", await Dots(phone));
        await phone.Tap($"#{BarControls.TopNav}/{BarControls.TopNavClose}");
        await phone.WaitUntilGone($"#{BarControls.TopNav}");

        await OpenTheatre(phone, pages: 1);
        Assert.Equal("", await Dots(phone));
        Assert.Equal(1, await phone.Ask(() => Stage.FindAll<PopUpPage>().Count()));
    }

    private static async Task OpenTheatre(Phone phone, int pages)
    {
        await phone.Do(() =>
        {
            var shown = MainData.Tours["7"].Locations.OfType<PopupLocation>().Single().pages;
            var first = shown[0];
            shown.Clear();
            shown.AddRange(Enumerable.Repeat(first, pages));
        });
        await phone.Tap("Театр кукол");
        await phone.WaitForScreen("PopUp");
        await phone.WaitInApp(() => !UI_LoadingManager.LoadingProcessing);
        await phone.Settle();
    }

    private static Task<string> Dots(Phone phone) => phone.Ask(() => string.Concat(Stage.Find<PopUp_UI_Controller>()!.Owner
        .AllInChildren<ConfigurableToggle>().Select(dot => dot.myImage.Color == dot.activeColor ? '*' : '.')));
}
