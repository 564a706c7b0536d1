/*
 * Holds the details of one location and tells the sheet when it may open. UI_Tour_GetInScroll
 * waits for CanSpawn, then raises the pop-up to the height that Separater marks.
 */
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>The two-height location pop-up of the GPS-anchored scene.</summary>
public sealed class UI_DoublePopUp : PopUpBase, IDoublePopUp
{
    private const float SpawnDelay = 0.5f;

    public Label NameLocation { get; set; } = null!;

    public Label AddressLocation { get; set; } = null!;

    public Label Distance { get; set; } = null!;

    public Label FindThisText { get; set; } = null!;

    public Picture imageLocation { get; set; } = null!;

    public SceneObject Separater { get; set; } = null!;

    public Vector2 positionLocation { get; private set; }

    /// <summary>
    /// Written by the sheet's Resize: true once pulled up in full, false at the half position.
    /// </summary>
    public bool FullPopUp { get; set; }

    public void FillPopUp(
        string locationName, string locationAddress, Vector2 locationPosition, Texture? locationImage,
        string locationFindThisText)
    {
        (NameLocation.Text, AddressLocation.Text, FindThisText.Text) = (locationName, locationAddress, locationFindThisText);
        positionLocation = locationPosition;
        imageLocation.Texture = locationImage;
    }

    /// <summary>
    /// Becomes true half a second after the start, whether or not FillPopUp has run.
    /// </summary>
    protected override void OnStart() => After(Wait.Seconds(SpawnDelay), () => CanSpawn = true);
}
