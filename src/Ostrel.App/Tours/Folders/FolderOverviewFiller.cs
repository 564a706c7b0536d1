/*
 * Shows one folder, handed over in static state: Open stores the folder and its header picture,
 * then changes the main screen to Tag. OnLoading fills the head, the tours and the descriptions,
 * reports ready through the callback and removes the loading overlay. CloseOverview leads back to
 * the shop's screen, and OnHidden switches off a tour overview that is still live.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>A collection or a metatour: its story, its gallery and its tours.</summary>
public sealed class FolderOverviewFiller : OverviewScreen
{
    public const string Tag = "FolderOverview";

    public static FolderOverviewFiller? Instance { get => field.OrNone(); internal set; }

    public static Folder? ThisFolder { get; set; }

    public static string Cover { get; set; } = "";

    public override string ScreenTag => Tag;

    public override ScreenPosition Position => ScreenPosition.AboveMain;

    public override char RightIcon => Glyph.Close;

    public Icon Icon { get; set; } = null!;

    public Label ShortDescription { get; set; } = null!;

    public SceneObject ShortDescription_GO { get; set; } = null!;

    public SceneObject FullDescription_GO { get; set; } = null!;

    public Overview_DescriptionController FullDescription => FullDescription_GO.Require<Overview_DescriptionController>();

    public FolderOverview_ToursHolder ToursHolder { get; set; } = null!;

    public static void Open(Folder folder, AnimationJoint joint = AnimationJoint.normal, float timer = 0)
    {
        (ThisFolder, Cover) = (folder, folder.Images.Header);
        // Comes after the assignment, because OnLoading reads ThisFolder and Cover when the screen
        // loads.
        ScreensController.ChangeMainScreen(Tag, joint, timer);
    }

    public override void Init() => Instance = this;

    public override void TopBumper_RightButton_Click() => CloseOverview();

    public void FillOverview(Action callback)
    {
        if (ThisFolder is { } folder)
        {
            ShowHead(folder, Cover);
            ToursHolder.Init(folder);
            Icon.Glyph = Glyph.Place;
            ShortDescription.ShowOptional(folder.DescriptionText, ShortDescription_GO);
            FullDescription.Fill(folder.FullDescriptionText, hasLocations: true);
        }
        // Runs without a folder too, so the screen still becomes ready.
        callback();
    }

    public void CloseOverview()
    {
        // While the screen is not active, a tap on the close button is only logged and starts no
        // further change of screen.
        if (IsActive)
            ScreensController.ChangeMainScreen(UI_ShopFiller.Tag, AnimationJoint.right, 0);
        else
            Log.Info("CLoseOverview. This screen is not active and have status " + Status);
    }

    protected override void OnLoading()
    {
        try
        {
            FillOverview(SetReady);
        }
        finally
        {
            // An exception while filling still travels on, but the overlay, which a metatour's
            // card raises before it opens this screen, does not stay behind.
            UI_LoadingManager.DeactivateLoading();
        }
    }

    protected override void OnHidden()
    {
        if (UI_OverviewFilling.Instance is not { Owner.IsLive: true } overview)
            return;
        overview.ScreenController.ChangeStatus(ScreenStatus.Disabled);
        overview.Owner.Active = false;
    }

    // A static reference would keep the scene's objects and pictures alive after the scene.
    protected override void OnDestroyed()
    {
        // Another screen's Init may have taken over Instance by now, and that reference has to
        // stay.
        if (Instance == this)
            Instance = null;
    }
}
