/*
 * Shows the location given to SetLocation, which must be called before the screen starts.
 * OnStarting raises the loading overlay, copies and fills the pages, sets up the dots and starts a
 * routine that goes to the first page once the layout is sized, then drops the overlay after a
 * short delay. Closing sends Disabled to Main, OnHidden switches the object off, and OnDisabled
 * releases the overlay and removes the pages, so the next showing begins empty.
 */
using System.Collections;
using Ostrel.App.Core;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>Shows a location of the pop-up kind as pages to leaf through, above everything else.</summary>
public sealed class PopUp_UI_Controller : ScreenBase
{
    public const string Tag = "PopUp";

    private const float LoadingSeconds = 0.5f;

    /// <summary>
    /// True from ActivateLoading until the matching DeactivateLoading. Both the delay and the
    /// switching off release the overlay, and this lets only the first of them do so.
    /// </summary>
    private bool holdsOverlay;

    public static PopupLocation? currentPopUpLocation { get; set; }

    public override string ScreenTag => Tag;
    public override string Name => currentPopUpLocation?.Name ?? "";
    public override ScreenPosition Position => ScreenPosition.AboveAll;
    public override ScreenInterfaceInterraction Interraction => ScreenInterfaceInterraction.System;
    public override char RightIcon => Glyph.Close;

    public PagingView scrollSnapper { get; set; } = null!;

    public SceneObject popUpPageTemplate { get; set; } = null!;

    public ToggleGroupController togglesController { get; set; } = null!;

    public TopNav locationPopUpBumper { get; set; } = null!;

    public UI_setWraperOffsets offsetWrapper { get; set; } = null!;

    public static void SetLocation(PopupLocation location) => currentPopUpLocation = location;

    /// <summary>
    /// Goes straight to Main and not through ChangeStatus, so the pop-up closes without a fade.
    /// </summary>
    public void ClosePopUp() => Main(ScreenStatus.Disabled);

    public void InitializePopUp(PopupLocation location)
    {
        Log.Info("LOCATION POP UP INITIALIZATION STARTED");
        locationPopUpBumper.SetTitle(Name);
        SpawnPages(location.pages);
        // Must follow SpawnPages, since the dots are chosen from the number of pages in the paging
        // view.
        HandleToggles();
        StartRoutine(RectResizingFix());
        Log.Info("INITIALIZATION DONE");
    }

    protected override void OnStarting()
    {
        UI_LoadingManager.ActivateLoading("");
        // Set before the filling, which may throw: Main then marks the loading as failed, and
        // OnDisabled can still release the overlay.
        holdsOverlay = true;
        InitializePopUp(currentPopUpLocation ?? throw new InvalidOperationException("There is no location to show."));
    }

    protected override void OnHidden() => Owner.Active = false;

    // Also after a failed fill, when the controller switches the screen off.
    protected override void OnDisabled()
    {
        ReleaseOverlay();
        Refresh();
    }

    private void SpawnPages(List<LocationPopupPage> pages)
    {
        for (var i = 0; i < pages.Count; i++)
        {
            scrollSnapper.AddPage(popUpPageTemplate.CopyDetached());
            Log.Info("ANOTHER PAGE SPAWNED");
        }
        InitializePages(pages);
        Log.Info("ALL PAGES SPAWNED");
    }

    private void InitializePages(List<LocationPopupPage> pages)
    {
        // Pairs views and data by position, the first copy with the first page. Inactive views are
        // included so that a hidden one does not shift the pairs.
        foreach (var (view, page) in scrollSnapper.Owner.AllInChildren<PopUpPage>(includeInactive: true).Zip(pages).ToList())
        {
            view.Initialize(page, scrollSnapper, pages.Count > 1);
            Log.Info("ANOTHER PAGE INITIALIZED");
        }
        Log.Info("ALL PAGES INITIALIZED");
    }

    private void HandleToggles()
    {
        // EnableToggles switches the row off for fewer than two pages, so it is switched on again
        // here in case the last location left it off.
        togglesController.Owner.Active = true;
        togglesController.EnableToggles();
    }

    private IEnumerator RectResizingFix()
    {
        yield return Wait.Until(() => offsetWrapper.rectSized);
        scrollSnapper.GoTo(0, atOnce: true);
        Log.Info("RECT SIZE FIX DONE");
        yield return LoadingDelay();
    }

    private IEnumerator LoadingDelay()
    {
        yield return Wait.Seconds(LoadingSeconds);
        ReleaseOverlay();
    }

    private void ReleaseOverlay()
    {
        if (holdsOverlay)
            UI_LoadingManager.DeactivateLoading();
        holdsOverlay = false;
    }

    private void Refresh()
    {
        DestroyPages();
        togglesController.DisableToggles();
    }

    private void DestroyPages()
    {
        // The pages and the dots add listeners at each showing, which would pile up if kept.
        // Clearing them before the removal also keeps PercentageToggleConnection, which divides by
        // the page count, from being called with no pages left.
        scrollSnapper.PageChanged.ClearListeners();
        scrollSnapper.RemoveAllPages();
    }
}
