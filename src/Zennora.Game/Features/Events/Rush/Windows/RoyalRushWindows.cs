/*
 * Holds the three windows of the royal rush: the introduction with its countdown, the rules and
 * the leaderboard. Each pairs a view, which builds the controls, with a mediator, which the view
 * creates and which fills those controls on show. The introduction takes its text and remaining
 * seconds from a handler chosen by whether a rush exists, and the handler's life is bound to the
 * show and hide of the window. The leaderboard converts a server result into rows ordered by
 * place. The introduction and the leaderboard both open the rules by window type, and both draw
 * their state from the rush manager.
 */
using Zennora.Game.Content;
using Zennora.Game.Features.Events.Actions;
using Zennora.Game.Features.Events.Leagues.Windows;
using Zennora.Game.Features.Events.Tournaments;
using Zennora.Game.Features.Events.Tournaments.Leaderboards;
using Zennora.Game.Net.Protocol.LiveEvents;
using Zennora.Game.Net.Transport;
using Zennora.Game.UI.Hud.Items;
using BaseLeaderBoardPlayerEntity = Zennora.Game.Features.Clubs.Windows.BaseLeaderBoardPlayerEntity;

namespace Zennora.Game.Features.Events.Rush.Windows;

public sealed class RoyalRushIntroWindowData(Action? onPlayMatch2) : WindowData
{
    /// <summary>
    /// May be null, in which case a click on the play button has no effect.
    /// </summary>
    public Action? OnPlayMatch2 => onPlayMatch2;
}

/// <summary>Announces a coming rush, or introduces the running one, with its countdown.</summary>
public sealed class RoyalRushIntroWindowView : KitWindowView
{
    /// <summary>
    /// Created by a field initializer, which runs before the constructor body, so the info button
    /// can be wired to it there.
    /// </summary>
    public OneListener ON_INFO_CLICKED_EVENT = new();

    /// <summary>
    /// Horizontal offset of the diamond and its rays while the counter shares the showcase with
    /// them.
    /// </summary>
    private const float DiamondBesideTimer = -200;

    private readonly Node _timer, _rays, _diamond;

    public RoyalRushIntroWindowView() : base(1400, 1150)
    {
        Window.Recolor(Tone.Teal, Tone.Coral);
        var showcase = Window.AddInset("Showcase").At(0, 200).Sized(1200, 420);
        _rays = showcase.AddRays(420, Tone.Blue.Light).Node.At(DiamondBesideTimer, 0);
        _diamond = showcase.AddPicture("Diamond", "tournaments/rush_diamond").At(DiamondBesideTimer, 0).Sized(300).Node;
        var timer = showcase.AddCounter("Timer", "kit/clock", 360).At(330, 0);
        (_timer, TimerText) = (timer.Node, timer.Label);
        WelcomeText = Window.AddText("Welcome", 50).Aligned(TextAlign.Center).At(0, -140).Sized(1200, 220);
        Window.AddInfoButton().AddClickListener(ON_INFO_CLICKED_EVENT);
        PlayMatch2HudItem = new PlayMatch2HudItem(Window);
        PlayMatch2HudItem.Node.At(Anchor.Bottom, 0, 130);
    }

    /// <summary>Without its countdown the diamond stands in the middle of the showcase.</summary>
    public bool TimerAvailability
    {
        // The node's own state is the single record of this flag, so there is no separate field to
        // keep in step.
        get => _timer.Active;
        set
        {
            _timer.Active = value;
            // Rays and diamond take the same x, -200 beside the counter or 0 without it; changing
            // one alone would pull the pair apart.
            _rays.At(value ? DiamondBesideTimer : 0, 0);
            _diamond.At(value ? DiamondBesideTimer : 0, 0);
        }
    }

    public Label WelcomeText { get; }

    public Label TimerText { get; }

    public PlayMatch2HudItem PlayMatch2HudItem { get; }

    protected override BaseWindowMediator CreateMediator() => new RoyalRushIntroWindowMediator();
}

public sealed class RoyalRushIntroWindowMediator : BaseWindowMediator<RoyalRushIntroWindowView, RoyalRushIntroWindowData>
{
    private BaseRoyalRushWindowHandler? _handler;
    /// <summary>
    /// Separates "no countdown at all" from "a countdown has reported"; it is reset on each show
    /// and set by OnTimer.
    /// </summary>
    private bool _timed;

