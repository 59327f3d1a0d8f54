namespace Zennora.Game.UI.Lists;

/// <summary>
/// Lifts the player's row at its old place, carries it to the new one while the others make room, and sets it down.
/// </summary>
public sealed class UIScrollItemViewChangePositionAnimator<T>(
    ScrollArea scrollRect, Ease changeScrollCurve, Ease changePositionCurve, float maxChangePositionDuration)
    : AbstractUIScrollItemViewAnimator<T>(scrollRect) where T : AbstractUIScrollItemView
{
    private Move? _move;
    private Sequence? _sequence;

    /// <param name="maxDuration">Seconds for fifty places.</param>
    public static float GetScrollDuration(int from, int to, float maxDuration) => maxDuration / 50 * Math.Abs(to - from);

    /// <summary>Puts the row at its old place at once. Places count from 1.</summary>
    /// <param name="previousView">The row that holds the old place now.</param>
    /// <param name="insertItemCallback">Gives a row a place, and shifts those in between.</param>
    public void Configure(
        T previousView, T view, int previousPosition, int currentPosition, Action<T, int> insertItemCallback, Action? onDoneCallback)
    {
        _move = new Move(previousView, view, previousPosition, currentPosition, insertItemCallback, onDoneCallback);
        insertItemCallback(view, previousPosition);
    }

    public override void Start()
    {
        if (_move is not { View: var view } move)
            return;

        _move = null;
        var (from, to) = (GetScrollIndex(move.PreviousView.Node.SiblingIndex), GetScrollIndex(view.Node.SiblingIndex));
        var seconds = GetScrollDuration(move.From, move.To, maxChangePositionDuration);
        _sequence = Tween.Sequence()
            .Wait(0.2f)
            .Append(Scroll(from, GetScrollDuration(1, move.To, 3)))
            .Append(view.Node.TweenScale(LiftedScale, 0.3f))
            .Call(() => view.OverrideSorting = true)
            .Append(Tween.Float(move.From, move.To, seconds, place => move.Insert(view, (int)place)).Ease(changePositionCurve))
            .Join(Scroll(to, seconds).Ease(changeScrollCurve))
            .Wait(0.3f)
            .Append(view.Node.TweenScale(1, 0.3f))
            .Call(() => view.OverrideSorting = false)
            .OnComplete(move.Done)
            .OwnedBy(ScrollRect);
    }

    /// <summary>A move that is under way jumps to its end, with its callback.</summary>
    public override void Dispose()
    {
        // Dropped first: the callback usually disposes this animator.
        var sequence = _sequence;
        _sequence = null;
        sequence?.Complete();
    }

    private ValueTween<float> Scroll(float to, float seconds) =>
        Tween.To(() => ScrollRect.VerticalPosition, position => ScrollRect.VerticalPosition = position, to, seconds);

    private sealed record Move(T PreviousView, T View, int From, int To, Action<T, int> Insert, Action? Done);
}
