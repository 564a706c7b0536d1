/*
 * Walks through three halls of the museum tour: a ship placed by hand, an object tied to a poster,
 * and a business card sent by mail. Each test signs in, enters its hall by number and drives the
 * controls by their names, then checks the scene, the files on disk or the mail that arrived. The
 * first and the last also wait for the tour map, which shows that the hall was left.
 */
using Ostrel.App.Ar;
using Ostrel.App.Core;
using Ostrel.App.Tours;
using Ostrel.Dev;
using Ostrel.Platform.Media;
using Ostrel.Platform.Scenes;

namespace Ostrel.Journeys;

public sealed class MuseumJourneys
{
    [Fact]
    public async Task A_placed_ship_is_pinched_within_limits_photographed_and_filmed_and_one_hold_passes_one_step()
    {
        await using var phone = await Phone.SignedIn();
        await phone.EnterHall(1);
        await phone.DropSilhouette();
        await phone.Wheel(40);
        // A turn of 40 on the wheel ends at a scale of exactly 2, the upper limit.
        Assert.Equal(2, await phone.Ask(() => Stage.Find<PinchScaleLimiter>()!.Transform.LocalScale.X));
        await phone.ConfirmPlacement();

        await phone.Tap($"#{ArControls.Capture}");
        await phone.Tap($"#{ShareSheetControls.Cancel}");
        await phone.Tap($"#{ArControls.VideoMode}");
        await phone.Tap($"#{DialogControls.FirstButton}");
        await phone.Tap($"#{ArControls.Capture}");
        await phone.Pass(0.5f);
        await phone.Tap($"#{ArControls.StopRecording}");
        await phone.Tap($"#{ShareSheetControls.Cancel}");
        var album = Path.Combine(phone.Folder, "gallery");
        // The photo and the clip must both be in the album, although each share sheet was
        // cancelled.
        await phone.WaitUntil(() => Saved("*.png") && Saved("*.mp4"));

        await phone.HoldToSkip();
        await phone.WaitForTourMap();
        Assert.Equal(1, await phone.Ask(() => TourProgress.LocationsPassed));

        bool Saved(string pattern) => Directory.EnumerateFiles(album, "ostrel" + pattern, SearchOption.AllDirectories).Any();
    }

    [Fact]
    public async Task An_object_waits_for_its_poster_and_then_stands_by_it()
    {
        await using var phone = await Phone.SignedIn();
        await phone.EnterHall(2);
        await phone.PlayStep();
        await phone.WaitFor("наведите камеру на плакат");

        await phone.AimAtPoster();
        await phone.WaitInApp(() => ARControllerNew.InScene!.CreatedObject != null);
        // The picture's position can be read here because the wait before it has already seen the
        // object created.
        Assert.InRange(await phone.Ask(() => Vector3.Distance(
            ARControllerNew.InScene!.CreatedObject!.Transform.Position,
            ARControllerNew.InScene.ImageTrackManager.LatestPicturePosition!.Value)), 0, 2);
        await phone.PlayScene();
    }

    [Fact]
    public async Task A_business_card_needs_its_fields_survives_a_failed_mail_and_arrives_escaped()
    {
        await using var phone = await Phone.SignedIn();
        await phone.EnterHall(4);
        await phone.PlayStep();
        await phone.Tap($"#{BusinessCardControls.Send}");
        // Sending the empty form marks three inputs as wrong.
        Assert.Equal(3, await phone.Ask(() =>
            Stage.FindAll<App.Screens.UI_InputField_ErrorHandler>().Count(input => input.ErrorActive)));

        phone.Fault("Smtp");
        await phone.SendCard();
        await phone.WaitFor("Не удалось отправить");
        // The form stays open after the failed mail, so the second attempt changes only the
        // company.
        phone.ClearFaults();

        // A company too long for a QR code is still mailed; only the code is left out.
        await phone.Fill($"#{BusinessCardControls.Company}", "Порт <Вельмарра> " + new string('я', 5000));
        await phone.Tap($"#{BusinessCardControls.Send}");

        var mail = await phone.WaitForMessage("museum@velmarra.example");
        Assert.Equal("Vcard", mail.Subject);
        // The Cyrillic letters on both sides of the bracket travel in quoted-printable form, while
        // the < of the company name stands as itself.
        Assert.Contains("=D1=82 <=D0=92", mail.Text);
        await phone.WaitForTourMap();
        Assert.DoesNotContain(phone.Log, line => line.Type == LogType.Exception);
    }
}
