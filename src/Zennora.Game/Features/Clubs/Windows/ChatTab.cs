/*
 * Shows the club's log as a list of pooled rows and runs the button with which the player asks for
 * lives. OnShow uses the cached log if it belongs to the present club, otherwise it requests one,
 * and the answer comes back through OnUpdateClanLog to ShowLog. ShowLog rebuilds the rows and lets
 * the player's own request choose between ButtonAsk and ButtonRequest. AskLife sends a request,
 * and OnClanLifeAskResponse writes the answer into the same cached log. The countdown hangs on
 * TimerManager.TICK, with _isCountingDown keeping it there once at most.
 */
using Zennora.Game.Flow.Events;
using Zennora.Game.Net.Protocol.Clubs;
using Zennora.Game.UI.Windows.Tabs;

namespace Zennora.Game.Features.Clubs.Windows;

public sealed class ChatTabClubMainWindowView : TabItemView
{
    public ChatTabClubMainWindowView()
    {
        var list = Node.AddList("Entries", 16).Stretched(new Insets(20, 245, 20, 20));
        MultiplyComponentPoolFactory = Node.Add(new MultiplyComponentBasePoolFactory(
            [
                Template.Of(() => new NotificationItemView()), Template.Of(() => new LifeGiftItemView()),
                Template.Of(() => new MessageRequestView()),
            ], list.Content!));
        List = list;
        // High enough for the timer under the waiting button to stay on the page.
        var bar = Node.AddNode("Buttons").Across(Anchor.Bottom, 150, 160);
        ButtonWrite = bar.AddButton("Write", Tone.Blue, "BTN_CLUBS_CHAT_WRITE").At(Anchor.Left, 300, 0).Sized(460, 140);
        ButtonAsk = bar.AddButton("Ask", Tone.Go, "BTN_HELP").At(Anchor.Right, -300, 0).Sized(460, 140);
        ButtonRequest = bar.AddButton("Waiting", Tone.Stone, "BTN_NEXT_LIFE_TIMER").At(Anchor.Right, -300, 0).Sized(460, 140);
        TextTimer = ButtonRequest.AddCaption("Timer", 40).Literal().At(Anchor.Bottom, 0, -30).Sized(400, 60);
    }

    public ScrollArea List { get; }

    public MultiplyComponentBasePoolFactory MultiplyComponentPoolFactory { get; }

    public ButtonLabel ButtonAsk { get; }

    public ButtonLabel ButtonRequest { get; }

    public ButtonLabel ButtonWrite { get; }

    public Label TextTimer { get; }
}

/// <summary>
/// The club's doings from its log: arrivals and departures, the members' requests for lives and, for the leader, the
/// requests to join. Also where the player asks the club for lives.
/// </summary>
public sealed class ChatTabClubMainWindowMediator : TabItemMediator<ChatTabClubMainWindowView>
{
    /// <summary>
    /// Tells listeners the id of the player's own request that a newer one has replaced; the life
    /// rows get this mediator in their data.
    /// </summary>
    public OneListener<Guid> OnRemoveItem = new();

    private static readonly ClanActionType[] Shown =
        [ClanActionType.Joined, ClanActionType.JoinAccepted, ClanActionType.Left, ClanActionType.Kicked];

    /// <summary>
    /// The club _cachedData was read for; after a change of club the ids differ and OnShow asks for
    /// a new log.
    /// </summary>
    private Guid _cachedClubId;
    private ClanLogResult? _cachedData;
    /// <summary>
    /// The player's own request as last seen, kept to notice new senders.
    /// </summary>
    private ClanLifeRequest? _lastMyLifeRequest;
    private DateTime _lastRequestTime = DateTime.MinValue;
    private bool _isCountingDown;

    public ClanLogResult? CachedData => _cachedData;

    private ClubManager Clubs => _managersContexts.ClubManager;

    private Guid MyId => _managersContexts.UserManager.UserIdGuid;

    public override void Mediate(TabItemView view)
    {
        base.Mediate(view);
        Clubs.OnUpdateClanLog += ShowLog;
        Clubs.OnClanLifeAskResponse += OnClanLifeAskResponse;
        Target.ButtonAsk.AddClickListener(AskLife);
        Target.ButtonRequest.AddClickListener(LifeRequest);
        Target.ButtonWrite.AddClickListener(WriteMessage);
    }

