using Zennora.Game.Flow.Player;
using Zennora.Game.UI.Hud;

namespace Zennora.Game.UI.Screens.Effects;

/// <summary>One flight of an icon across the main screen, reported by <see cref="OnEndAction"/>.</summary>
/// <remarks>A caller that keeps it removes its handler from <see cref="OnEndAction"/> before <see cref="Dispose"/>.</remarks>
public sealed class ScreenEffect
{
    private const float DestroyDelay = 2;

    public OneListener OnEndAction = new();

    private readonly PathPointArray _pathPoints;
    private readonly Node _effectGo;
    private readonly bool _destroyableGo;

    /// <param name="destroyableGo">Made for this flight, and destroyed after it; false for a reused object.</param>
    public ScreenEffect(Node effectGo, PathPointArray pathPoints, bool destroyableGo)
    {
        (_effectGo, _pathPoints, _destroyableGo) = (effectGo, pathPoints, destroyableGo);
    }

    public Node EffectObject => _effectGo;

    public PathPointArray Path => _pathPoints;

    public void DecreaseKeyVisualEffect(float time) => FlyPath(time, null, () => _effectGo.Active = false);

    public void IncreaseCoinVisualEffect(float time, int startValue, Animator? panelAnimator)
    {
        FlyPath(time, () =>
        {
            Play(_effectGo, "Use");
            SoundController.PlaySound(SoundsSFXName.HO_win_coins_count, loop: true);
            StartCounter(GameValueType.coins, startValue, time);
        }, () =>
        {
            SoundController.StopSound(SoundsSFXName.HO_win_coins_count);
            panelAnimator?.Play("Money");
        });
    }

    public void DecreaseCoinVisualEffect(float time, int startValue) => FlyPath(time, () =>
    {
        Play(_effectGo, "Use");
        SoundController.PlaySound(SoundsUIName.Coins_use);
        StartCounter(GameValueType.coins, startValue, time);
    }, null);

    public void IncreaseLiveEffect(float time, int startValue, Animator? panelAnimator) =>
        FlyPath(time, () => StartCounter(GameValueType.lives, startValue, time), () => panelAnimator?.Play("Energy"),
            () => SoundController.PlaySound(SoundsUIName.Energy_refill));

    public void DecreseLiveEffect(float time, int startValue) => FlyPath(time, () =>
    {
        SoundController.PlaySound(SoundsUIName.Energy_use);
        StartCounter(GameValueType.lives, startValue, time);
    }, null);

    public void IncreaseRewardEffect(float time) => FlyPath(time, null, null, () =>
    {
        _effectGo.Active = false;
        SoundController.PlaySound(SoundsUIName.RewardCollectedSound);
    });

    /// <summary>Waits hidden, and shows itself when it sets off.</summary>
    public void FlyHiddenItemVisualEffect(float time, float delay)
    {
        _effectGo.Active = false;
        var flight = _effectGo.TweenPath(_pathPoints.GetPoints, time).Delay(delay).OnStart(() => _effectGo.Active = true);
        flight.OnComplete(() =>
        {
            SoundController.PlaySound(SoundsSFXName.Item_found);
            _effectGo.Active = false;
            End();
        });
    }

    /// <summary>Two tweens, one an axis, that aim at where the target is when the flight sets off.</summary>
    public void FlyStarsVisualEffect(float time, float delay)
    {
        _effectGo.Active = false;
        var goal = _pathPoints.TargetPoint;
        var x = _effectGo.TweenX(goal.X, time).Ease(Ease.InOutQuart).Delay(delay);
        var y = _effectGo.TweenY(goal.Y, time).Ease(Ease.InSine).Delay(delay);
        x.OnStart(() =>
        {
            _effectGo.Active = true;
            if (_pathPoints.Target is { IsAlive: true } target)
                goal = target.Position;
            x.Aim(goal.X);
            y.Aim(goal.Y);
        });
        x.OnComplete(() =>
        {
            SoundController.PlaySound(SoundsSFXName.Item_found);
            _effectGo.Active = false;
            OnEndAction.Invoke();
            DestroyLater();
        });
    }

    public void IncreaseKeyVisualEffect(float time)
    {
        _effectGo.Active = true;
        FlyPath(time, () => StartCounter(GameValueType.keys, Context.Managers.GameValuesManager.Keys - 1, time, 0), () =>
        {
            if (_effectGo.Get<Animator>() is { } animator)
                animator.Enabled = true;
        }, () => SoundController.PlaySound(SoundsUIName.RewardCollected));
    }

    public void IncreaseStarChest(float time)
    {
        _effectGo.Active = true;
        FlyPath(time, null, null, null, () => SoundController.PlaySound(SoundsUIName.RewardCollected));
    }

    /// <summary>Stops the flight where it is and hides it; the end is reported once, now.</summary>
    public void Dispose()
    {
        if (_effectGo.IsAlive)
        {
            _effectGo.KillTweens();
            Tween.KillAll(_effectGo);
            _effectGo.Active = false;
        }

        OnEndAction.Invoke();
    }

    private static void Play(Node node, string state)
    {
        if (node.Get<Animator>() is { } animator && animator.Has(state))
            animator.Play(state);
    }

    /// <param name="delay">By default the count starts as the icon lands, and lasts as long as the flight.</param>
    private static void StartCounter(GameValueType type, int startValue, float time, float? delay = null)
    {
        var endValue = Context.Managers.GameValuesManager.GetValueCount(type);
        new CounterEffect(type, startValue, endValue, time, delay ?? time).StartCounting();
    }

    /// <param name="beforeEnd">Runs before the end is reported.</param>
    /// <param name="afterEnd">Runs after the end is reported, such as a closing sound.</param>
    private void FlyPath(float time, Action? atStart, Action? beforeEnd, Action? afterEnd = null, Action? last = null)
    {
        _effectGo.KillTweens();
        atStart?.Invoke();
        _effectGo.TweenPath(_pathPoints.GetPoints, time).OnComplete(() =>
        {
            beforeEnd?.Invoke();
            OnEndAction.Invoke();
            afterEnd?.Invoke();
            last?.Invoke();
            DestroyLater();
        });
    }

    private void End()
    {
        OnEndAction.Invoke();
        DestroyLater();
    }

    private void DestroyLater()
    {
        if (_destroyableGo)
            Tween.Call(DestroyDelay, () => _effectGo.Destroy());
    }
}
