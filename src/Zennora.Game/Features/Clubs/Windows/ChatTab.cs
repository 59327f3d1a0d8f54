using Zennora.Game.Content;
using Zennora.Game.Features.Rewards;
using Zennora.Game.Flow.Events;
using Zennora.Game.Net.Protocol.Clubs;
using Zennora.Game.Net.Transport;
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
    public OneListener<Guid> OnRemoveItem = new();

    private static readonly ClanActionType[] Shown =
        [ClanActionType.Joined, ClanActionType.JoinAccepted, ClanActionType.Left, ClanActionType.Kicked];

    private Guid _cachedClubId;
    private ClanLogResult? _cachedData;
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

    public override void SetData(object? data)
    {
        base.SetData(data);
        (_cachedData, _cachedClubId, _lastRequestTime) = (null, Guid.Empty, DateTime.MinValue);
    }

    protected override void OnShow()
    {
        base.OnShow();
        Target.ButtonAsk.Node.Active = Target.ButtonRequest.Node.Active = false;
        Target.ButtonWrite.Text = "BTN_CLUBS_CHAT_WRITE".Localize(LocalesCategory.UI);
        Target.ButtonAsk.Text = "BTN_HELP".Localize(LocalesCategory.UI);
        Target.ButtonRequest.Text = "BTN_NEXT_LIFE_TIMER".Localize(LocalesCategory.UI);
        if (_cachedData != null && _cachedClubId == Clubs.ClubId)
            ShowLog(_cachedData);
        else
            _managersContexts.NetManager.ClubLog();
    }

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
        row.Node.SiblingIndex = row.Node.Parent?.Children.Count ?? 0;
    }

    private void CheckOwnRequest(ClanLifeRequest request)
    {
        _lastMyLifeRequest ??= request;
        if ((_lastMyLifeRequest.Senders?.Count ?? 0) < (request.Senders?.Count ?? 0))
            _managersContexts.NetManager.GetInbox();
        _lastMyLifeRequest = request;
    }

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
        Target.ButtonAsk.Node.Active = Target.ButtonRequest.Node.Active = false;
        _managersContexts.NetManager.ClanLifeAskRequest();
    }

    private void OnClanLifeAskResponse(ClanLifeAskResponse response)
    {
        // The window may have been opened anew before the answer came; the next log will hold the request.
        if (_cachedData == null)
            return;

        var requests = _cachedData.LifeRequests;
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
        if (Active)
            ShowLifeRequest(mine);
        TryActivateLivesTimer(mine);
        Match2AnalyticsEvents.LifeAsk();
    }

    private void LifeRequest() => _managersContexts.NotificationManager.Notify("TXT_LIVES_REQUEST_DELAY");

    private void WriteMessage() => _managersContexts.NotificationManager.Notify("TXT_COMING_SOON", duration: 1);
}

public sealed class NotificationItemData(ClanLog clanLog) : WindowData
{
    public ClanLog ClanLog => clanLog;
}

public sealed class NotificationItemView : BaseItemView
{
    public NotificationItemView()
    {
        var root = new Node("Notice").Sized(1600, 120);
        root.Add(this);
        Background = root.AddPicture("Background", "clubs/chat_dialog_green").Stretched();
        PlayerName = root.AddCaption("Name", 44).Literal().OneLine().Aligned(TextAlign.Left).Stretched(new Insets(50, 10, 900, 10));
        Message = root.AddText("Message", 44).Aligned(TextAlign.Left).Stretched(new Insets(720, 10, 50, 10));
    }

    public Label PlayerName { get; }

    public Label Message { get; }

    public Image Background { get; }

    protected override void CreateMediator(ManagersContexts managersContexts, object? data) => SetMediator(new NotificationItemMediator());
}

/// <summary>"Someone joined" or "someone left", from one entry of the log.</summary>
public sealed class NotificationItemMediator : BaseItemMediator<NotificationItemView, NotificationItemData>
{
    public const string TXT_CLUBS_PLAYER_JOINED = "TXT_CLUBS_PLAYER_JOINED", TXT_CLUBS_PLAYER_LEFT = "TXT_CLUBS_PLAYER_LEFT";

