using Zennora.Game.Analytics.Records;
using Zennora.Game.Content.Settings;
using Zennora.Game.Flow.Player;

namespace Zennora.Game.Level.Lives;

/// <summary>Gives back one life per interval, also for the time the game was closed, and sells all missing ones at once.</summary>
public sealed class LivesRestoringManager : IBehaviour
{
    private readonly List<ILivesRestoringListener> _listeners = [];
    private readonly Subscriptions _subscriptions = new();
    private Countdown _countdown;

    private enum Countdown { Off, Restoring, Unlimited }

    /// <summary>Shown after the refill that is under way.</summary>
    public WindowType SuccessRefillWindow { get; private set; }

    public bool IsMaxLives => MissingLives == 0;

    public bool IsUnlimitLives => Values.IsUnlimitedLives;

    /// <summary>Seconds for one life.</summary>
    public int LivesRestoringTime => Math.Max(1, Settings.livesRestoringTime);

    public int RefillCost => Settings.livesRestoringCost * MissingLives;

    /// <summary>When the present interval began. If that lies ahead the clock has gone back, and the interval starts over.</summary>
    public DateTime LastRestoreTime
    {
        get
        {
            if (Values.LivesRestoringTime > Now)
                SaveCurrentTime();
            return Values.LivesRestoringTime;
        }
    }

    public int GetRestoredLives => (int)(Elapsed / LivesRestoringTime);

    public int RestoringTimeLeft => Seconds(LivesRestoringTime - (long)Elapsed);

    public int RestoringTimeToMaxLives => Seconds((long)LivesRestoringTime * (MissingLives - 1) + RestoringTimeLeft);

    /// <summary>Negative once it is over.</summary>
    public int UnlimitedTimeLeft => (int)(Values.UnlimitedLivesExpirationDate - Now).TotalSeconds;

    private static DateTime Now => DateHelper.TimeUtcNow;

    private double Elapsed => (Now - LastRestoreTime).TotalSeconds;

    // There can be more lives than the maximum, when a season pass that had raised it ends.
    private int MissingLives => Math.Max(0, Values.MaxLivesCount - Values.Lives);

    private GameValuesManager Values => _managersContexts.GameValuesManager;

    private ConstSettings Settings => _managersContexts.ContentManager.ContentStorage.GetGameSettings().ConstSettings;

    private CoinPurchase Purchase => field ??= new CoinPurchase(_managersContexts);

    /// <summary>The listener hears the time left at once, but not that its timer has started.</summary>
    public void Add(ILivesRestoringListener listener)
    {
        if (!_listeners.Contains(listener))
            _listeners.Add(listener);
        Step();
    }

    public void Remove(ILivesRestoringListener listener) => _listeners.Remove(listener);

    public void SaveCurrentTime() => Values.SetLivesRestoringTime(Now);

    public void CalculateRestoringTimer() => Notify(static (listener, seconds) => listener.UpdateRestoringTimer(seconds), RestoringTimeLeft);

    public void CalculateUnlimitedTimer() => Notify(static (listener, seconds) => listener.UpdateUnlimitedTimer(seconds), UnlimitedTimeLeft);

    public void TryRefillLives(WindowType successWindow)
    {
        SuccessRefillWindow = successWindow;
        Purchase.Start(() => RefillCost, RefillMaxLives);
    }

    public override void Dispose()
    {
        _subscriptions.Dispose();
        _managersContexts.GlobalTimersManagers.TimerManager.ONE_SECOND_TICK -= Step;
        Purchase.Dispose();
        _countdown = Countdown.Off;
    }

    protected override void Initialize()
    {
        base.Initialize();
        _subscriptions.Add(_managersContexts.ContentManager.ContentLoader.OnLoadingComplete, InitData);
    }

    private static int Seconds(long seconds) => (int)Math.Clamp(seconds, 0, int.MaxValue);

    private void InitData()
    {
        _managersContexts.ContentManager.ContentLoader.OnLoadingComplete -= InitData;
        _managersContexts.GlobalTimersManagers.TimerManager.ONE_SECOND_TICK += Step;
        _subscriptions.Add(Values.OnLivesChanged, OnLivesChanged);
        _subscriptions.Add(Values.OnLivesUiChanged, OnLivesChanged);
        _subscriptions.Add(Values.OnPreLiveRemove, OnPreLiveRemove);
        _subscriptions.Add(Values.OnSetLiveUnlimited, TryStartTimer);

        CheckUnremovedLives();
        TryStartTimer();
    }

    /// <summary>Takes the life for a level in which the game was closed, as of the moment when that level began.</summary>
    private void CheckUnremovedLives()
    {
        if (!Values.IsUnfinishedLevelExist)
            return;

        if (IsMaxLives || LastRestoreTime > Values.UnfinishedLevelStartTime)
            Values.SetLivesRestoringTime(Values.UnfinishedLevelStartTime);
        Values.UnsetUnfinishedLevel();
        Values.RemoveLives(1, invokeOnPreRemove: false);
    }

    private void OnLivesChanged()
    {
        TryStartTimer();
        Notify(static (listener, lives) => listener.UpdateLives(lives), Values.Lives);
    }

    private void OnPreLiveRemove()
    {
        if (IsMaxLives)
            SaveCurrentTime();
    }

    private void TryStartTimer()
    {
        _countdown = IsUnlimitLives ? Countdown.Unlimited : IsMaxLives ? Countdown.Off : Countdown.Restoring;
        Notify(Announce, _countdown);
        Step();
    }

    private void Step()
    {
        if (_countdown == Countdown.Off)
            return;

        if (_countdown == Countdown.Unlimited && !IsUnlimitLives)
        {
            Notify(Announce, Countdown.Off);
            TryStartTimer();
            return;
        }

        CalculateRestoringLivesAmount();
        if (_countdown == Countdown.Unlimited)
            CalculateUnlimitedTimer();
        else if (IsMaxLives || IsUnlimitLives)
            TryStartTimer();
        else
            CalculateRestoringTimer();
    }

    private void CalculateRestoringLivesAmount()
    {
        var restored = Math.Min(GetRestoredLives, MissingLives);
        if (restored < 1)
            return;

        // By whole intervals, so that the part of the next one that has already run is kept.
        Values.SetLivesRestoringTime(LastRestoreTime.AddSeconds((double)restored * LivesRestoringTime));
        Values.AddLives(restored);
    }

    private void RefillMaxLives()
    {
        if (!IsUnlimitLives && !IsMaxLives)
        {
            var (lives, cost) = (MissingLives, RefillCost);
            Values.RemoveCoins(cost);
            Values.SetMaxLivesCount();
            CoinPurchase.Report(AnalyticsPurchaseType.Lives, lives, cost);
        }

        var windows = _managersContexts.WindowsManager;
        if (SuccessRefillWindow != WindowType.None && !windows.IsOpenedCurrentWindow(SuccessRefillWindow))
            windows.ForceOpen(SuccessRefillWindow);
    }

    private static void Announce(ILivesRestoringListener listener, Countdown countdown)
    {
        if (countdown == Countdown.Restoring)
            listener.StartRestoringTimer();
        else if (countdown == Countdown.Unlimited)
            listener.StartUnlimitedTimer();
        else
            listener.EndTimers();
    }

    // From the last to the first, and minding the count, because a listener may close its window and so remove itself and others.
    private void Notify<T>(Action<ILivesRestoringListener, T> call, T value)
    {
        for (var index = _listeners.Count - 1; index >= 0; index = Math.Min(index, _listeners.Count) - 1)
            call(_listeners[index], value);
    }
}
