using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>The tutorial's frame: a hole in the dark around one element, with a hint on the side that has more room.</summary>
public sealed class UI_FollowRectObject : Component
{
    public static UI_FollowRectObject? Instance { get => field.OrNone(); internal set; }

    /// <summary>How much larger than its target the frame is.</summary>
    public float SizeDelta { get; set; } = 1;

    public UiRect? LookAt { get; private set; }

    public UI_ArrowPositionCheck[] Arrows { get; set; } = [];

    /// <summary>The shapes that a step may choose by name, as corner radii.</summary>
    public Dictionary<string, float> Available_sprites { get; set; } = [];

    public Mask Hole { get; set; } = null!;

    public Picture Rim { get; set; } = null!;

    public static void GlobaltSetLookAt(UiRect? target, string text, string spriteName, float frameSize)
    {
        var shown = target ?? throw new ArgumentException("Объект передаваемый в GlobaltSetLookAt пустой!");
        (Instance ?? throw new InvalidOperationException("Объект Instance пустой!"))
            .SetLookAt(shown, text, spriteName, frameSize);
    }

    public void LetGo() => LookAt = null;

    public static void ResetArrows() => Array.ForEach(Instance?.Arrows ?? [], arrow => arrow.ResetPosition());

    public void SetLookAt(UiRect target, string text, string spriteName, float frameSize)
    {
        (LookAt, SizeDelta) = (target, frameSize);
        target.Owner.GetInParents<ScrollView>()?.Reveal(target.Owner);
        Follow(target);
        var chosen = NearestToCentre(Arrows.Select(arrow => arrow.Rect));
        foreach (var arrow in Arrows)
        {
            arrow.mainText.Text = text;
            arrow.Owner.Active = arrow.Rect == chosen;
        }
        chosen?.Owner.Require<UI_ArrowPositionCheck>().CheckAndMove();
        SetShape(spriteName);
    }

    internal static UiRect? NearestToCentre(IEnumerable<UiRect> rects) =>
        rects.MinBy(rect => Vector2.Distance(rect.Position.AsVector2(), Viewport.Centre));

    protected override void OnCreated()
    {
        Log.Info("ПРОВЕРКА СТРАРТА");
        Instance ??= this;
    }

    // The target may still be sliding into place.
    protected override void OnLateFrame()
    {
        if (LookAt is { Owner.IsLive: true } target)
            Follow(target);
    }

    private void Follow(UiRect target)
    {
        var area = target.ScreenArea;
        this.Rect.Size = area.Size + new Vector2(SizeDelta);
        Transform.Position = new Vector3(area.Centre, 0);
    }

    private void SetShape(string spriteName)
    {
        if (spriteName.Length == 0)
        {
            Log.Info("Sprite value for this item is empty");
        }
        else if (Available_sprites.TryGetValue(spriteName, out var radius))
        {
            Hole.Radius = Rim.Radius = radius;
            Log.Info("Sprite was changed on " + spriteName);
        }
    }

    // A static reference would keep the scene's objects and pictures alive after the scene.
    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }
}
