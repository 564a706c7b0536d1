/*
 * Guides the visitor to the letter and then to the right heading. GenerateMainHotspot places the
 * letter, and Navigate, called each frame, draws the trail and tracks whether the visitor is in
 * range. A tap in range runs ActivateMainPoint, which gives up the letter and moves to
 * MainHotspot. From then on FollowHeading compares the compass with two windows, which
 * SetHeadingWindows must have set before.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Ar;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.App.Ar;

// The way to the letter, and then the heading at which the frame lines up.
public sealed partial class ARController
{
    /// <summary>
    /// The walk is broken off beyond this multiple of the location's activationDistance: with 50,
    /// beyond 60.
    /// </summary>
    private const float LeavingShare = 1.2f;
    private const float ModelScale = 100;
    private const float NavPointScale = 25;
    private const int FullTurn = 360;

    private SceneObject? navTarget;
    /// <summary>
    /// The letter's last known place, which DistanceToHotspot uses when the letter no longer
    /// exists.
    /// </summary>
    private Vector3 navPointPosCache;
    private bool mainHotSpotInitialized;
    /// <summary>
    /// True from the first laid trail until the letter is tapped. OnFrame checks for leaving the
    /// area only while it is set.
    /// </summary>
    private bool navPointInitialized;
    private bool inMainPointRange;
    /// <summary>
    /// How near the letter must be to be tapped. OnStart replaces it with the location's
    /// maskActivationDistance, which is not the activationDistance that limits the walk.
    /// </summary>
    private float activationDistance = 17;
    private int hotspotBorderL;
    private int hotspotBorderR;
    private int pulsatingBorderL;
    private int pulsatingBorderR;

    /// <summary>Half the width of the outer heading window, in degrees. The inner one is half as wide.</summary>
    public int delta { get; set; } = 60;

    public ARFrame arFrame { get; set; } = null!;

    public ARVideoStatus arVideoStatus { get; set; } = null!;

    /// <summary>The sparks that stream from <see cref="particlesBegin"/> to <see cref="particlesEnd"/>.</summary>
    public Particles Trail { get; set; } = null!;

    public SceneObject particlesBegin { get; set; } = null!;

    public SceneObject particlesEnd { get; set; } = null!;

    public void GenerateMainHotspot()
    {
        // Name, tag and scale are set on the template before Copy, so the copy has them. GeoPoint
        // takes the longitude first.
        navTarget = config.LocMainPoint!.Named(ArControls.MainPoint).Tagged("ARNavTarget").Scaled(ModelScale).Copy()
            .With(new GeoPlacement { Target = new GeoPoint(config.Lon, config.Lat) });
        // OnFrame does nothing until this is set.
        mainHotSpotInitialized = true;
    }

    public void GenerateNavHotspots()
    {
        var template = config.LocNavPoint!.Named("point").Tagged("ARNavPoint").Scaled(NavPointScale);
        // A preparation without points gives no markers.
        foreach (var point in config.Points ?? [])
            Stage.Add(new SceneObject("ARPoint", template.CopyDetached()))
                .Add(new GeoPlacement { Target = new(point.lon1, point.lat1) });
    }

    public void ActivateMainPoint()
    {
        // Taps count only during the walk and within activationDistance, as last judged by
        // SetInRange.
        if (currentState != State.Navigation || !inMainPointRange)
            return;
        arFrame.Init(config.FilePaths.GetValueOrDefault("mask.png"));
        arFrame.Toggle(true);
        // The letter plays its end clip and removes itself, so only the reference is dropped here.
        navTarget?.Get<O_Controller>()?.onStop();
        navTarget = null;
        Trail.Stop();
        (navPointInitialized, currentState) = (false, State.MainHotspot);
        Record("armode - tap hotspot");
        BluePanel.PanelText.Text = location.MaskObjectDescription;
        SetDebugInfo("MainHotspot navigation started");
        Log.Info(FormattableString.Invariant(
            $"locationProvider.CurrentHeading.isMagneticHeadingAvailable={LocationService.IsRunning} {Clock.Delta:F4}"));
    }

    private static (int Left, int Right) Window(int middle, int halfWidth)
    {
        // Both borders are brought into one turn and then sorted, so Left is the smaller number
        // and not always the side where the window begins. Middle 90 and half width 60 give (30,
        // 150); middle 340 gives 280 and 40, returned as (40, 280).
        var (from, to) = (Utils.Mod(middle - halfWidth, FullTurn), Utils.Mod(middle + halfWidth, FullTurn));
        return (Math.Min(from, to), Math.Max(from, to));
    }

    private void SetHeadingWindows(int activationAngle)
    {
        (hotspotBorderL, hotspotBorderR) = Window(activationAngle, delta);
        (pulsatingBorderL, pulsatingBorderR) = Window(activationAngle, delta / 2);
    }

    private float DistanceToHotspot()
    {
        if (navTarget.Exists())
            navPointPosCache = navTarget.Transform.Position;
        return Vector3.Distance(cam.Position, navPointPosCache);
    }

    private void BeginNavigation()
    {
        // With the trail stopped and navPointInitialized false, the next LayTrail starts the
        // sparks afresh.
        BluePanel.PanelText.Text = Term("Starting");
        Trail.Stop();
        (navPointInitialized, currentState) = (false, State.Navigation);
    }

    private void Navigate(float distance)
    {
        if (!navTarget.Exists())
            return;
        // The cast drops the fraction, so the trail needs a distance of at least 2; 1.9 counts as
        // 1. Until such a distance has been seen once, the text stays at Locating and the letter
        // cannot come into range.
        if ((int)distance > 1)
            LayTrail();
        if (!navPointInitialized)
        {
            SetDebugInfo("Hotspot initializing");
            PopUp?.Distance.Text = "~";
            BluePanel.PanelText.Text = Term("Locating");
            return;
        }

        SetDebugInfo(FormattableString.Invariant($"Hotspot distance: {distance}"));
        PopUp?.Distance.Text = $"{(int)distance} {Term("Metres")}";
        BluePanel.PanelText.Text = Term("Follow");
        AR_UI_WhiteBlocker.FadeBlocker();
        SetInRange(distance <= activationDistance);
    }

    private void LayTrail()
    {
        (particlesBegin.Transform.Position, particlesEnd.Transform.Position) = (cam.Position, navPointPosCache);
        // The ends move with every call, but the sparks are started only by the first.
        if (!navPointInitialized)
            Trail.Play();
        navPointInitialized = true;
    }

    private void SetInRange(bool inRange)
    {
        // Acts on a change only; otherwise the phone would vibrate in every frame spent in range.
        if (inRange == inMainPointRange)
            return;
        inMainPointRange = inRange;
        Log.Info("inMainPointRange=" + inRange);
        if (inRange)
            Vibration.Vibrate();
    }

    /// <summary>
    /// Sorts the heading into three zones: outside the outer window the frame whitens, in the inner
    /// one it pulsates, and between them the hint names the nearer border. With an angle of 90 and
    /// a delta of 60 the windows are 30 to 150 and 60 to 120. Heading 20 whitens with 10, 100
    /// pulsates, and 140 lies 110 from the left and 10 from the right, so the hint is Right.
    /// </summary>
    private void FollowHeading(float heading)
    {
        var toLeft = MathF.Abs(heading - hotspotBorderL) % FullTurn;
        var toRight = MathF.Abs(heading - hotspotBorderR) % FullTurn;
        if (!Utils.IsInBorder(heading, hotspotBorderL, hotspotBorderR))
        {
            arFrame.WhiteOut(MathF.Min(toLeft, toRight));
            if (Hint(ARVideoStatus.Status.Back, "WhiteOut"))
                SetDebugInfo(FormattableString.Invariant($"{heading}deg, need between {hotspotBorderL} and {hotspotBorderR}"));
        }
        else if (Utils.IsInBorder(heading, pulsatingBorderL, pulsatingBorderR))
        {
            arFrame.Pulsate();
            if (Hint(ARVideoStatus.Status.Play, "Pulsate"))
                SetDebugInfo(FormattableString.Invariant($"{heading}deg, frame pulsating"));
        }
        else
        {
            arFrame.StopPulsating();
            Hint(toLeft > toRight ? ARVideoStatus.Status.Right : ARVideoStatus.Status.Left,
                FormattableString.Invariant($"StopPulsating {heading}"));
        }
    }

    /// <summary>Answers whether the hint changed; only then is the line logged.</summary>
    private bool Hint(ARVideoStatus.Status status, string logLine)
    {
        // The status is read back after setting it, so a request that leaves it unchanged counts
        // as no change.
        var before = arVideoStatus.currentStatus;
        arVideoStatus.SetStatus(status);
        if (arVideoStatus.currentStatus == before)
            return false;
        Log.Info(logLine);
        return true;
    }
}
