/*
 * Changes the world around the app: the visitor's place and view, the phone's signals and links,
 * and the local services with their faults and messages. What belongs to the app is changed by a
 * lambda in its process, through Do or Change. Cloud lives in this process, so faults and the
 * inbox are reached directly, without a call. Waiting for a message still has to step the app, as
 * its time stands still between calls.
 */
using Ostrel.LocalServices;
using Ostrel.Platform.Ar;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Net;
using Ostrel.Platform.Scenes;

namespace Ostrel.Dev;

// What the side panel stands in for in the window, and the services' faults.
public sealed partial class Phone
{
    /// <summary>
    /// GeoPoint takes the longitude first, the reverse of the order here: Walk(55, 37) goes to
    /// GeoPoint(37, 55).
    /// </summary>
    [Command("Walks to a position, in about four seconds however far it is.")]
    public Task Walk(double latitude, double longitude) => WalkTo(new GeoPoint(longitude, latitude));

    public Task WalkTo(GeoPoint place) => Do(() => Driver.WalkTo(place));

    /// <summary>
    /// The goal is worked out in the app from where the visitor stands at that moment, so walks one
    /// after another add up.
    /// </summary>
    [Command("Walks some metres to the east and to the north.")]
    public Task WalkBy(float east, float north) => Do(() => Driver.WalkTo(Visitor.Position.Moved(new Vector2(east, north))));

    [Command("Puts the visitor at a position at once.")]
    public Task Jump(double latitude, double longitude) => Change(() => Visitor.Teleport(new GeoPoint(longitude, latitude)));

    [Command("Turns right and tilts up by some degrees, over half a second.")]
    public Task Look(float right, float up = 0) => Do(() => Driver.Look(right, up));

    [Command("Faces a compass heading, with a pitch above the horizon.")]
    public Task Face(float heading, float pitch = 0) => Change(() => Visitor.Face(heading, pitch));

    [Command("Switches the GPS fix on or off.")]
    public Task Gps(bool on) => Change(() => Visitor.HasFix = on);

    [Command("Switches the phone's connection on or off.")]
    public Task Connection(bool on) => Change(() => Network.IsReachable = on);

    [Command("Gives the app's window the focus, or takes it away.")]
    public Task Focus(bool on) => Change(() => Stage.NotifyFocus(on));

    [Command("Stands a sign with a QR code of this text before the camera; without a text, takes it away.")]
    public Task ShowQr(string text = "") =>
        Change(() => Street.Sign = text == "" ? null : QrCode.Encode(text, 512, 512, margin: 4));

    [Command("Hands a link to the running app.")]
    public Task OpenLink(string link) => Change(() => DeepLinks.Deliver(link));

    [Command("Gives the vibrations, opened addresses and notifications of this run, and the clipboard.")]
    public Task<DeviceSigns> Signs() => Ask(DeviceSigns.Current);

    /// <summary>The recorded analytics events, one JSON text each.</summary>
    public string[] AnalyticsEvents() =>
        Path.Combine(Folder, Analytics.FileName) is var path && File.Exists(path) ? File.ReadAllLines(path) : [];

    /// <summary>
    /// Set in this process, so it needs no running app and outlasts a restart; DisposeAsync clears
    /// the faults before it closes the app. A times of 0 is stored as null, which means no limit.
    /// </summary>
    [Command("Makes a service, an operation or * fail, hang, answer garbage or break off; 0 times means until cleared.")]
    public void Fault(string name, FaultKind kind = FaultKind.Fail, int times = 0) =>
        Cloud.Faults.Set(name, new Fault(kind) { Times = times == 0 ? null : times });

    [Command("Clears every fault.")]
    public void ClearFaults() => Cloud.Faults.Clear();

    [Command("Prints the mails and SMS.")]
    public IEnumerable<string> Inbox() => Cloud.Inbox.Messages.Select(Describe);

    /// <summary>Waits for a mail or an SMS to an address or a number, and gives the latest.</summary>
    public async Task<InboxMessage> WaitForMessage(string to)
    {
        // The condition runs here, since the inbox is not in the app's process, and WaitUntil
        // steps the app between tests. A message that came earlier counts too, so the wait can end
        // at the first test.
        await WaitUntil(() => Cloud.Inbox.Latest(to) is not null, $"a message to {to}");
        return Cloud.Inbox.Latest(to)!;
    }

    [Command("Follows the link in the latest mail to an address.")]
    public async Task FollowMailLink(string to)
    {
        // The request goes out from this process, not from the app. If it does not succeed,
        // Failure adds the last errors of the app's log to the message.
        var reply = await Http.Get((await WaitForMessage(to)).Link);
        if (!reply.IsSuccess)
        {
            throw Failure($"The link in the mail to {to} failed: {reply.Error}");
        }
    }

    /// <summary>
    /// Type writes to whatever input has the focus, so the field for the code must have it before
    /// this call.
    /// </summary>
    [Command("Types the code in the latest message to an address or a number.")]
    public async Task TypeCode(string to) =>
        await Type((await WaitForMessage(to)).Code ?? throw Failure($"The message to {to} holds no code."));

    internal static string Describe(InboxMessage message) => $"{message.Kind} to {message.To}: {message.Subject}\n{message.Text}";

    /// <summary>Changes something around the app and gives it a moment to notice.</summary>
    private Task Change(Action change) => Do(() =>
    {
        // The change is itself a lambda captured by this one, and RemoteCall packs it as a call
        // within the call. Both lines run in one call, so the app has stepped two frames with the
        // new state before the caller goes on.
        change();
        Driver.Step(frames: 2);
    });
}