    /// <summary>
    /// Null outside the span between ShowStart and HideStart.
    /// </summary>
    public BaseRoyalRushWindowHandler? Handler => _handler;

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Target.ON_INFO_CLICKED_EVENT.Add(() => WindowsManager.Open(WindowType.RoyalRushRules));
        // The lambda looks up Data when clicked, not when wired, so data replaced after mediation
        // is still honoured.
        Target.PlayMatch2HudItem.CLICK.Add(() => Data?.OnPlayMatch2?.Invoke());
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        Target.TitleLabel = "TITLE_ROYAL_RUSH".Localize(LocalesCategory.UI);
        // Comes before the handler is activated, as a first report below one second hides the
        // counter during that call and must have the last word.
        Target.TimerAvailability = true;
        Target.PlayMatch2HudItem.Activate(_managersContexts);
        Target.PlayMatch2HudItem.UpdateLevel();
        // An existing rush gets the introduction, which follows the manager's timer; otherwise the
        // announcement counts down from the schedule. Both are driven through the same base type
        // from here on.
        _handler = _managersContexts.RoyalRushManager.IsExist ? new RoyalRushIntroWindowHandler() : new RoyalRushAnnounceWindowHandler();
        // Reset before activation, because the first report may arrive inside Activate; a reset
        // after it would hide a counter that has a valid time.
        _timed = false;
        _handler.Activate(_managersContexts, OnTimer);
        Target.WelcomeText.Text = _handler.Description;

        // A race announced without a schedule has no countdown: its pill would stand empty, or show an older one's time.
        if (!_timed)
            Target.TimerAvailability = false;
    }

    protected override void HideStart()
    {
        base.HideStart();
        Target.PlayMatch2HudItem.Deactivate();
        // Releases the timer subscription, which would otherwise keep the handler ticking after
        // the window is hidden. The null check covers a hide without a handler.
        _handler?.Deactivate();
        _handler = null;
    }

    private void OnTimer(int seconds)
    {
        _timed = true;
        Target.TimerText.Text = _managersContexts.TimeFormatManager.FormatTimer(seconds, withLetters: true);
        // With 1 second left the counter stays; with 0 or less it goes and the diamond moves to
        // the middle.
        if (seconds < 1)
            Target.TimerAvailability = false;
    }

    /// <summary>What differs between announcing a race and introducing it.</summary>
    public abstract class BaseRoyalRushWindowHandler
    {
        protected readonly OneListener<int> _onTimerTick = new();
        protected ManagersContexts? _managersContexts;

        public abstract string Description { get; }

        /// <summary>
        /// Order matters: the contexts and the callback must be in place before OnActivate, which
        /// uses the contexts at once and may send the first time through the callback.
        /// </summary>
        public void Activate(ManagersContexts managersContexts, Action<int> timerCallback)
        {
            _managersContexts = managersContexts;
            _onTimerTick.Add(timerCallback);
            OnActivate();
        }

        /// <summary>
        /// Needs an earlier Activate, as both handlers use the stored contexts here without
        /// checking for null.
        /// </summary>
        public void Deactivate()
        {
            _onTimerTick.RemoveAll();
            OnDeactivate();
        }

        protected abstract void OnActivate();

        protected abstract void OnDeactivate();

        /// <summary>
        /// Receives each new remaining time; both handlers forward it to the window and stop
        /// listening once it falls below one second.
        /// </summary>
        protected abstract void OnTimerUpdate(int seconds);
    }

    public sealed class RoyalRushAnnounceWindowHandler : BaseRoyalRushWindowHandler
    {
        private DateTime _expirationDate;

        public override string Description =>
            string.Format("{0}\n{1}", "TXT_ROYAL_RUSH_INFO_1".Localize(LocalesCategory.UI), "TXT_ROYAL_RUSH_INFO_2".Localize(LocalesCategory.UI));

        protected override void OnActivate()
        {
            // Happens before the schedule is looked up, so a race without a schedule is still
            // marked as announced.
            _managersContexts!.RoyalRushManager.SetAnnounced();
            if (_managersContexts.DesignModelManager.GetRoyalRushActiveEvent() is not { } schedule)
                return;

            // Start plus duration, so the time shown is what remains until the scheduled end. Both
            // sides of the later subtraction must be in UTC, because DateTime does not correct for
            // differing kinds.
            _expirationDate = schedule.StartTime.AsUtc() + schedule.Duration;
            // Called once by hand so that the label has a time immediately, not after the first
            // one-second tick.
            Tick();
            _managersContexts.GlobalTimersManagers.TimerManager.ONE_SECOND_TICK += Tick;
        }

        /// <summary>
        /// Harmless repetition when the countdown has already ended or never began, since removing
        /// an absent delegate does nothing.
        /// </summary>
        protected override void OnDeactivate() => _managersContexts!.GlobalTimersManagers.TimerManager.ONE_SECOND_TICK -= Tick;

        protected override void OnTimerUpdate(int seconds)
        {
            _onTimerTick.Invoke(seconds);
            // Runs after the value was forwarded, so the window sees the closing 0 before the
            // ticks stop.
            if (seconds < 1)
                _managersContexts!.GlobalTimersManagers.TimerManager.ONE_SECOND_TICK -= Tick;
        }

        /// <summary>
        /// Recomputed from the clock on each tick instead of counting down, so a late or missed
        /// tick does not add up to an error. The fraction is dropped: 90.7 seconds left is reported
        /// as 90.
        /// </summary>
        private void Tick() => OnTimerUpdate((int)(_expirationDate - DateHelper.TimeUtcNow).TotalSeconds);
    }

    public sealed class RoyalRushIntroWindowHandler : BaseRoyalRushWindowHandler
    {
        public override string Description => "TXT_ROYAL_RUSH_INFO_3".Localize(LocalesCategory.UI);

        protected override void OnActivate()
        {
            var manager = _managersContexts!.RoyalRushManager;
            // Reported on each activation, before the time is read.
            manager.ReportIntroduce();
            // Gives the window its first value during activation, which also sets the mediator's
            // _timed flag and so keeps the counter visible while time remains.
            OnTimerUpdate(manager.TimeLeft);
            manager.OnTimerChanged.Add(OnTimerUpdate);
        }

        /// <summary>
        /// Takes the same method that was added in OnActivate, so the manager no longer calls this
        /// handler after the window is hidden.
        /// </summary>
        protected override void OnDeactivate() => _managersContexts!.RoyalRushManager.OnTimerChanged.Remove(OnTimerUpdate);

        protected override void OnTimerUpdate(int seconds)
        {
            // Forward first, unsubscribe second: the other way round would work for the listener
            // list but the order keeps the final value's path the same as in the announcement.
            _onTimerTick.Invoke(seconds);
            if (seconds < 1)
                _managersContexts!.RoyalRushManager.OnTimerChanged.Remove(OnTimerUpdate);
        }
    }
}

