/*
 * Fills and shows the card for the current location's artefact. Callers use the static method,
 * which finds the card through a static reference set in OnStart and cleared on destruction. The
 * action they pass is kept until the button is tapped and then handed to Dismiss.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.App.Tours;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Ar;

/// <summary>The card of the artefact that was just collected. Its button's action runs once it has faded.</summary>
public sealed class AR_PopUpArtifacts : DialogBase
{
    private Action? ODA;

    internal static SceneObject? latest;

    public static SceneObject? Instance { get => latest.Exists() ? latest : null; internal set => latest = value; }

    public Label Counter { get; set; } = null!;

    public Label ArtifactName { get; set; } = null!;

    public Label ArtifactDescription { get; set; } = null!;

    public Picture ArtifactCard { get; set; } = null!;

    public static string PictureKeyOf(Location location) => location.artifact.artifactImage;

    /// <summary>
    /// Without a living card this does nothing, and the action is not run either.
    /// </summary>
    public static void SetOnCurrentLocationArtifactStatic(Action? OKButton) =>
        Instance?.Require<AR_PopUpArtifacts>().SetOnCurrentLocationArtifact(OKButton);

    public void SetOnCurrentLocationArtifact(Action? OKButton)
    {
        ODA = OKButton;
        // Tour and location must both be set before the card is asked for.
        if (MainData.CurrentTour is null || MainData.CurrentLocation is not { } location)
            throw new InvalidOperationException("null CurrentTour or CurrentLocation!");

        (ArtifactName.Text, ArtifactDescription.Text) = (location.artifact.Name, location.artifact.Description);
        Counter.Text = $"{TourProgress.ArtefactsGotten} / {TourProgress.LocationCount}";
        // If the picture is not in the cache, the texture becomes null and the picture's object is
        // switched off, so no empty frame shows.
        ArtifactCard.Texture = CacheFolder.PathOf(CacheFolder.Media, PictureKeyOf(location)) is { } path
            ? SpritesLoader.LoadSprite(path)
            : null;
        ArtifactCard.Owner.Active = ArtifactCard.Texture is not null;
        Show();
    }

    public void OKButtonClick() => Dismiss(ODA);

    protected override void OnStart()
    {
        Instance = Owner;
        // Deactivated only after registering, so that the static method can find the card while it
        // is hidden.
        Owner.Active = false;
    }

    // A static reference would keep the scene's objects and pictures alive after the scene.
    protected override void OnDestroyed()
    {
        if (latest == Owner)
            latest = null;
    }
}
