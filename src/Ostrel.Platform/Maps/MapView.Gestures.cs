/*
 * Turns presses, drags, wheel notches and taps into pans, zooms and marker clicks. A drag pans at
 * once, while the wheel and double taps only set zoomGoal, which Glide approaches frame by frame.
 * Both end in Show, which limits the view and notifies listeners. Jump calls StopGliding first, so
 * no leftover motion overrides a view set from code.
 */
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.Platform.Maps;

public sealed partial class MapView : IDragHandler, IWheelHandler, ITapHandler, IPressHandler
{
    private const float ZoomPerNotch = 0.5f;
    private const float ZoomEasing = 0.28f;
    private const float DoubleTapSeconds = 0.4f;
    private const float DoubleTapReach = 60;
    private const float Friction = 0.9f;

    private Vector2 dragged;
    private Vector2 velocity;
    private Vector2? dragPoint;
    private (float Zoom, Vector2 About)? zoomGoal;
    private (double Time, Vector2 Point)? lastTap;

    void IPressHandler.OnPress(PointerEvent pointer) => velocity = Vector2.Zero;

    void IPressHandler.OnRelease(PointerEvent pointer)
    {
    }

    bool IDragHandler.OnDragBegin(PointerEvent pointer)
    {
        // Starting from the press keeps the distance covered before the drag began.
        dragPoint = pointer.PressPosition;
        return true;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var delta = pointer.Position - (dragPoint ?? pointer.Position);
        dragPoint = pointer.Position;
        // Several drag events may fall in one frame; Glide reads their sum and clears it.
        dragged += delta;
        Pan(delta);
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer) => dragPoint = null;

    bool IWheelHandler.OnWheel(Vector2 notches, Vector2 position)
    {
        ZoomBy(notches.Y * ZoomPerNotch, position);
        return true;
    }

    void ITapHandler.OnTap(PointerEvent pointer)
    {
        var isSecond = lastTap is var (time, point)
            && Clock.Time - time < DoubleTapSeconds && Vector2.Distance(point, pointer.Position) < DoubleTapReach;
        // A second tap is forgotten, so a quick third one starts a new pair.
        lastTap = isSecond ? null : (Clock.Time, pointer.Position);
        if (TapCluster(ToView(pointer.Position), pointer.Position))
        {
            lastTap = null;
        }
        else if (MarkerAt(ToView(pointer.Position)) is { } marker)
        {
            marker.Clicked?.Invoke(marker);
        }
        else if (isSecond)
        {
            ZoomBy(1, pointer.Position);
        }
    }

    protected override void OnDisabled()
    {
        dragPoint = null;
        StopGliding();
        sliding.Dispose();
    }

    /// <summary>
    /// Levels add to a pending goal, so three quick notches at zoom 10 aim at 11.5.
    /// </summary>
    private void ZoomBy(float levels, Vector2 about) =>
        zoomGoal = (Math.Clamp((zoomGoal?.Zoom ?? zoom) + levels, zoomRange.Min, zoomRange.Max), about);

    /// <summary>
    /// Screen y runs up and view y down, so only x is negated to move the centre against the drag.
    /// </summary>
    private void Pan(Vector2 screenDelta) => Show(Projection.ToGeo(Projection.Size / 2 + screenDelta * new Vector2(-1, 1)), zoom);

    private void StopGliding() => (velocity, zoomGoal) = (Vector2.Zero, null);

    /// <summary>Carries a flick on, and eases towards the zoom that the wheel or a double tap asked for.</summary>
    private void Glide()
    {
        if (dragPoint is not null)
        {
            // Holding still before release bleeds the speed off, by 40% a frame.
            velocity = Vector2.Lerp(velocity, dragged, 0.4f);
        }
        else if (velocity.Length() > 0.5f)
        {
            Pan(velocity *= Friction);
        }

        dragged = Vector2.Zero;
        if (zoomGoal is var (goal, about))
        {
            var isThere = Math.Abs(goal - zoom) < 0.01f;
            zoomGoal = isThere ? null : zoomGoal;
            // Each frame covers 28% of what remains, 10 to 11 giving 10.28, then 10.48; the last
            // hundredth is jumped.
            ZoomAbout(ToView(about), isThere ? goal : float.Lerp(zoom, goal, ZoomEasing));
        }
    }

    private void ZoomAbout(Vector2 point, float newZoom)
    {
        var around = new MapProjection(Projection.ToGeo(point), newZoom, Projection.Size);
        // Keeps the place under the point still: in a view 800 wide with the point at x 200, the
        // new centre lies at 600 in the helper view, 200 right of that place.
        Show(around.ToGeo(around.Size - point), newZoom);
    }
}
