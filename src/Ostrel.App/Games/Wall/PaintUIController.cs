/*
 * Leads a visit through its steps by showing one panel, or none, with a matching hint. Each frame
 * it looks for the wall until a detected plane has got one, then listens to the wall's signals and
 * opens the start panel. From there the visitor either paints on the wall and saves, or styles the
 * template sticker, taps the wall to place a copy and paints that. The paint panel's buttons go
 * through Brush, which is null until the wall is found, so they do nothing before then.
 */
using Ostrel.App.Core;
using Ostrel.App.Scenes;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Games;

/// <summary>The wall's three panels, and the line above them that says what to do next.</summary>
public sealed class PaintUIController : Component
{
    public const string TextsTag = "WallDao";

    private const float TextUnit = 0.06f;
    private const int LargestText = 3;
    private const float StickerPause = 0.6f;

    private WallCOntroller? wallTarget;
    private int textSize = 2;

    public SceneObject startpanel { get; set; } = null!;

    public SceneObject paintpanel { get; set; } = null!;

    public SceneObject stickerpanel { get; set; } = null!;

    /// <summary>The template that the sticker panel styles, shown before the camera.</summary>
    public Sticker stickerTarget { get; set; } = null!;

    public TextInput etxt { get; set; } = null!;

    public Label Hint { get; set; } = null!;

    public Label Progress { get; set; } = null!;

    public PaintOnObject? Brush => wallTarget?.Get<PaintOnObject>();

    public void DeactivateAll() => Show(null);

    public void ActivateDrawindOnWall()
    {
        Show(paintpanel, "Paint");
        Brush?.isDrawable = true;
    }

    public void SetColor(int num) => Brush?.SetColor(num);

    public void SetBrushSize() => Brush?.SetBrushSize();

    public void PaintRevert() => Brush?.RevertChange();

    public void ClearPaintArea() => Brush?.ClearAll();

    public void PaintBackToMenu()
    {
        Brush?.ClearAll();
        Brush?.isDrawable = false;
        Show(startpanel, "Choose");
    }

    public void SavePaintResult()
    {
        // The brush stops before the upload, so no stroke changes the picture while it is being
        // saved; OnSaved turns it on again only after a failure.
        Brush?.isDrawable = false;
        Show(null, "Saving");
        wallTarget?.UploadDataToServer(Brush!.texture);
    }

    public void ActivateStickerPanel()
    {
        Show(stickerpanel, "Style");
        stickerTarget.Owner.Active = true;
    }

    public void ChangeStickerColor(int col)
    {
        if (Paints.Has(col))
            (stickerTarget.Material.Color, stickerTarget.Caption.Color) = Paints.All[col];
    }

    public void OnTextChanged() => stickerTarget.Caption.Text = etxt.Text;

    public void ChangeTextSize()
    {
        // Runs through 1, 2 and 3 in a circle: the initial 2 gives 2 % 3 + 1 = 3, and then 3 % 3 +
        // 1 = 1, for font sizes of 0.18 and 0.06.
        textSize = textSize % LargestText + 1;
        stickerTarget.Caption.FontSize = textSize * TextUnit;
    }

    public void SaveSticker()
    {
        // Hides the template and arms the wall, whose next tap copies the template, shows the copy
        // and raises StickerPlaced.
        stickerTarget.Owner.Active = false;
        Show(null, "Place");
        wallTarget?.UpdateStickerInfo(stickerTarget);
    }

    public void StickerBackToMenu()
    {
        stickerTarget.ClearSticker();
        stickerTarget.Owner.Active = false;
        Show(startpanel, "Choose");
    }

    /// <summary>The goal is cleared first, or the tour would send the visitor straight back here.</summary>
    public void Leave()
    {
        MainData.CurrentLocation = null;
        Stage.Load(SceneNames.Tour);
    }

    protected override void OnStart()
    {
        // The flag is static and outlives a visit, so it is lowered here; left set, it would keep
        // every plane from making a wall.
        PlaneTaper.isCreate = false;
        UI_LoadingManager.DeactivateLoading();
        stickerTarget.Caption.FontSize = textSize * TextUnit;
        Show(null, "Find");
    }

    protected override void OnFrame()
    {
        // Once the wall is found this returns early, so the handlers are added only once.
        if (wallTarget is not null || !PlaneTaper.isCreate)
            return;
        wallTarget = Stage.FindByTag(WallCOntroller.WallTag)?.Get<WallCOntroller>();
        wallTarget?.Loaded.Add(OnLoaded);
        wallTarget?.Saved.Add(OnSaved);
        wallTarget?.StickerPlaced.Add(OnStickerPlaced);
        Show(startpanel, "Choose");
    }

    private static string Term(string name) => GetLocalization.GetTerm_fromScreens(TextsTag, $"{TextsTag}_{name}");

    private void Show(SceneObject? panel, string? hint = null)
    {
        // A null panel equals none of the three and so hides them all; a null hint leaves the old
        // line standing.
        foreach (var each in new[] { startpanel, paintpanel, stickerpanel })
            each.Active = each == panel;
        if (hint is not null)
            Hint.Text = Term(hint);
    }

    private void OnLoaded(bool isLoaded)
    {
        Progress.Text = "";
        if (!isLoaded)
            OstrelNotificationController.CallNotification(false, Term("LoadFailed"));
    }

    // After a failure the picture is still on the wall, and the paint panel can save it again.
    private void OnSaved(bool isSaved)
    {
        // A stamped sticker is uploaded the same way, so this also answers for its save.
        Progress.Text = "";
        if (isSaved)
        {
            Show(null, "Saved");
            return;
        }
        ActivateDrawindOnWall();
        OstrelNotificationController.CallNotification(false, Term("SaveFailed"));
    }

    private void OnStickerPlaced(Sticker sticker) => After(Wait.Seconds(StickerPause), () =>
    {
        Show(null, "Draw");
        Require<PaintController>().ActivateDrawindSystem(sticker);
    });
}