/// <summary>Three rules of the race.</summary>
public sealed class RoyalRushRulesWindowView : KitWindowView
{
    private readonly Label[]? _rulesTexts;
    private readonly ButtonLabel _backButton;

    public RoyalRushRulesWindowView() : base(1600, 1000)
    {
        Window.Recolor(Tone.Teal, Tone.Coral);
        var rules = Window.AddRow("Rules", 40).Node.At(0, 80).Sized(1450, 420);
        string[] icons = ["kit/check", "tournaments/rush_diamond", "kit/coin"];
        // The collection expression enumerates the query at once, so the three cards, Rule1 to
        // Rule3, are created here and their labels are kept in icon order.
        _rulesTexts = [.. icons.Select((icon, index) =>
        {
            var card = rules.AddCard($"Rule{index + 1}").Sized(440, 420).Node;
            card.AddPicture("Icon", icon).At(0, 80).Sized(160);
            return card.AddText("Text", 44).Aligned(TextAlign.Center).At(0, -110).Sized(400, 150);
        })];
        // The label starts with the key; the mediator writes the localized text over it on each
        // show.
        _backButton = Window.AddButton("Back", Tone.Go, "BTN_CONTINUE").At(Anchor.Bottom, 0, 130).Sized(520, 168);
        // Closing goes through the window's close event instead of hiding anything here.
        _backButton.AddClickListener(() => CLOSE_BUTTON_CLICK.Invoke());
    }

    public string BackButtonText
    {
        set => _backButton.Label?.Text = value;
    }

    /// <summary>Written only when there is a label for each text.</summary>
    public string[] RulesTexts
    {
        // Returns a new array on each read, empty when there are no labels; changing it does not
        // change the window.
        get => [.. _rulesTexts?.Select(static label => label.Text) ?? []];
        set
        {
            // A wrong count or a missing label rejects the whole set, so the cards never show a
            // mix of new and old rules.
            if (_rulesTexts == null || _rulesTexts.Length != value.Length || _rulesTexts.Any(static label => label == null))
                return;

            for (var index = 0; index < value.Length; index++)
                _rulesTexts[index].Text = value[index];
        }
    }