    public override void Show(BaseItemView view, ManagersContexts managersContexts, object? data)
    {
        base.Show(view, managersContexts, data);
        if (Target is not { } target || Data?.ClanLog is not { } entry)
            return;

        if (entry.SecondaryActor is { } secondary)
            target.PlayerName.Text = secondary.Name ?? "";
        if (entry.MainActor is { } main)
            target.PlayerName.Text = main.Name ?? "";
        if (entry.MainActor == null && entry.SecondaryActor == null)
            return;

        var (key, background) = entry.ActionType switch
        {
            ClanActionType.Joined or ClanActionType.JoinAccepted => (TXT_CLUBS_PLAYER_JOINED, SpriteName.CHAT_DIALOG_GREEN),
            ClanActionType.Left or ClanActionType.Kicked => (TXT_CLUBS_PLAYER_LEFT, SpriteName.CHAT_DIALOG_PINK),
            _ => ((string?)null, SpriteName.None),
        };
        if (key == null)
            return;

        target.Message.Text = key.Localize(LocalesCategory.UI);
        target.Background.Sprite = Managers.SpriteManager.GetSprite(background);
    }
}

public sealed class MessageRequestData(PendingJoin pendingJoin, ChatTabClubMainWindowMediator chat) : WindowData
{
    public PendingJoin PendingJoin => pendingJoin;

    public ChatTabClubMainWindowMediator ChatTabClubMainWindowMediator => chat;
}

public sealed class MessageRequestView : BaseItemView
{
    public OneListener YES = new(), NO = new();

    public MessageRequestView()
    {
        var root = new Node("JoinRequest").Sized(1600, 170);
        root.Add(this);
        var card = root.AddCard("Card", Tone.Blue).Stretched();
        Avatar = card.AddPicture("Avatar", (Sprite?)null).At(Anchor.Left, 95, 0).Sized(130);
        NameLabel = card.AddCaption("Name", 46).Literal().OneLine().Aligned(TextAlign.Left).Stretched(new Insets(220, 80, 700, 14));
        TitleLabel = card.AddText("Title", 40).Aligned(TextAlign.Left).Stretched(new Insets(220, 14, 700, 86));
        LevelLabel = card.AddBadge("Level", Tone.Go).At(Anchor.Left, 160, -45).Label;
        YesButton = card.AddButton("Yes", Tone.Go, "BTN_YES").At(Anchor.Right, -420, 0).Sized(280, 130);
        NoButton = card.AddButton("No", Tone.Coral, "BTN_NO").At(Anchor.Right, -150, 0).Sized(240, 130);
        YesButton.AddClickListener(YES.Invoke);
        NoButton.AddClickListener(NO.Invoke);
    }

    public ButtonLabel YesButton { get; }

    public ButtonLabel NoButton { get; }

    public Label LevelLabel { get; }

    public Label NameLabel { get; }

    public Label TitleLabel { get; }

    public Image Avatar { get; }

    public void IsInteractiveButton(bool value)
    {
        foreach (var button in new[] { YesButton, NoButton })
        {
            button.Interactable = value;
            button.Look.Color = value ? Color.White : new Color(0.55f, 0.55f, 0.55f);
        }
    }

    protected override void CreateMediator(ManagersContexts managersContexts, object? data) => SetMediator(new MessageRequestMediator());
}

/// <summary>A request to join the leader's club, answered yes or no once.</summary>
public sealed class MessageRequestMediator : BaseItemMediator<MessageRequestView, MessageRequestData>
{
    public const string TITLE_CLUBS_REQUEST = "TITLE_CLUBS_REQUEST", BTN_YES = "BTN_YES", BTN_NO = "BTN_NO";

    private readonly Subscriptions _answer = new();

    private ClubManager Clubs => Managers.ClubManager;

    public override void Show(BaseItemView view, ManagersContexts managersContexts, object? data)
    {
        base.Show(view, managersContexts, data);
        if (Target is not { } target || Data?.PendingJoin is not { } join)
            return;

        target.YES += ClubJoinAccept;
        target.NO += ClubJoinReject;
        target.IsInteractiveButton(true);
        target.YesButton.Text = BTN_YES.Localize(LocalesCategory.UI);
        target.NoButton.Text = BTN_NO.Localize(LocalesCategory.UI);
        target.LevelLabel.Text = $"{join.Level}";
        target.NameLabel.Text = join.Name ?? "";
        target.TitleLabel.Text = TITLE_CLUBS_REQUEST.Localize(LocalesCategory.UI);
        target.Avatar.Sprite = Managers.SpriteManager.GetSprite(join.Icon);
    }

