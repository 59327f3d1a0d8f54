/*
 * Starts and stops the main screen's parts, and turns requests from the managers into animations
 * between its items. The constructor subscribes to the requests, each of which brings a callback.
 * The Play methods look the items up by type, start the flights or the item's own animation, and
 * run the callback at the end, or at once when there is nothing to animate. Init sets up the
 * mover, the items and the season effects, and Dispose releases them again.
 */
using Zennora.Game.UI.Screens;
using Zennora.Game.UI.Screens.Effects;

namespace Zennora.Game.UI.Hud;

/// <summary>Sets the main screen's items up, and flies points between them when a feature asks.</summary>
public sealed class MainScreenHelper
{
    /// <summary>
    /// Flights leave one after another: three points start at 0.5, 0.75 and 1 s.
    /// </summary>
    private const float FirstFlightDelay = 0.5f, FlightDelayStep = 0.25f;

    private readonly MainScreen _view;
    private readonly ManagersContexts _managersContexts;
    private readonly Subscriptions _requests = new();

    public MainScreenHelper(MainScreen view)
    {
        (_view, _managersContexts) = (view, Context.Managers);
        _requests.Add(_managersContexts.TopScoreManager.OnScoreAnimationPlay, PlayTopScoreStarsAnimation);
        _requests.Add(_managersContexts.TopTeamManager.OnScoreAnimationPlay, PlayTopTeamStarsAnimation);
        _requests.Add(_managersContexts.RoyalRushManager.OnScoreAnimationPlay, PlayRoyalRushDiamondAnimation);
        _requests.Add(_managersContexts.Match2BridgeManager.OnLevelIncreaseAnimationPlay, PlayLevelAchieveAnimation);
    }

    public void Init()
    {
        _view.Mover.Init(_managersContexts);
        foreach (var item in _view.Items)
            item.Initialize(_managersContexts);
        foreach (var fx in _view.FxItems ?? [])
        {
            fx.Init(_managersContexts);
            fx.TryShowFx();
        }
    }

    public void Dispose()
    {
        // Requests are cut off first, so that none arrives while the items are being disposed.
        _requests.Dispose();
        _view.Mover.Dispose();
        foreach (var item in _view.Items)
            item.Dispose();
        foreach (var fx in _view.FxItems ?? [])
            fx.Dispose();
    }

    /// <summary>The first item of the type wins.</summary>
    public BaseMainScreenItemView? GetItem(RenovationHudItemType type)
    {
        foreach (var item in _view.Items)
            if (item.ItemType == type)
                return item;
        // Null is an ordinary answer: the Play methods then run their callback without animating.
        return null;
    }

    public void PlayTopScoreStarsAnimation(int count, Action onComplete) =>
        PlayStarsAnimation(RenovationHudItemType.Match2Play, RenovationHudItemType.TopScore, count, onComplete);

    public void PlayTopTeamStarsAnimation(int count, Action onComplete) =>
        PlayStarsAnimation(RenovationHudItemType.Match2Play, RenovationHudItemType.TopTeam, count, onComplete);

    public void PlayRoyalRushDiamondAnimation(int count, Action onComplete) =>
        PlayDiamondAnimation(RenovationHudItemType.Match2Play, RenovationHudItemType.RoyalRush, count, onComplete);

    public void PlayLevelAchieveAnimation(Action onComplete) => PlayIncreaseLevelAnimation(RenovationHudItemType.Match2Play, onComplete);

    /// <summary>
    /// The lambda only picks the effect; PlayPoints does the lookup, the lock and the callback, so
    /// stars and diamonds keep the same rules.
    /// </summary>
    public void PlayStarsAnimation(RenovationHudItemType from, RenovationHudItemType to, int count, Action onComplete) =>
        PlayPoints(from, to, count, onComplete, static (effects, target, start, end, delay) =>
            effects.FlyStarsItemsEffect(target, start, end, delay));

    public void PlayDiamondAnimation(RenovationHudItemType from, RenovationHudItemType to, int count, Action onComplete) =>
        PlayPoints(from, to, count, onComplete, static (effects, target, start, end, delay) =>
            effects.FlyDiamondItemsEffect(target, start, end, delay));

    /// <summary>The callback runs once, when the item's animation ends.</summary>
    public void PlayIncreaseLevelAnimation(RenovationHudItemType type, Action onComplete)
    {
        if (GetItem(type) is not { } item)
        {
            onComplete();
            return;
        }

        // Added before Animate, so that even an animation that ended at once would reach the
        // callback.
        item.ON_ANIMATE_COMPLETE += onComplete;
        item.Animate();
    }

    // The caller's popup chain goes on only when the callback runs, so every way out runs it.
    private void PlayPoints(RenovationHudItemType from, RenovationHudItemType to, int count, Action onComplete,
        Func<MainScreenEffects, Node, Vector2, Vector2, float, ScreenEffect> fly)
    {
        // A count below 1 has to leave here, because the loop would then make no flight and
        // nothing would run onComplete.
        if (count < 1 || GetItem(from) is not { } source || GetItem(to) is not { } target || MainScreenEffects.Instance is not { } effects)
        {
            onComplete();
            return;
        }

        // Taken only past the check above, so the early way out has no lock to release.
        LockWindow.Instance?.SwitchLockScreen(true, this);
        for (var i = 0; i < count; i++)
        {
            // Declared inside the loop so that each callback keeps its own value; i is shared by
            // all passes and has moved on by the time a flight lands.
            var last = i == count - 1;
            var effect = fly(effects, target.Node, source.Node.Position, target.Node.Position, FirstFlightDelay + FlightDelayStep * i);
            effect.OnEndAction += () =>
            {
                target.Animate();
                if (!last)
                    return;

                // Unlocked before the callback, so that whatever it opens does not meet this lock.
                LockWindow.Instance?.SwitchLockScreen(false, this);
                onComplete();
            };
        }
    }
}