    protected override BaseWindowMediator CreateMediator() => new RoyalRushRulesWindowMediator();
}

public sealed class RoyalRushRulesWindowMediator : BaseWindowMediator<RoyalRushRulesWindowView, WindowData>
{
    protected override void ShowStart()
    {
        base.ShowStart();
        Target.TitleLabel = "TITLE_ROYAL_RUSH_RULES".Localize(LocalesCategory.UI);
        Target.BackButtonText = "BTN_CONTINUE".Localize(LocalesCategory.UI);
        // Three keys for three labels; the view ignores the array if these counts drift apart.
        Target.RulesTexts = [.. new[] { "TXT_ROYAL_RUSH_RULES_1", "TXT_ROYAL_RUSH_RULES_2", "TXT_ROYAL_RUSH_RULES_3" }.Select(static key => key.Localize(LocalesCategory.UI))];
    }
}

public sealed class RoyalRushLeaderBoardWindowData(RoyalRushGetLeaderboardResult leaderBoard, Action? onMatch2Play)
    : BaseLeaderBoardWindowData<RoyalRushGetLeaderboardResult>(leaderBoard, onMatch2Play);

public sealed class RoyalRushLeaderBoardEntity : BaseLeaderBoardEntity<RoyalRushLeaderBoardPlayerEntity>;

public sealed class RoyalRushLeaderBoardPlayerEntity : BaseLeaderBoardPlayerEntity, IPictureRow
{
    public bool IsSelected { get; set; }
    public Sprite? PositionIcon { get; set; }
    public Sprite? IconSprite { get; set; }
    /// <summary>
    /// Null stands for a place without a reward and hides the picture in the row.
    /// </summary>
    public Sprite? RewardAsyncSprite { get; set; }
    /// <summary>
    /// Carries the Score that the members were sorted by.
    /// </summary>
    public int TicketsCount { get; set; }
    public int ChestIndex { get; set; }
    public Sprite? BackgroundSprite { get; set; }
}

public sealed class RoyalRushLeaderBoardPlayerView : BaseLeaderBoardPlayerView<RoyalRushLeaderBoardPlayerEntity>
{
    private readonly LeaderBoardRowParts _parts;
    private readonly Image _playerIconImage, _rewardImage;

    public RoyalRushLeaderBoardPlayerView()
    {
        _parts = new LeaderBoardRowParts(Node, Back, "tournaments/rush_diamond");
        // Done once at construction, with the same arguments for each row, and not repeated in
        // OnSetData.
        _parts.DrawLeague(false, null, false, false);
        _playerIconImage = Node.AddPicture("Avatar", (Sprite?)null).At(Anchor.Left, 300, 0).Sized(120);
        _rewardImage = Node.AddPicture("Reward", (Sprite?)null).At(Anchor.Right, -330, 0).Sized(120);
    }

    public override Node RewardIconObject => _rewardImage.Node;

    public LeaderBoardRowParts Parts => _parts;

    public override void SetFakeView() => _parts.AdditionalBack.Active = true;

    public override void ResetView() => _parts.Reset(this);

    protected override void OnSetData(RoyalRushLeaderBoardPlayerEntity data)
    {
        _parts.Draw(data.Position, data.IsSelected, data.PositionIcon, data.BackgroundSprite, data.Name, data.TicketsCount);
        _playerIconImage.Sprite = data.IconSprite;
        // Set in both directions on each call, so that a row moving from a rewarded player to an
        // unrewarded one does not keep showing the old picture.
        _rewardImage.Node.Active = data.RewardAsyncSprite != null;
        _rewardImage.Sprite = data.RewardAsyncSprite;
    }
}

public sealed class RoyalRushLeaderBoardWindowView : BaseLeaderBoardWindowView<RoyalRushLeaderBoardEntity, RoyalRushLeaderBoardPlayerEntity>
{
    private readonly Label _descriptionText;

    /// <summary>
    /// Rows come from a factory that the base calls, while the one tooltip instance is passed in
    /// ready-made.
    /// </summary>
    public RoyalRushLeaderBoardWindowView() : base(() => new RoyalRushLeaderBoardPlayerView(), Tone.Coral, new RoyalRushLeaderBoardTooltip())
    {
        Header.AddPicture("Diamond", "tournaments/rush_diamond").At(Anchor.Left, 90, 0).Sized(150);
        _descriptionText = Header.AddText("Description", 44).Aligned(TextAlign.Center).At(-170, 0).Sized(560, 160);
    }

