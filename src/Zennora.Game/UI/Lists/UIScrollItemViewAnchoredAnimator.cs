/*
 * Swaps the real row for a pinned copy and back as the row leaves and re-enters the span between
 * two anchors. SetRealView must come first to fetch the copy; without a row or a copy OnTick does
 * nothing. A tick compares the row with the anchors, and Pin or Return starts a short move that
 * Settle ends. Dispose gives the copy back, and SetRealView calls it first so that a former copy
 * is not kept.
 */
namespace Zennora.Game.UI.Lists;

/// <summary>Keeps the player's row in sight: while it is scrolled past an anchor, a copy is pinned there.</summary>
public sealed class UIScrollItemViewAnchoredAnimator<T>(ScrollArea scrollRect, Node topAnchor, Node bottomAnchor)
    : AbstractUIScrollItemViewAnimator<T>(scrollRect) where T : AbstractUIScrollItemView
{
    private const float MOVE_ANIMATION_DURATION = 0.01f;

    private T? _realView, _fakeView;
    private State _state;
    private float _startTime, _endTime;

    /// <summary>
    /// Standing and Following are moves under way, back to the row and out to the anchor; Stand and
    /// Follow are their settled ends.
    /// </summary>
    private enum State { Standing, Stand, Following, Follow }

    public void SetRealView(T view)
    {
        Dispose();
        _realView = view;
        _fakeView = GetViewInstanceCallback?.Invoke();
        _fakeView?.Node.SetParent(ScrollRect.Viewport);
        _fakeView?.Alpha = 0;
        _fakeView?.SetFakeView();
    }

    public override void Start() => _state = State.Standing;

    public override void OnTick()
    {
        if (_realView is not { } real || _fakeView is not { } fake)
            return;

        // Clamping leaves a point between the anchors unchanged, so equality means in sight. A
        // move once begun is finished first, as only the settled states can switch.
        var isInSight = real.Node.Position == WithinAnchors(real.Node.Position);
        if (isInSight && _state == State.Follow)
            Return(fake);
        else if (!isInSight && _state == State.Stand)
            Pin(real, fake);

        if (_state is State.Stand or State.Follow)
            return;

        // An anchor stops the copy on its way to the real row.
        var progress = _startTime < _endTime ? Maths.InverseLerp(_startTime, _endTime, (float)Clock.Time) : 1;
        // Each step starts from where the copy is now, not from where the move began; at progress
        // 1 it lands on its goal even if the row has scrolled meanwhile.
        fake.Node.Position = WithinAnchors(Vector2.Lerp(fake.Node.Position, real.Node.Position, progress));
        fake.Scaled(float.Lerp(fake.Node.LocalScale.X, _state == State.Following ? LiftedScale : 1, progress));
        if (progress >= 1)
            Settle(real, fake);
    }

    public override void Reload()
    {
        if (_fakeView != null)
            CopyViewInstanceCallback?.Invoke(_fakeView, _fakeView, false);
    }

    public override void Dispose()
    {
        // Without a copy there is nothing to undo, so a second call does nothing.
        if (_fakeView is not { } fake)
            return;

        (_fakeView, _state) = (null, State.Standing);
        SwitchViewsVisibility(fake, _realView);
        fake.Scaled(1).OverrideSorting = false;

        // The pool hands the copy out again as a row, which belongs in the list.
        fake.Node.SetParent(ScrollRect.Content);
        ReleaseViewInstanceCallback?.Invoke(fake);
    }

    /// <summary>
    /// Limits the height only: with anchors at 100 and 700, a row at 850 gives 700 and one at 400
    /// stays.
    /// </summary>
    private Vector2 WithinAnchors(Vector2 point) =>
        point with { Y = Math.Max(bottomAnchor.Position.Y, Math.Min(point.Y, topAnchor.Position.Y)) };

    private void Pin(T real, T fake)
    {
        CopyViewInstanceCallback?.Invoke(real, fake, false);
        SwitchViewsVisibility(real, fake);
        fake.Node.SetParent(ScrollRect.Viewport, keepWorld: true);
        fake.Node.Position = real.Node.Position;
        Begin(State.Following);
    }

    private void Return(T fake)
    {
        // Inside the content again, the copy scrolls along with the rows while it returns.
        fake.Node.SetParent(ScrollRect.Content, keepWorld: true);
        fake.OverrideSorting = false;
        Begin(State.Standing);
    }

    private void Begin(State state) =>
        (_state, _startTime, _endTime) = (state, (float)Clock.Time, (float)Clock.Time + MOVE_ANIMATION_DURATION);

    private void Settle(T real, T fake)
    {
        _state = _state == State.Following ? State.Follow : State.Stand;
        if (_state == State.Follow)
            fake.OverrideSorting = true;
        else
            SwitchViewsVisibility(fake, real);
    }
}
