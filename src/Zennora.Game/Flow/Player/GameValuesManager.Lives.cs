using Zennora.Game.Net.Profile;

namespace Zennora.Game.Flow.Player;

public sealed partial class GameValuesManager
{
    public OneListener OnPreLiveRemove = new(), OnLivesChanged = new(), OnSetLiveUnlimited = new();

    /// <summary>Held within what a save may hold; the additions and removals also keep it within <see cref="MaxLivesCount"/>.</summary>
    public int Lives { get => _data.Lives; set => Changing.Lives = Bounds.Saturated(value, 0, Bounds.Lives); }

    // Unlike the Set methods, these three do not mark the record for saving.
    public DateTime LivesRestoringTime { get => _data.LivesRestoringTime; set => _data.LivesRestoringTime = value; }

    public DateTime UnlimitedLivesAddedDate { get => _data.UnlimitedLivesAddedDate; set => _data.UnlimitedLivesAddedDate = value; }

    public DateTime UnlimitedLivesExpirationDate
    {
        get => _data.UnlimitedLivesExpirationDate;
        set => _data.UnlimitedLivesExpirationDate = value;
    }

    public int MaxLivesCount => Settings.ConstSettings.MaxLives + _managersContexts.SeasonEventManager.ExtraLives;

    public bool IsEnoughLives => IsUnlimitedLives || Lives > 0;

    /// <summary>A period that lies ahead means that the clock has gone back; asking moves it to start now.</summary>
    public bool IsUnlimitedLives
    {
        get
        {
            var now = Now;
            if (now < UnlimitedLivesAddedDate && now < UnlimitedLivesExpirationDate)
            {
                var ahead = TimeSpan.FromSeconds((long)(UnlimitedLivesAddedDate - now).TotalSeconds);
                UnlimitedLivesAddedDate -= ahead;
                UnlimitedLivesExpirationDate -= ahead;
            }

            return now >= UnlimitedLivesAddedDate && now < UnlimitedLivesExpirationDate;
        }
    }

    public void AddLives(int livesCount, bool invokeChangeValues = true)
    {
        Lives = ClampLives((long)Lives + livesCount);
        InvokeChanges(invokeChangeValues);
        UpdateUILivesValue();
        OnLivesChanged.Invoke();
    }

    public void SetMaxLivesCount(bool invokeChangeValues = true) => AddLives(MaxLivesCount - Lives, invokeChangeValues);

    /// <summary>Does nothing while lives are unlimited.</summary>
    public void RemoveLives(int count, bool invokeChangeValues = true, bool invokeOnPreRemove = true)
    {
        if (IsUnlimitedLives)
            return;
        if (invokeOnPreRemove)
            OnPreLiveRemove.Invoke();

        Log.Info(Channel.Info, $"[GameValuesManager][RemoveLives] {count}");
        Lives = ClampLives((long)Lives - count);
        InvokeChanges(invokeChangeValues);
        OnLivesChanged.Invoke();
        UpdateUILivesValue();
        DataHandler.InvokeSaveData();
    }

    /// <param name="duration">
    /// Seconds, added to the end of a period that is running, which runs ten years at most; a negative one shortens it, to
    /// none at the least.
    /// </param>
    public void SetLivesUnlimitedDate(int duration, bool invokeChangeValues = true)
    {
        var now = Now;
        var (start, end) = IsUnlimitedLives ? (UnlimitedLivesAddedDate, UnlimitedLivesExpirationDate) : (now, now);

        // A window that the server made longer than a grant may reach is kept as it is, never shortened by a grant.
        var lengthened = Bounds.Until(start, end - start + TimeSpan.FromSeconds(duration));
        SetUnlimitedLivesExpirationDate(start, duration >= 0 && lengthened < end ? end : lengthened);
        InvokeChanges(invokeChangeValues);
        OnSetLiveUnlimited.Invoke();
    }

    public void SetUnlimitedLivesExpirationDate(DateTime startDate, DateTime expDate)
    {
        (UnlimitedLivesAddedDate, UnlimitedLivesExpirationDate) = (startDate, expDate);
        DataUpdated();
    }

    public void SetLivesRestoringTime(DateTime value) => Changing.LivesRestoringTime = value;

    private int ClampLives(long lives) => (int)Math.Max(0, Math.Min(lives, MaxLivesCount));
}
