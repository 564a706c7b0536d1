using System.Collections;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>The bottom sheet. It holds one pop-up at a time; its position runs from 1 (closed) to 0 (fully open).</summary>
public sealed partial class UI_Tour_GetInScroll : Component
{
    private const float Closed = 1;
    private const float Open = 0;
    private const float SnapDistance = 0.01f;
    private const float EasingSpeed = 7;

    private Routine? motion;
    private float restingPosition = Closed;

    /// <summary>The sheet is taking a pop-up in or is moving by itself; gestures are ignored meanwhile.</summary>
    public static bool TranscationStarted { get; internal set; }

    public static UI_Tour_GetInScroll? Instance { get => field.OrNone(); internal set; }

    public static bool HaveContent => Instance?.Held is not null;

    public ScrollView scrollRect { get; set; } = null!;

    public float Position
    {
        get => scrollRect.NormalizedPosition.Y;
        private set => scrollRect.NormalizedPosition = new Vector2(0, value);
    }

    private IPopUp? Held => scrollRect.Content?.Get<IPopUp>();

    private IDoublePopUp? HeldDouble => scrollRect.Content?.Get<IDoublePopUp>();

    /// <summary>Queues a pop-up. While it waits it is not drawn, and the one on the sheet can still be dragged away.</summary>
    public void GetAsContent(SceneObject content, UiRect rect)
    {
        if (content.Parent != Owner)
            content.SetParent(Owner);
        content.Get<UiCanvas>()?.Enabled = false;
        StartRoutine(Host(content, rect));
    }

    public void ClosePopUpDespiteEvrything() => LerpPosition(Closed, shape: true);

    public void GetInStartPosition()
    {
        if (!TranscationStarted)
            MoveToOpeningPosition();
    }

    public void GetInEndPosition()
    {
        if (!TranscationStarted)
            LerpPosition(Closed, shape: true);
    }

    /// <summary>Starts an eased motion, which replaces the running one.</summary>
    public void LerpPosition(float endPosition, bool shape)
    {
        motion?.Stop();
        motion = StartRoutine(Move(endPosition, shape));
    }

    protected override void OnEnabled() => Instance = this;

    protected override void OnDisabled() => TranscationStarted = false;

    // A pop-up that is refilled changes its height, and must stay as far open as it was.
    protected override void OnLateFrame()
    {
        if (scrollRect.Content is { IsLive: false })
            Release();
        else if (Held is not null && !TranscationStarted && !timerStart)
            Position = restingPosition;
    }

    private IEnumerator Host(SceneObject content, UiRect rect)
    {
        while (scrollRect.Content is not null)
        {
            yield return null;
            if (!content.IsLive)
                yield break;
        }

        Take(content, rect);
        var popUp = content.Require<IPopUp>();
        yield return Wait.Until(() => Held != popUp || popUp.CanSpawn || popUp.NeedShape);
        if (Held == popUp && !popUp.NeedShape && motion is not { IsDone: false })
            MoveToOpeningPosition();

        while (Held == popUp && !popUp.NeedShape)
            yield return null;
        if (Held == popUp)
            LerpPosition(Closed, shape: true);
    }

    /// <summary>Hangs the pop-up beneath the view, which has no height, so that it scrolls by its whole height.</summary>
    private void Take(SceneObject content, UiRect rect)
    {
        motion?.Stop();
        TranscationStarted = true;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.UnitY, Vector2.One, Vector2.UnitY);
        scrollRect.Content = content;
        Position = Closed;
        content.Get<UiCanvas>()?.Enabled = true;
    }

    private void Release()
    {
        motion?.Stop();
        (scrollRect.Content, TranscationStarted, timerStart) = (null, false, false);
    }

    private void MoveToOpeningPosition()
    {
        UiCanvas.RebuildLayouts();
        var position = HeldDouble?.NormilizedhalfPosition ?? Open;
        Log.Info(position.ToString(CultureInfo.InvariantCulture));
        LerpPosition(position, shape: false);
    }

    private IEnumerator Move(float endPosition, bool shape)
    {
        TranscationStarted = true;
        var position = Held is null ? endPosition : Position;
        while (MathF.Abs(position - endPosition) > SnapDistance)
        {
            yield return null;
            Position = position = float.Lerp(position, endPosition, MathF.Min(EasingSpeed * Clock.Delta, 1));
        }

        Position = restingPosition = endPosition;
        TranscationStarted = false;
        Log.Info("Lerp ended!");
        if (!shape || Held is not { } popUp)
            yield break;
        Log.Info("Calling shape!");
        Log.Guard(popUp.Shape);
        Release();
    }

    // A static reference would keep the scene's objects and pictures alive after the scene.
    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }
}
