/*
 * Decides which parts of the stops section show for a tour and rebuilds its rows. Init does it all
 * from the sign-in state and the tour, so it has to run again when either changes.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

/// <summary>The list of a tour's stops, or for a visitor who is signed out an invitation in its place.</summary>
public sealed class Overview_LocationHolder : Component
{
    public SceneObject AvailableLocations { get; set; } = null!;

    public SceneObject NotAut { get; set; } = null!;

    public SceneObject Spacer { get; set; } = null!;

    public SceneObject LocationTemplate { get; set; } = null!;

    public SceneObject AvailableLocation_filler { get; set; } = null!;

    public OstrelButton StartButton { get; set; } = null!;

    public void Init(Tour tour)
    {
        var isSignedIn = MainData.user.isLoggedIn;
        // A visitor who is signed out gets an empty list, so no rows are made. A signed-in visitor
        // whose tour has no listable stop sees neither the list nor the invitation.
        var stops = isSignedIn ? tour.Locations.FindAll(HasRow) : [];
        NotAut.Active = !isSignedIn;
        Spacer.Active = isSignedIn;
        AvailableLocations.Active = stops.Count > 0;
        // Hidden only for a signed-in visitor whose tour has ShowMapButton off.
        StartButton.Owner.Active = tour.ShowMapButton || !isSignedIn;

        // Clears the rows of the previous call, which would otherwise stay above the new ones.
        AvailableLocation_filler.DestroyChildren();
        foreach (var stop in stops)
            LocationTemplate.Copy(AvailableLocation_filler).Require<Overview_LocationFiller>().Fill(tour.Id, stop, grayscale: 0);
    }

    private static bool HasRow(Location stop) =>
        stop.locationType is LocationTypes.CommonARScene or LocationTypes.LocationList or LocationTypes.Popup;
}