    public override void Hide()
    {
        base.Hide();
        Target?.YES.Remove(ClubJoinAccept);
        Target?.NO.Remove(ClubJoinReject);
    }

    private void ClubJoinAccept()
    {
        if (Target is not { } target || Data is not { } data)
            return;

        target.YES -= ClubJoinAccept;
        target.IsInteractiveButton(false);
        _answer.Add(Clubs.OnClanJoinAccept, _ =>
        {
            _answer.Dispose();
            Match2AnalyticsEvents.PrivateJoin(true);
            target.Node.Active = false;
        });
        _answer.Add(Clubs.OnClubAcceptRejectJoinFail, failure => Failed("NetErrorClubAcceptFail ", failure));
        Managers.NetManager.ClubJoinAccept(data.PendingJoin.Id);
        data.ChatTabClubMainWindowMediator.CachedData?.Joins.Remove(data.PendingJoin);
    }

    private void ClubJoinReject()
    {
        if (Target is not { } target || Data is not { } data)
            return;

        target.NO -= ClubJoinReject;
        target.IsInteractiveButton(false);
        _answer.Add(Clubs.OnClanReject, _ =>
        {
            _answer.Dispose();
            target.Node.Active = false;
        });
        _answer.Add(Clubs.OnClubAcceptRejectJoinFail, failure => Failed("NetErrorClubeRejectFail ", failure));
        Managers.NetManager.ClubJoinReject(data.PendingJoin.Id);
        data.ChatTabClubMainWindowMediator.CachedData?.Joins.Remove(data.PendingJoin);
        Match2AnalyticsEvents.PrivateJoin(false);
    }

    private void Failed(string prefix, NetData failure)
    {
        _answer.Dispose();
        Target?.Node.Active = false;
        Log.Error(Channel.Error, prefix + failure);
    }
}

public sealed class LifeGiftData(ClanLifeRequest lifeRequests, ChatTabClubMainWindowMediator chat) : WindowData
{
    public ClanLifeRequest LifeRequests => lifeRequests;

    public ChatTabClubMainWindowMediator ChatTabClubMainWindowMediator => chat;
}

public sealed class LifeGiftItemView : BaseItemView
{
    public LifeGiftItemView()
    {
        var root = new Node("LifeRequest").Sized(1600, 190);
        root.Add(this);
        var card = root.AddCard("Card", Tone.Gold).Stretched();
        Look = card.Node.Add<CanvasGroup>();
        Avatar = card.AddPicture("Avatar", (Sprite?)null).At(Anchor.Left, 100, 0).Sized(140);
        PlayerName = card.AddCaption("Name", 46).Literal().OneLine().Aligned(TextAlign.Left).Pin(Anchor.TopLeft, 200, -20).Sized(560, 70);
        PlayerName.Node.Pivot = Anchor.TopLeft;
        AsksToSend = card.AddText("Asks", 40).Aligned(TextAlign.Left).Pin(Anchor.TopLeft, 200, -95).Sized(560, 70);
        AsksToSend.Node.Pivot = Anchor.TopLeft;
        ReceivedCaption = card.AddText("RepliesCaption", 36).At(Anchor.Center, 120, 45).Sized(420, 56);
        ReceivedSlider = card.AddBar("Replies", Tone.Go).At(Anchor.Center, 120, -20).Sized(420, 56);
        ReceivedValue = ReceivedSlider.AddCaption("Value", 36).Literal().Stretched();
        HelpButton = card.AddButton("Help", Tone.Go, "BTN_HELP").At(Anchor.Right, -190, 0).Sized(320, 140);
        HelpButtonLabel = HelpButton.Label!;
    }

    public Image Avatar { get; }

    public Label PlayerName { get; }

    public Label AsksToSend { get; }

    public Label ReceivedCaption { get; }

    public SliderOverride ReceivedSlider { get; }

    public Label ReceivedValue { get; }

    public Label HelpButtonLabel { get; }

    public ButtonLabel HelpButton { get; }

    /// <summary>Greys the row once the player has helped.</summary>
    public CanvasGroup Look { get; }