    public override void UnMediate()
    {
        base.UnMediate();
        Clubs.OnUpdateClanLog -= ShowLog;
        Clubs.OnClanLifeAskResponse -= OnClanLifeAskResponse;
        Target.ButtonAsk.RemoveClickListener(AskLife);
        Target.ButtonRequest.RemoveClickListener(LifeRequest);
        Target.ButtonWrite.RemoveClickListener(WriteMessage);
        StopCountdown();
    }

    /// <summary>
    /// Dropping the cache makes the next OnShow fetch the log, and until one arrives
    /// OnClanLifeAskResponse ignores answers.
    /// </summary>
    public override void SetData(object? data)
    {
        base.SetData(data);
        (_cachedData, _cachedClubId, _lastRequestTime) = (null, Guid.Empty, DateTime.MinValue);
    }

    protected override void OnShow()
    {
        base.OnShow();
        // Both stay hidden until ShowLog knows whether the player has a request running.
        Target.ButtonAsk.Node.Active = Target.ButtonRequest.Node.Active = false;
        Target.ButtonWrite.Text = "BTN_CLUBS_CHAT_WRITE".Localize(LocalesCategory.UI);
        Target.ButtonAsk.Text = "BTN_HELP".Localize(LocalesCategory.UI);
        Target.ButtonRequest.Text = "BTN_NEXT_LIFE_TIMER".Localize(LocalesCategory.UI);
        if (_cachedData != null && _cachedClubId == Clubs.ClubId)
            ShowLog(_cachedData);
        else
            _managersContexts.NetManager.ClubLog();
    }

    /// <summary>
    /// The log stays cached, so a return to the tab can rebuild the rows and the countdown from it.
    /// </summary>
    protected override void OnHide()
    {
        base.OnHide();
        Target.MultiplyComponentPoolFactory.ReleaseAllInstances();
        StopCountdown();
    }

    private void ShowLog(ClanLogResult? result)
    {
        var pool = Target.MultiplyComponentPoolFactory;
        pool.ReleaseAllInstances();
        _cachedClubId = Clubs.ClubId;
        _cachedData = result ?? new ClanLogResult();
        // Missing lists become empty ones here, which lets the loops below and
        // OnClanLifeAskResponse use them without null checks.
        _cachedData.Log ??= [];
        _cachedData.Joins ??= [];
        _cachedData.LifeRequests ??= [];

        foreach (var entry in _cachedData.Log)
        {
            if (entry.MainActor?.ProfileId == MyId || !Shown.Contains(entry.ActionType))
                continue;

            Add<NotificationItemView>(new NotificationItemData(entry));
        }

        foreach (var request in _cachedData.LifeRequests)
        {
            if (request.RequesterId == MyId)
                CheckOwnRequest(request);
            ShowLifeRequest(request);
        }

        if (Clubs.IsLeader)
        {
            foreach (var join in _cachedData.Joins)
                Add<MessageRequestView>(new MessageRequestData(join, this));
        }

        TryActivateLivesTimer(_cachedData.LifeRequests.Find(request => request.RequesterId == MyId));
    }

    /// <summary>
    /// A request with enough senders gets no row. With a limit of 5, four senders still show it and
    /// five don't; a null list counts as none.
    /// </summary>
    private void ShowLifeRequest(ClanLifeRequest request)
    {
        if ((request.Senders?.Count ?? 0) < Clubs.Settings.LifeSendLimit)
            Add<LifeGiftItemView>(new LifeGiftData(request, this));
    }

    private void Add<T>(WindowData data) where T : BaseItemView
    {
        if (Target.MultiplyComponentPoolFactory.Get<T>() is not { } row)
            return;

        row.Init(_managersContexts, data);
        // A pooled row may come back at its old place; moving it last keeps the rows in the order
        // they were added.
        row.Node.SiblingIndex = row.Node.Parent?.Children.Count ?? 0;
    }

