using Zennora.Game.Features.Clubs.Social;
using BaseLeaderBoardPlayerEntity = Zennora.Game.Features.Clubs.Windows.BaseLeaderBoardPlayerEntity;

namespace Zennora.Game.Features.Events.Tournaments.Leaderboards;

/// <summary>
/// The steps that the three leaderboards share. The rows are built once the window is fully shown; the event's own window
/// builds the board model, chooses the state, and says what the claim and the rules lead to.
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

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        _timer = managersContexts.GlobalTimersManagers.TimerManager;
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
    }

    protected override void ShowEnd()
    {
        base.ShowEnd();
        if (Data == null)
            return;

        CachedEntity = GetEntity(Data.LeaderBoard);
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
    }

    protected override void HideEnd()
    {
        base.HideEnd();
        Target.Release();
    }

    /// <summary>The picture of the players with a social id, asked for when the player is logged in to the network.</summary>
    protected virtual void ReloadSocialData()
    {
        if (CachedEntity == null || Avatars is not { } avatars || !_managersContexts.FacebookManager.IsLoggedIn())
            return;

        foreach (var id in CachedEntity.Players.Where(static row => row.HasSocialAvatar).Select(static row => row.SocialId).Distinct().ToList())
            avatars.LoadAvatar(id);
    }

    /// <summary>A picture arrived for a social id; the boards that show avatars put it on that player's row.</summary>
    protected virtual void OnAvatarLoadedCallback(Sprite? sprite, string socialId) { }

    /// <summary>Running or finished: chosen once per opening.</summary>
    protected abstract void SetState();

    protected abstract void OnClaimClicked();

    protected abstract void RulesClickedCallback();

    protected virtual void SetTargetData(TBoardEntity data, SetDataMode mode)
    {
        Target.SetData(data, mode);
        EqualPlayerPositions();
    }

    /// <summary>Tells the event that the place shown before now is the current place.</summary>
    protected abstract void EqualPlayerPositions();

    protected abstract TBoardEntity GetEntity(TData data);

    /// <summary>The countdown, until less than a second is left.</summary>
    protected void ShowTimer(int seconds)
    {
        Target.SetTimer(_managersContexts.TimeFormatManager.FormatTimer(seconds, withLetters: true));
        if (seconds >= 1)
            return;

        UnsubscribeTimer();
        Target.TimeEnable(false);
    }

    protected abstract void UnsubscribeTimer();

    private FacebookManagerHelper? Avatars => _managersContexts.FacebookManager.FacebookManagerHelper;

    private void OnFrameTick() => Target.OnTick();

    private void OnPlayClicked() => Data?.PLayMatch2Clicked();
}