    public void SetDisabledLook(bool disabled) => Look.Alpha = disabled ? 0.55f : 1;

    protected override void CreateMediator(ManagersContexts managersContexts, object? data) => SetMediator(new LifeGiftItemMediator());
}

/// <summary>A member's request for lives, with the button that sends one.</summary>
public sealed class LifeGiftItemMediator : BaseItemMediator<LifeGiftItemView, LifeGiftData>
{
    private ClubManager Clubs => Managers.ClubManager;

    private Guid MyId => Managers.UserManager.UserIdGuid;

    public override void Show(BaseItemView view, ManagersContexts managersContexts, object? data)
    {
        base.Show(view, managersContexts, data);
        if (Target is not { } target || Data is not { } lifeData)
            return;

        target.HelpButton.RemoveAllClickListeners();
        target.HelpButton.AddClickListener(ButtonLabelYes);
        target.HelpButton.Interactable = true;
        target.HelpButton.Node.Active = true;
        target.Node.Active = true;
        SetData(target, lifeData.LifeRequests);
        lifeData.ChatTabClubMainWindowMediator.OnRemoveItem += TryRemoveItem;
    }

    public override void Hide()
    {
        base.Hide();
        Target?.HelpButton.RemoveClickListener(ButtonLabelYes);
        Clubs.OnLifeSendResponse -= ClanLifeSendResponse;
        Data?.ChatTabClubMainWindowMediator.OnRemoveItem.Remove(TryRemoveItem);
    }

    public void ButtonLabelYes()
    {
        if (Target is not { } target || Data?.LifeRequests is not { } request)
            return;

        if (request.Senders?.Contains(MyId) == true)
        {
            Managers.NotificationManager.Notify("TXT_LIVES_ALREADY_SEND");
            return;
        }

        target.HelpButton.Interactable = false;
        target.SetDisabledLook(true);
        Clubs.OnLifeSendResponse += ClanLifeSendResponse;
        Managers.NetManager.ClanLifeSend(request.Id);
    }

    public void ClanLifeSendResponse(ClanLifeSendResponse response)
    {
        if (Target is not { } target || Data is not { } lifeData || response.LifeRequestId != lifeData.LifeRequests.Id)
            return;

        var request = lifeData.LifeRequests;
        target.HelpButton.Interactable = true;
        (request.Senders ??= []).Add(MyId);
        ShowSenders(target, request.Senders.Count);
        Clubs.OnLifeSendResponse -= ClanLifeSendResponse;
        Managers.RewardsManager.Parser.AddRewardArray(Clubs.Settings.LifeSendRewards, true, true);
        Match2AnalyticsEvents.LifeSend();
        if (request.Senders.Count >= Clubs.Settings.LifeSendLimit)
        {
            target.Node.Active = false;
            lifeData.ChatTabClubMainWindowMediator.CachedData?.LifeRequests.Remove(request);
        }
    }

    public void TryRemoveItem(Guid id)
    {
        if (Data?.LifeRequests.Id == id)
            Target?.Node.Active = false;
    }

    private void SetData(LifeGiftItemView target, ClanLifeRequest request)
    {
        var sent = request.Senders?.Contains(MyId) == true;
        target.SetDisabledLook(sent);
        var isOwn = request.RequesterId == MyId;
        target.PlayerName.Text = isOwn ? "TXT_YOU".Localize(LocalesCategory.UI) : request.Name ?? "";
        target.HelpButton.Node.Active = !isOwn;
        target.Avatar.Sprite = Managers.SpriteManager.GetSprite(request.Icon);
        target.ReceivedCaption.Text = "TXT_LIVES_REQUEST_REPLIES".Localize(LocalesCategory.UI);
        target.AsksToSend.Text = "TITLE_LIVES_REQUEST".Localize(LocalesCategory.UI);
        target.HelpButtonLabel.Text = "BTN_HELP".Localize(LocalesCategory.UI);
        ShowSenders(target, request.Senders?.Count ?? 0);
    }

    private void ShowSenders(LifeGiftItemView target, int count)
    {
        var limit = Clubs.Settings.LifeSendLimit;
        target.ReceivedSlider.Value = limit > 0 ? (float)count / limit : 0;
        target.ReceivedValue.Text = string.Format("{0}/{1}", count, limit);
    }
}
