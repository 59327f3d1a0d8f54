using Zennora.Game.Net.Profile;

namespace Zennora.Game.Flow.Player;

public sealed partial class GameValuesManager
{
    public OneListener<BoosterType> OnSetBoosterUnlimited = new(), OnBoosterChanged = new();

    public List<Booster> Boosters { get => _data.Boosters; set => _data.Boosters = value; }

    /// <summary>Null for a type that the player never held.</summary>
    public Booster? GetBooster(BoosterType id)
    {
        // A loop, because timers ask in every frame and a lambda would allocate.
        foreach (var booster in Boosters)
            if (booster.Type == id)
                return booster;
        return null;
    }

    /// <summary>Whether or not it is unlimited.</summary>
    public int GetMatch2BoosterCount(BoosterType id) => GetBooster(id)?.Count ?? 0;

    public bool IsMatch2BoosterUnlimited(BoosterType id) => UnlimitedUntil(id) > Now;

    /// <summary>As a Unix time; 0 for a booster that was never unlimited.</summary>
    public int Match2BoosterExpirationTime(BoosterType id) => Math.Max(0, DateHelper.TotalSeconds(UnlimitedUntil(id)));

    /// <summary>Seconds; negative when it is not unlimited.</summary>
    public int Match2BoosterUnlimitedRemainTime(BoosterType id) => Match2BoosterExpirationTime(id) - DateHelper.UnixTimeNow();

    public void AddMatch2BoosterCount(BoosterType id, int count, bool invokeChangeValues = true)
    {
        SetMatch2BoosterCount(id, Bounds.Saturated((long)GetMatch2BoosterCount(id) + count));
        InvokeChanges(invokeChangeValues);
        OnBoosterChanged.Invoke(id);
    }

    /// <summary>Does nothing while the booster is unlimited. The count stops at none, as a save can hold no less.</summary>
    public void RemoveMatch2BoosterCount(BoosterType id, int count, bool invokeChangeValues = true)
    {
        if (!IsMatch2BoosterUnlimited(id))
            AddMatch2BoosterCount(id, -count, invokeChangeValues);
    }

    /// <param name="withEvent">Requests a save; no change event is raised either way.</param>
    public void SetMatch2BoosterCount(BoosterType id, int count, bool withEvent = true)
    {
        GetOrAddBooster(id).Count = Bounds.Saturated(count);
        DataUpdated();
        if (withEvent)
            DataHandler.InvokeSaveData();
    }

    /// <param name="duration">Seconds, added to the end of a period that is running, which runs ten years at most.</param>
    public void SetMatch2BoosterUnlimited(BoosterType id, int duration)
    {
        var booster = GetOrAddBooster(id);
        if (!IsMatch2BoosterUnlimited(id))
            (booster.UnlimStartTime, booster.Duration) = (Now, TimeSpan.Zero);

        booster.Duration = Bounds.Saturated(booster.Duration + TimeSpan.FromSeconds(duration));
        DataUpdated();
        OnSetBoosterUnlimited.Invoke(id);
    }

    /// <inheritdoc cref="SetMatch2BoosterUnlimited(BoosterType, int)"/>
    public void SetMatch2BoosterUnlimited(BoosterType id, int duration, bool invokeChangeValues)
    {
        SetMatch2BoosterUnlimited(id, duration);
        InvokeChanges(invokeChangeValues);
    }

    // A server's start may lie as late as dates go: the end stops at the last of them rather than throwing.
    private DateTime UnlimitedUntil(BoosterType id) =>
        GetBooster(id) is { } booster ? Bounds.Until(booster.UnlimStartTime, booster.Duration) : DateTime.MinValue;

    private Booster GetOrAddBooster(BoosterType id)
    {
        if (GetBooster(id) is { } held)
            return held;

        Boosters.Add(new Booster { Type = id });
        return Boosters[^1];
    }
}
