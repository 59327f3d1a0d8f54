/*
 * Supplies the shared base of the club lists: pooled rows with their mediators, small tooltips,
 * and plain items that hold rating answers. Init on a row creates a mediator through the subclass,
 * registers its Hide for the moment the row is disabled, and then calls Show with the managers and
 * data. Tooltips follow a similar pair, where Show starts listening for presses and Hide stops.
 * The rating classes turn server responses into lists whose texts are not null.
 */
using Zennora.Game.Features.Rewards.Window;
using Zennora.Game.Net.Protocol.Clubs;
using Zennora.Platform.UI.Pointing;

namespace Zennora.Game.Features.Clubs.Windows;

/// <summary>What one pooled row does. Each binding of the row gets a new one.</summary>
public class BaseItemMediator
{
    public BaseItemView? View { get; set; }

    protected object? _windowData;

    protected ManagersContexts? _managersContexts;

    public virtual void Show(BaseItemView view, ManagersContexts managersContexts, object? data)
    {
        View = view;
        (_managersContexts, _windowData) = (managersContexts, data);
    }

    public virtual void Hide() { }
}

/// <inheritdoc/>
public class BaseItemMediator<TView, TData> : BaseItemMediator where TView : BaseItemView where TData : WindowData
{
    /// <summary>
    /// Null before Show, and also when the row is of another view type, so callers test it before
    /// use.
    /// </summary>
    public TView? Target => View as TView;

    public TData? Data => _windowData as TData;

    /// <summary>
    /// Throws when read before Show, because the managers arrive there.
    /// </summary>
    protected ManagersContexts Managers => _managersContexts ?? throw new InvalidOperationException("The row is not shown.");
}

/// <summary>One pooled row of a list. Its mediator is hidden when the pool puts the row away.</summary>
public abstract class BaseItemView : Component
{
    private readonly OneListener _onDisable = new();

    public BaseItemMediator? Mediator { get; private set; }

    public void Init(ManagersContexts managersContexts, object? data)
    {
        // Forgets the Hide of the previous binding, so disabling the row reaches just the mediator
        // created below.
        _onDisable.RemoveAll();
        CreateMediator(managersContexts, data);
        // The base CreateMediator does nothing, so a row type that sets no mediator ends here and
        // stays unbound.
        if (Mediator is not { } mediator)
            return;

        // Registered before Show runs, so a mediator that disables its own row during Show is
        // still hidden.
        _onDisable.Add(mediator.Hide);
        mediator.Show(this, managersContexts, data);
    }

    protected virtual void CreateMediator(ManagersContexts managersContexts, object? data) { }

    protected void SetMediator(BaseItemMediator mediator) => Mediator = mediator;

    protected override void OnDisable() => _onDisable.Invoke();
}

/// <summary>A small panel under a row that goes at the next press anywhere.</summary>
public class BaseWindowTooltip : Component
{
    public void Show(Node parent)
    {
        Node.SetParent(parent);
        // Set after the parent changes, so the panel sits at the new parent's origin; OnShow may
        // move it from there.
        Node.LocalPosition = Vector2.Zero;
        Node.Active = true;
        SignHideCondition();
        OnShow();
    }

    public void Hide()
    {
        Node.Active = false;
        // Without this a hidden panel would go on reacting to presses.
        UnSignHideCondition();
        OnHide();
    }

    /// <summary>
    /// Override this together with UnSignHideCondition and use the same handler in both, or the
    /// subscription outlives the panel.
    /// </summary>
    protected virtual void SignHideCondition() => PointerRouter.Pressed += Hide;

    protected virtual void UnSignHideCondition() => PointerRouter.Pressed -= Hide;

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }
}

/// <summary>The rewards of one place of a leaderboard.</summary>
public class BaseLeaderBoardTooltip(MultiplyComponentBasePoolFactory rewardPool) : BaseWindowTooltip
{
    protected MultiplyComponentBasePoolFactory RewardPool => rewardPool;

    /// <summary>
    /// The plain OnShow runs first, inside Show(parent), and the overload with rewards follows once
    /// the panel is active.
    /// </summary>
    public void Show(Node parent, List<RewardItemEntity> rewards)
    {
        Show(parent);
        OnShow(rewards);
    }

    /// <summary>
    /// Gives the reward views back on hiding, so the next place starts with none left over.
    /// </summary>
    protected override void OnHide() => rewardPool.ReleaseAllInstances();

    protected virtual void OnShow(List<RewardItemEntity> rewards) { }
}

/// <summary>One row of a live event's leaderboard.</summary>
public class BaseLeaderBoardPlayerEntity
{
    /// <summary>"-1" when the player has no social account.</summary>
    public string SocialId { get; set; } = "-1";

    public int Position { get; set; }

    public string? Name { get; set; }

    /// <summary>
    /// Both "-1" and an empty id mean no avatar; "123" would give true.
    /// </summary>
    public bool HasSocialAvatar => SocialId is not ("-1" or "");
}

/// <summary>
/// Has no members; it gives caches of different item types one common base.
/// </summary>
public class CacheRatingBaseData;

public class CacheRatingData<T> : CacheRatingBaseData
{
    public List<T> Items { get; } = [];
}

public class CacheRatingItem(Guid id)
{
    public Guid Id => id;
}

/// <summary>
/// Copies the values at construction, with null texts turned into empty ones, so readers need no
/// null checks.
/// </summary>
public sealed class CacheRatingClubItem(ClanInfo club) : CacheRatingItem(club.Id)
{
    public string ClubName { get; } = club.Name ?? "";
    public string Badge { get; } = club.Badge ?? "";
    public int Rating { get; } = club.Rating;
    public int Members { get; } = club.Members;
}

public sealed class CacheRatingPlayerItem(PublicProfile profile) : CacheRatingItem(profile.Id)
{
    public string Name { get; } = profile.Name ?? "";
    public Guid ClubId { get; } = profile.ClanId;
    public string ClubName { get; } = profile.ClanName ?? "";
    public string ClubBadge { get; } = profile.ClanBadge ?? "";
    public string Icon { get; } = profile.Icon ?? "";
    /// <summary>
    /// The rating of a player is the profile's level, unlike a club, which brings a rating of its
    /// own.
    /// </summary>
    public int Rating { get; } = profile.Level;
    public int RoyalRush { get; } = profile.RoyalRushLevels;
}

/// <summary>The answer's order is the order shown.</summary>
public sealed class CacheRatingClubData : CacheRatingData<CacheRatingClubItem>
{
    public CacheRatingClubData(ClanTopResponse response) => Items.AddRange((response.Clans ?? []).Select(club => new CacheRatingClubItem(club)));
}

public sealed class CacheRatingPlayerData : CacheRatingData<CacheRatingPlayerItem>
{
    /// <summary>
    /// Keeps the order of the response; a response without profiles gives an empty list.
    /// </summary>
    public CacheRatingPlayerData(GetTopProfilesResponse response) =>
        Items.AddRange((response.Profiles ?? []).Select(profile => new CacheRatingPlayerItem(profile)));
}
