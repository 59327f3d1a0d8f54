using Zennora.Game.Match3.Systems.PowerUps;
using Zennora.Game.Match3.Views.PowerUps;

namespace Zennora.Game.Match3.Engine.PowerUps;

/// <summary>Turns the waiting rockets between across and upright after every move.</summary>
public class RotateRocketService : BaseService
{
    private const float TurnSeconds = 0.2f;

    /// <param name="matchCount">The moves that are left.</param>
    public void OnSubtractMove(int matchCount)
    {
        if (matchCount <= 0 || _services.LevelController.IsAllGoalsComplete)
            return;

        if (_services.GameBoardEvents.IsPlayPowerUp)
            _services.GameBoardEvents.ON_FINISH_PLAY_POWER_UP += OnPowerUpPlayFinished;
        else
            Rotate();
    }

    /// <summary>A turn that a power-up or a booster prevents is not made up later.</summary>
    public void Rotate()
    {
        if (_services.GameBoardEvents.IsPlayPowerUp || _services.AbilityService.IsActive)
            return;

        foreach (var rocket in _contexts.game.GetGroup(GameMatcher.Rocket))
            RotateSingleRocket(rocket);
    }

    public virtual void RotateSingleRocket(GameEntity rocket)
    {
        if (Flip<LineBombView>(rocket) is not { } view)
            return;

        RotateBase(view, rocket.rocket.Direction);
        view.DestroyTransform.LocalAngle = AngleOf(rocket.rocket.Direction);
    }

    public virtual void RotateBase(LineBombView view, Direction direction) =>
        view.BaseTransform.TweenAngle(AngleOf(direction), TurnSeconds);

    /// <summary>Shows the rocket's direction at once.</summary>
    public virtual void SetRocketDirection(GameEntity rocket)
    {
        if (rocket.hasRocket && _services.ItemViews.Pool.Get(rocket) is LineBombView view)
            SetRocketViewDirection(view, rocket.rocket.Direction);
    }

    public virtual void SetRocketViewDirection(LineBombView view, Direction direction) =>
        view.BaseTransform.LocalAngle = view.DestroyTransform.LocalAngle = AngleOf(direction);

    /// <summary>Changes the direction of a waiting rocket and gives its view; null for one that stays as it is.</summary>
    protected TView? Flip<TView>(GameEntity rocket) where TView : LineBombView
    {
        if (rocket is not { isDestroy: false, hasRocket: true, rocket.IsActive: false }
            || _services.ItemViews.Pool.Get(rocket) is not TView view)
            return null;

        rocket.rocket.Direction = rocket.rocket.Direction.Turned();
        return view;
    }

    private static float AngleOf(Direction direction) => direction == Direction.Horizontal ? 90 : 0;

    private void OnPowerUpPlayFinished()
    {
        _services.GameBoardEvents.ON_FINISH_PLAY_POWER_UP -= OnPowerUpPlayFinished;
        Rotate();
    }
}
