using Zennora.Game.Content;
using Zennora.Game.Features.Clubs.Social;
using Zennora.Game.Features.Rewards.Window;
using BaseLeaderBoardPlayerEntity = Zennora.Game.Features.Clubs.Windows.BaseLeaderBoardPlayerEntity;
using Reward = Zennora.Game.Features.Rewards.Reward;

namespace Zennora.Game.Features.Events.Tournaments.Leaderboards;

/// <summary>
/// The steps that the three leaderboards share. The rows are built once the window is fully shown; the event's own window
/// builds the board model, says what the claim and the rules lead to and what a tap on a row shows.
/// </summary>
public abstract class BaseLeaderBoardWindowMediator<TBaseWindowView, TWindowData, TBoardEntity, TPlayerEntity, TData>
    : BaseWindowMediator<TBaseWindowView, TWindowData>
    where TBaseWindowView : BaseLeaderBoardWindowView<TBoardEntity, TPlayerEntity>
    where TWindowData : BaseLeaderBoardWindowData<TData>
    where TBoardEntity : BaseLeaderBoardEntity<TPlayerEntity>
    where TPlayerEntity : BaseLeaderBoardPlayerEntity
{
    private ITimer? _timer;

    public TBoardEntity? CachedEntity { get; protected set; }

    /// <summary>A prize waits, or the change of league is still to be shown.</summary>
    public bool IsClaimActive => Tournament.IsRewardExist || IsLeagueChangePending;

    /// <summary>The prize; in a league without one, going on to the change of league. A race always says the prize.</summary>
    public string ClaimText => Tournament.IsRewardExist || !HasLeague ? "BTN_REWARD" : "BTN_RESUME";

    protected abstract ILeaderBoardEvent<TData> Tournament { get; }

    /// <summary>The event moves its players between leagues; a race has none.</summary>
    protected virtual bool HasLeague => false;

    /// <summary>A league event whose change of league has not been shown yet.</summary>
    protected virtual bool IsLeagueChangePending => false;

    protected abstract string TitleKey { get; }

    protected abstract string EventCompleteKey { get; }

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        _timer = managersContexts.GlobalTimersManagers.TimerManager;
    }

    /// <summary>The own row shows the player's own name; another without one is called by its place.</summary>
    public string ConvertPlayerName(bool isCurrent, string? name, int position) =>
        isCurrent ? _managersContexts.UserManager.PlayerName : string.IsNullOrEmpty(name) ? $"Player {position}" : name;

    public Sprite? GetAvatar(bool isCurrent, string? avatarName) =>
        LeaderBoardAvatars.Of(_managersContexts, isCurrent ? _managersContexts.UserManager.PlayerIcon : avatarName, isCurrent);

    public List<RewardItemEntity> GetTooltipRewards(List<Reward> rewards)
    {
        var configurator = _managersContexts.RewardsManager.Configurator;
        return [.. rewards.Select(reward => new RewardItemEntity(configurator.GetCount(reward), configurator.GetSprite(reward.type), reward.type, false, false))];
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        Avatars?.AvatarLoadComplete.Add(OnAvatarLoadedCallback);
        _timer!.TICK += OnFrameTick;
        Target.RulesClicked.Add(RulesClickedCallback);
        Target.ClaimClicked.Add(OnClaimClicked);
        Target.PlayMatch2HudItem.Activate(_managersContexts);
        Target.PlayMatch2HudItem.UpdateLevel();
        Target.PlayMatch2HudItem.CLICK.Add(OnPlayClicked);
        SetState();

        Target.TimeEnable(true);
        ShowTimer(Tournament.TimeLeft);
        Tournament.TimerChanged.Add(ShowTimer);
        Target.PlayerClicked.Add(OnPlayerClicked);
        Target.TitleLabel = TitleKey.Localize(LocalesCategory.UI);
        Target.EventCompletedText = EventCompleteKey.Localize(LocalesCategory.UI);
    }

    protected override void ShowEnd()
    {
        base.ShowEnd();
        if (Data == null)
            return;

        CachedEntity = GetEntity(Data.LeaderBoard);

        // A group smaller than the design's has no row at the place that a new event starts from.
        CachedEntity.PreviousPosition = Math.Min(CachedEntity.PreviousPosition, CachedEntity.Players.Count);
        SetTargetData(CachedEntity, SetDataMode.Set);
        ReloadSocialData();
    }

    protected override void HideStart()
    {
        base.HideStart();
        Avatars?.AvatarLoadComplete.Remove(OnAvatarLoadedCallback);
        _timer!.TICK -= OnFrameTick;
        Target.PlayMatch2HudItem.CLICK.Remove(OnPlayClicked);
        Target.PlayMatch2HudItem.Deactivate();
        Target.ClaimClicked.Remove(OnClaimClicked);
        Target.RulesClicked.Remove(RulesClickedCallback);
        Target.RewardsTooltip.Hide();
        Tournament.TimerChanged.Remove(ShowTimer);
        Target.PlayerClicked.Remove(OnPlayerClicked);
    }

    protected override void HideEnd()
    {
        base.HideEnd();
        Target.Release();
    }

    /// <summary>Ignored while a claim waits: the prize is not left behind.</summary>
    protected override void BackButtonClick()
    {
        if (!Target.IsClaimShown)
            base.BackButtonClick();
    }

    /// <summary>Running, with play; or over, with the claim or the word that it is over. Chosen once per opening.</summary>
    protected virtual void SetState()
    {
        if (Tournament.IsExpired && Tournament.IsParticipationCompleted)
            Target.SetRewardState(IsClaimActive, ClaimText.Localize(LocalesCategory.UI));
        else
            Target.SetDefaultState();
    }

    /// <summary>The picture of the players with a social id, asked for when the player is logged in to the network.</summary>
    protected virtual void ReloadSocialData()
    {
        if (CachedEntity == null || Avatars is not { } avatars || !_managersContexts.FacebookManager.IsLoggedIn())
            return;

        foreach (var id in CachedEntity.Players.Where(static row => row.HasSocialAvatar).Select(static row => row.SocialId).Distinct().ToList())
            avatars.LoadAvatar(id);
    }

    /// <summary>A picture arrived for a social id: it goes on that player's row, which is drawn again.</summary>
    protected virtual void OnAvatarLoadedCallback(Sprite? sprite, string socialId)
    {
        if (CachedEntity is { } board && LeaderBoardAvatars.Apply(_managersContexts, sprite, socialId, board.Players))
            Target.SetData(board, SetDataMode.PartialUpdate);
    }

    protected abstract void OnClaimClicked();

    protected abstract void RulesClickedCallback();

    /// <summary>The event keeps the own row's place and the place it had when last shown, then the rows are drawn.</summary>
    protected virtual void SetTargetData(TBoardEntity data, SetDataMode mode)
    {
        Tournament.SetPlayerPosition(data.Position, data.PreviousPosition);
        Target.SetData(data, mode);
        EqualPlayerPositions();
    }

    /// <summary>Tells the event that the place shown before now is the current place.</summary>
    protected virtual void EqualPlayerPositions() => Tournament.SetPreviousPLayerPosition();

    protected abstract TBoardEntity GetEntity(TData data);

    protected abstract void OnPlayerClicked(BaseLeaderBoardPlayerView<TPlayerEntity> row);

    /// <summary>The rewards of the tapped row's place under its reward; a place without any hides the tooltip.</summary>
    protected void ShowRewardsTooltip(BaseLeaderBoardPlayerView<TPlayerEntity> row, List<Reward> rewards)
    {
        if (rewards.Count == 0)
            Target.RewardsTooltip.Hide();
        else
            Target.RewardsTooltip.Show(row.RewardIconObject, GetTooltipRewards(rewards));
    }

    /// <summary>The countdown, until less than a second is left.</summary>
    private void ShowTimer(int seconds)
    {
        Target.SetTimer(_managersContexts.TimeFormatManager.FormatTimer(seconds, withLetters: true));
        if (seconds >= 1)
            return;

        Tournament.TimerChanged.Remove(ShowTimer);
        Target.TimeEnable(false);
    }

    private FacebookManagerHelper? Avatars => _managersContexts.FacebookManager.FacebookManagerHelper;

    private void OnFrameTick() => Target.OnTick();

    private void OnPlayClicked() => Data?.PLayMatch2Clicked();
}