    public string DescriptionText
    {
        get => _descriptionText.Text;
        set => _descriptionText.Text = value;
    }

    protected override BaseWindowMediator CreateMediator() => new RoyalRushLeaderBoardWindowMediator();
}

public sealed class RoyalRushLeaderBoardWindowMediator : BaseLeaderBoardWindowMediator<RoyalRushLeaderBoardWindowView,
    RoyalRushLeaderBoardWindowData, RoyalRushLeaderBoardEntity, RoyalRushLeaderBoardPlayerEntity, RoyalRushGetLeaderboardResult>
{
    private RoyalRushManager Manager => _managersContexts.RoyalRushManager;

    /// <summary>
    /// Supplies the base with the rush manager under its general leaderboard interface; GetEntity
    /// reads the same object directly.
    /// </summary>
    protected override ILeaderBoardEvent<RoyalRushGetLeaderboardResult> Tournament => Manager;

    protected override string TitleKey => "TITLE_ROYAL_RUSH_LEADERBOARD";

    protected override string EventCompleteKey => "TITLE_ROYAL_RUSH_FINISHED";

    protected override void ShowStart()
    {
        base.ShowStart();
        Target.DescriptionText = "TXT_ROYAL_RUSH_LEADERBOARD".Localize(LocalesCategory.UI);
    }

    /// <summary>
    /// Adds the reward display as an action and returns; the action manager decides how it runs.
    /// </summary>
    protected override void OnClaimClicked() => _managersContexts.ActionManager.AddAction(new ShowRoyalRushRewardsAction());

    protected override void RulesClickedCallback() => WindowsManager.Open(WindowType.RoyalRushRules);

    /// <summary>
    /// Builds the whole board from the server's result. Sorting must come first, as places,
    /// sprites, rewards and the user's own position all follow from the index in the sorted list.
    /// An empty member list gives a board without players.
    /// </summary>
    protected override RoyalRushLeaderBoardEntity GetEntity(RoyalRushGetLeaderboardResult data)
    {
        // A tie is won by the member whose score was last updated earlier: two members with 120
        // points, updated at 09:00 and 09:30, take places 1 and 2 in that order.
        data.Members = [.. data.Members.OrderByDescending(static member => member.Score).ThenBy(static member => member.LastUpdate)];
        var (sprites, userId, rewarded) = (_managersContexts.SpriteManager, _managersContexts.UserManager.UserIdGuid, Manager.RewardedPlaces);
        var board = new RoyalRushLeaderBoardEntity();
        for (var index = 0; index < data.Members.Count; index++)
        {
            var (member, place) = (data.Members[index], index + 1);
            var own = member.PlayerId == userId;
            // Without a member whose id matches the user's, Position and PreviousPosition are left
            // at their defaults.
            if (own)
                (board.Position, board.PreviousPosition) = (place, Manager.PreviousPlayerPosition);

            // The reward sprite is looked up for rewarded places and left null for the others,
            // which is what hides it in the row. Name and avatar are resolved with the own flag,
            // so the user's row can differ from the rest, and a missing Facebook id becomes "-1".
            board.Players.Add(new RoyalRushLeaderBoardPlayerEntity
            {
                SocialId = member.FacebookId ?? "-1",
                IsSelected = own && RoyalRushConstant.ContainsBackground(place),
                Position = place,
                PositionIcon = sprites.GetSprite(RoyalRushConstant.PlaceBackgroundIconName(place)),
                Name = ConvertPlayerName(own, member.Name, place),
                RewardAsyncSprite = rewarded.Contains(place) ? sprites.GetSprite(RoyalRushConstant.PositionToRewardIcon(place)) : null,
                ChestIndex = RoyalRushConstant.PositionToRewardIndex(place),
                BackgroundSprite = sprites.GetSprite(RoyalRushConstant.BackgroundItemMap(place, own)),
                TicketsCount = member.Score,
                IconSprite = GetAvatar(own, member.Icon),
            });
        }

        return board;
    }

    /// <summary>
    /// Uses the place stored in the row's data, the same 1-based number assigned in GetEntity, so
    /// the row must have its data before it can be clicked.
    /// </summary>
    protected override void OnPlayerClicked(BaseLeaderBoardPlayerView<RoyalRushLeaderBoardPlayerEntity> row) =>
        ShowRewardsTooltip(row, Manager.GetRewardByPlace(row.Data!.Position));
}
