/*
 * Shows the goal's name, address, picture and distance, and has the map draw the route to it.
 * OnEnabled resets the flags, fills the labels and starts two routines: DataInput, which waits for
 * the route, and StateChecker, which runs the download badge. NeedShape and CanSpawn are flags for
 * the code that shows the pop-up: one asks for it to be closed, the other says that it is ready.
 * Shape closes it and has the map cleaned on the way out through OnDisabled.
 */
using System.Collections;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>The pop-up that stays up while the user walks to the goal. Closing it gives the goal up.</summary>
public sealed partial class UI_Tour_RoutBuilder : Component, IPopUp, IDoublePopUp
{
    private const int LongestName = 20;

    public bool NeedClean { get; set; } = true;

    public UI_Image_AutoScale MaskImage { get; set; } = null!;

    public bool NeedShape { get; set; }

    public OnDisableActions? ODA { get; set; }

    public bool CanSpawn { get; set; }

    public GeoPoint LocationPosition { get; private set; }

    public SceneObject SeparatorObject { get; set; } = null!;

    public bool FullPopUp { get; set; }

    public Label LocationName { get; set; } = null!;

    public Label TripDistance { get; set; } = null!;

    public Label LocationAddress { get; set; } = null!;

    public TourMapFiller Map { get; set; } = null!;

    /// <summary>
    /// Read anew on each call, unlike LocationPosition, which keeps the goal's place from the time
    /// of opening.
    /// </summary>
    public Location? CurrrentLocation => MainData.CurrentLocation;

    public GeoPoint PlayerPosition => LocationService.Position;

    public SceneObject Separater => SeparatorObject;

    public float NormilizedhalfPosition => GetVerticalNormalizedSeparaterPosition();

    public float GetPopUpHeight() => this.Rect.Size.Y;

    public float GetSeparaterPosition() => SeparatorObject.Transform.LocalPosition.Y - this.Rect.LocalArea.Min.Y;

    /// <summary>
    /// The separator's share of the height, from the bottom: at 240 above the lowest edge of a
    /// pop-up 600 high it gives 0.4. The layout must have given it a height first.
    /// </summary>
    public float GetVerticalNormalizedSeparaterPosition() => GetSeparaterPosition() / GetPopUpHeight();

    public void ClickAddress() => LocationAddress.PlainText.CopyToClipboard();

    public void Shape()
    {
        // Added before the object is switched off, because OnDisabled is what runs ODA.
        ODA += CleanMap;
        Owner.Active = false;
    }

    protected override void OnEnabled()
    {
        (NeedShape, ODA, NeedClean, CanSpawn, FullPopUp) = (false, null, true, false, false);
        if (CurrrentLocation is not { } goal)
        {
            // Without a goal there is nothing to show, so it asks to be closed and starts neither
            // the route nor the routines.
            NeedShape = true;
            return;
        }

        LocationPosition = goal.Position;
        string name = goal.FindTerm(goal.nameTag) ?? "";
        // A name of 20 characters stays whole; one of 21 is cut to 19 and three dots, 22 in all.
        LocationName.Text = name.Length > LongestName ? name[..(LongestName - 1)] + "..." : name;
        LocationAddress.Text = goal.FindTerm(goal.addressTag) ?? "";
        FetchMask(goal);
        Map.CreateRouteMarkers(LocationPosition, goal);
        Map.OnRoute(MainData.naviMode);
        StartRoutine(DataInput());
        StartRoutine(StateChecker());
    }

    protected override void OnDisabled()
    {
        // An animation that was cut short doesn't reach the line that frees the badge, and the
        // flag is static, so the next one would wait for ever.
        transcation = false;
        // With any action in ODA, that action runs and no cancel is recorded.
        if (ODA is not null)
        {
            ODA();
            return;
        }

        TourAnalytics.RecordAt(CurrrentLocation?.Id, "location - cancel");
    }

    /// <summary>The route's length, one decimal after a point and "km", in every language.</summary>
    public static string TripText(double kilometres) => string.Create(CultureInfo.InvariantCulture, $" {kilometres:0.0} km ");

    /// <summary>Opens the pop-up even without a route, or the user could not give the goal up.</summary>
    private IEnumerator DataInput()
    {
        yield return Wait.While(() => Map.IsRouting);
        TripDistance.Text = Map.NavigatorDistance is { } kilometres ? TripText(kilometres) : "";
        CanSpawn = true;
    }

    private void FetchMask(Location goal)
    {
        // Clears the last goal's picture first, since the new one may come late or not at all.
        MaskImage.SetWithoutFrame(null);
        var key = Path.Join(Utils.GetLocationPath(MainData.CurrentTourId, goal.Id), "MaskImage.png");
        FileManager.Instance?.LoadFile("", key, path =>
        {
            // The file may arrive after the pop-up was closed or the goal was changed; then it is
            // ignored.
            if (path is not null && IsRunning && CurrrentLocation == goal)
            {
                MaskImage.SetWithoutFrame(SpritesLoader.LoadSprite(path));
            }
        }, CacheFolder.Media);
    }

    private void CleanMap()
    {
        // Read only when the pop-up closes, so NeedClean can be set to false until then to keep
        // the route on the map.
        if (NeedClean)
        {
            Log.Info("PopUp. Map was cleaned!");
            Map.EndRoute();
            Map.ResetAllNavigationData();
        }
    }
}
