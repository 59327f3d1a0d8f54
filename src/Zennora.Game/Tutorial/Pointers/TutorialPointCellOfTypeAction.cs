/*
 * Looks for a power-up of the wanted kind and, when the board has one, places the hand with the
 * base class's MakeHand. The search runs through a TutorialPoll, whose callbacks complete the
 * action if the first call does not.
 */
using Zennora.Game.Tutorial.Board;

namespace Zennora.Game.Tutorial.Pointers;

/// <summary>Puts the tapping hand on the first power-up of a kind, once the board has one.</summary>
public sealed class TutorialPointCellOfTypeAction : TutorialPointAction
{
    private readonly PowerUp _powerUp;
    private readonly TutorialPoll _poll;

    public TutorialPointCellOfTypeAction(PowerUp powerUp, Vector2 offset, Vector3 rotation) : base(offset, rotation, default)
    {
        _powerUp = powerUp;
        _poll = new TutorialPoll(TryToComplete, () => Complete(true), () => Complete(false));
    }

    public override void Dispose()
    {
        _poll.Stop();
        base.Dispose();
    }

    protected override void OnPointerLoadComplete()
    {
        if (_poll.Start())
            Complete(true);
    }

    private bool TryToComplete()
    {
        // An empty result fails the pattern, so the poll goes on.
        if (Match2Events.GetAllMatrixPositionPowerUpByType(_powerUp) is not [var first, ..])
            return false;

        // Here the offset counts, unlike in the base class.
        MakeHand(Match2Events.GetLocalPositionByMatrix((int)first.X, (int)first.Y) + _offset);
        return true;
    }
}