    /// <summary>
    /// Fetches the inbox when the player's request has gained senders since the last look: going
    /// from 1 to 3 fetches, staying at 3 doesn't. The first request seen is compared with itself,
    /// so it only sets the starting point.
    /// </summary>
    private void CheckOwnRequest(ClanLifeRequest request)
    {
        _lastMyLifeRequest ??= request;
        if ((_lastMyLifeRequest.Senders?.Count ?? 0) < (request.Senders?.Count ?? 0))
            _managersContexts.NetManager.GetInbox();
        _lastMyLifeRequest = request;
    }

    /// <summary>
    /// Whole seconds, cut toward zero: a request made at 12:00:00 that lasts an hour has 30 left at
    /// 12:59:30. Past the end the result is zero or negative.
    /// </summary>
    private int SecondsLeft(DateTime createdOn) =>
        (int)(createdOn + Clubs.Settings.LifeSendExpiration - DateHelper.TimeUtcNow).TotalSeconds;

    private void TryActivateLivesTimer(ClanLifeRequest? own)
    {
        if (own != null && SecondsLeft(own.CreatedOn) > 0)
        {
            _lastRequestTime = own.CreatedOn;
            Target.ButtonAsk.Node.Active = false;
            Target.ButtonRequest.Node.Active = true;
            CountdownStep();
            // CountdownStep just above may already have found less than a second left and gone
            // back to the ask button, hence the second look at ButtonRequest.
            if (!_isCountingDown && Target.ButtonRequest.Node.Active)
            {
                _isCountingDown = true;
                _managersContexts.GlobalTimersManagers.TimerManager.TICK += CountdownStep;
            }

            return;
        }

        ShowAskButton();
    }

    private void CountdownStep()
    {
        var seconds = SecondsLeft(_lastRequestTime);
        Target.TextTimer.Text = _managersContexts.TimeFormatManager.FormatTimer(Math.Max(0, seconds), withLetters: true);
        if (seconds < 1)
            ShowAskButton();
    }

    /// <summary>
    /// Takes the countdown off the timer first, so a request that has run out no longer ticks. Each
    /// call also sends the LifeAskAvailable event, whether a countdown ran or not.
    /// </summary>
    private void ShowAskButton()
    {
        StopCountdown();
        Target.ButtonAsk.Node.Active = true;
        Target.ButtonRequest.Node.Active = false;
        _lastRequestTime = DateTime.MinValue;
        Match2AnalyticsEvents.LifeAskAvailable();
    }

    private void StopCountdown()
    {
        if (!_isCountingDown)
            return;

        _isCountingDown = false;
        _managersContexts.GlobalTimersManagers.TimerManager.TICK -= CountdownStep;
    }

    private void AskLife()
    {
        // With both hidden a second request can't be tapped; the answer or the next log brings one
        // of them back.
        Target.ButtonAsk.Node.Active = Target.ButtonRequest.Node.Active = false;
        _managersContexts.NetManager.ClanLifeAskRequest();
    }

    private void OnClanLifeAskResponse(ClanLifeAskResponse response)
    {
        // The window may have been opened anew before the answer came; the next log will hold the request.
        if (_cachedData == null)
            return;

        var requests = _cachedData.LifeRequests;
        // The old request leaves the cache before the new one goes in, so that a search by MyId
        // finds the new one.
        if (requests.Find(request => request.RequesterId == MyId) is { } old)
        {
            requests.Remove(old);
            OnRemoveItem.Invoke(old.Id);
        }

        var user = _managersContexts.UserManager;
        var mine = new ClanLifeRequest
        {
            Id = response.LifeRequestId,
            RequesterId = MyId,
            Icon = user.PlayerIcon,
            Name = user.PlayerName,
            Senders = [],
            CreatedOn = response.CreatedOn,
        };
        requests.Add(mine);
        // A hidden tab gets no row; the next ShowLog makes it from the cache.
        if (Active)
            ShowLifeRequest(mine);
        TryActivateLivesTimer(mine);
        Match2AnalyticsEvents.LifeAsk();
    }

    private void LifeRequest() => _managersContexts.NotificationManager.Notify("TXT_LIVES_REQUEST_DELAY");

    private void WriteMessage() => _managersContexts.NotificationManager.Notify("TXT_COMING_SOON", duration: 1);
}
