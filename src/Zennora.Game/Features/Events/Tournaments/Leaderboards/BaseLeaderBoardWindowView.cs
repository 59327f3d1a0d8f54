/*
 * Builds the leaderboard window from pooled row views, refreshes them from a board, and animates
 * the own row. SetData with Set releases the old rows, binds new ones into _viewsList and reaches
 * SwitchAnimator through TryStartItemAnimation; the other modes only refresh rows already there.
 * SwitchAnimator then either moves the own row from its previous place to its present one, or pins
 * it, and the end of the move leads into the pinning. Neither advances by itself here: OnTick has
 * to be called to step the animator and the layout. The footer's play, claim and finished states
 * are set apart from the data, by SetDefaultState and SetRewardState.
 */
using Zennora.Game.UI.Hud.Items;
using Zennora.Game.UI.Lists;
using BaseLeaderBoardPlayerEntity = Zennora.Game.Features.Clubs.Windows.BaseLeaderBoardPlayerEntity;
using BaseLeaderBoardTooltip = Zennora.Game.Features.Clubs.Windows.BaseLeaderBoardTooltip;

namespace Zennora.Game.Features.Events.Tournaments.Leaderboards;

/// <summary>
/// A leaderboard: rows by place in a scrolling list, the player's own row brought into view and pinned while scrolled away,
/// a countdown, the rules, and play, or the claim once the event is over.
/// </summary>
public abstract class BaseLeaderBoardWindowView<TBoardEntity, TPlayerEntity> : KitWindowView
    where TBoardEntity : BaseLeaderBoardEntity<TPlayerEntity>
    where TPlayerEntity : BaseLeaderBoardPlayerEntity
{
    public OneListener<BaseLeaderBoardPlayerView<TPlayerEntity>> PlayerClicked = new();
    /// <summary>
    /// The constructor hands these two to the buttons, so callers should add handlers to them, not
    /// assign new listeners.
    /// </summary>
    public OneListener RulesClicked = new(), ClaimClicked = new();

    private const float OwnRowScale = 1.025f;

    private readonly Label? _positionText, _eventCompletedText;
    private readonly ButtonLabel _claimButton;
    private readonly ComponentBasePoolFactory _componentPoolFactory;
    private readonly Node _timeAlert, _topAnchor, _bottomAnchor;
    /// <summary>
    /// The bound rows, one for each player of the last Set. The pinned copy that an animator takes
    /// from the pool is not added here, so lookups by place, name or id do not find it.
    /// </summary>
    private readonly List<BaseLeaderBoardPlayerView<TPlayerEntity>> _viewsList = [];
    private readonly float _layoutOffset = 2, _maxChangePositionDuration = 8;
    private readonly Ease _changeScrollCurve = Ease.Linear, _changePositionCurve = Ease.Linear;
    private AbstractUIScrollItemViewAnimator<BaseLeaderBoardPlayerView<TPlayerEntity>>? _animator;
    private UIDynamicLayout<BaseLeaderBoardPlayerView<TPlayerEntity>>? _layout;

    protected BaseLeaderBoardWindowView(Func<BaseLeaderBoardPlayerView<TPlayerEntity>> row, Tone ribbon, BaseLeaderBoardTooltip rewardsTooltip)
        : base(1500, 1300)
    {
        Window.Recolor(Tone.Gold, ribbon);
        Header = Window.AddNode("Header").Across(Anchor.Top, -130, 200, 60);
        var timer = Header.AddCounter("Timer", "kit/clock", 330).At(Anchor.Right, -340, 0);
        (_timeAlert, TimerLabel) = (timer.Node, timer.Label);
        Header.AddRoundButton("Rules", Tone.Blue, "kit/sign_info").At(Anchor.Right, -90, 0).Sized(120).AddClickListener(RulesClicked);

        ScrollRect = Window.AddList("Rows", 2).At(0, -20).Sized(1320, 780);
        ScrollRect.Content.Require<SizeFitter>().Enabled = false;
        Content = ScrollRect.Content.Require<ColumnLayout>();
        // Each anchor lies half a row plus 10 inside its edge: a row height of 120 would give -70
        // at the top and 70 at the bottom. They hang on the list and not on its Content, which
        // holds the rows.
        _topAnchor = ScrollRect.AddNode("TopAnchor").At(Anchor.Top, 0, -BaseLeaderBoardPlayerView<TPlayerEntity>.Height / 2 - 10);
        _bottomAnchor = ScrollRect.AddNode("BottomAnchor").At(Anchor.Bottom, 0, BaseLeaderBoardPlayerView<TPlayerEntity>.Height / 2 + 10);
        _componentPoolFactory = ScrollRect.Content.Add(new ComponentBasePoolFactory(Template.Of(row), ScrollRect.Content));

        Footer = Window.AddNode("Footer").Across(Anchor.Bottom, 125, 200, 60);
        _positionText = Footer.AddCounter("Place", "kit/star", 230).At(Anchor.Left, 150, 0).Label;
        PlayMatch2HudItem = new PlayMatch2HudItem(Footer);
        _claimButton = Footer.AddButton("Claim", Tone.Go).Sized(500, 168);
        _claimButton.AddClickListener(ClaimClicked);
        _eventCompletedText = Footer.AddCaption("Finished", 72, Tone.Paper).OneLine().Sized(900, 120);
        RewardsTooltip = rewardsTooltip;
        rewardsTooltip.Node.SetParent(Window.Root);
    }

    public PlayMatch2HudItem PlayMatch2HudItem { get; }

    public BaseLeaderBoardTooltip RewardsTooltip { get; }

    public ComponentBasePoolFactory ItemsPool => _componentPoolFactory;

    public TBoardEntity? Data { get; private set; }

    public IReadOnlyList<BaseLeaderBoardPlayerView<TPlayerEntity>> Rows => _viewsList;

    /// <summary>
    /// True while an animator is held, including the one that pins the own row, so it stays true
    /// after a change of place has ended.
    /// </summary>
    public bool IsAnimating => _animator != null;

    public ScrollArea ScrollRect { get; }

    public string PositionText
    {
        set => _positionText?.Text = value;
    }

    public string EventCompletedText
    {
        set => _eventCompletedText?.Text = value;
    }

    public string ClaimText
    {
        set => _claimButton.Label?.Text = value;
    }

    public bool IsClaimShown => _claimButton.Node.Active;

    public bool IsEventCompletedShown => _eventCompletedText?.Node.Active == true;

    public bool IsTimeShown => _timeAlert.Active;

    public string TimerText => TimerLabel.Text;

    protected Node Header { get; }

    protected Node Footer { get; }

    protected Label TimerLabel { get; }

    protected ColumnLayout Content { get; }

    /// <summary>
    /// Read when SwitchAnimator builds the pinning animator, not in the constructor, so an override
    /// may return a node that the subclass creates later.
    /// </summary>
    protected virtual Node TopPlayerAnchor => _topAnchor;

    protected virtual Node BottomPlayerAnchor => _bottomAnchor;

    public void SetTimer(string text) => TimerLabel.Text = text;

    public void TimeEnable(bool value)
    {
        if (_timeAlert.Active != value)
            _timeAlert.Active = value;
    }

    public void SetDefaultState()
    {
        _eventCompletedText?.Node.Active = false;
        _claimButton.Node.Active = false;
        PlayMatch2HudItem.EnableButton = true;
        IsVisibleButtonClose(true);
    }

    /// <summary>
    /// With buttonActive true the claim button replaces both the finished caption and the close
    /// button, so the window offers no close until the state changes. With false the caption and
    /// the close button show instead. Play is off either way.
    /// </summary>
    public void SetRewardState(bool buttonActive, string buttonText)
    {
        PlayMatch2HudItem.EnableButton = false;
        _claimButton.Node.Active = buttonActive;
        _eventCompletedText?.Node.Active = !buttonActive;
        IsVisibleButtonClose(!buttonActive);
        ClaimText = buttonText;
    }

    public virtual void SetData(TBoardEntity data, SetDataMode mode)
    {
        // The own row's pinned copy goes back to the pool before the rows are taken from it.
        if (mode == SetDataMode.Set)
            Release();

        Data = data;
        PositionText = $"{data.Position}";
        switch (mode)
        {
            case SetDataMode.Set:
                foreach (var player in data.Players)
                {
                    var view = _componentPoolFactory.Get<BaseLeaderBoardPlayerView<TPlayerEntity>>()!;
                    view.ResetView();
                    view.Clicked.Add(PlayerClicked.Invoke);
                    view.SetData(player);
                    _viewsList.Add(view);
                }

                break;
            case SetDataMode.PartialUpdate:
                // Rows are matched by social id because a social picture can bring a new Name with
                // it, as in LeaderBoardAvatars.Apply. Players without a social avatar are passed
                // over, and one with no matching row is ignored.
                foreach (var player in data.Players.Where(static player => player.HasSocialAvatar))
                    _viewsList.Find(view => view.Data?.SocialId == player.SocialId)?.SetData(player);
                break;
            default:
                foreach (var player in data.Players)
                    _viewsList.Find(view => view.Data?.Name == player.Name)?.SetData(player);
                break;
        }

        TryStartItemAnimation(mode, data);
    }

    public void OnTick()
    {
        // The animator goes first, so the layout ticks with whatever the animator has just
        // changed.
        _animator?.OnTick();
        _layout?.OnTick();
    }

    /// <summary>
    /// Unbinds the listed rows before the list is cleared, since the list is what finds them, then
    /// returns the pool's instances. It leaves the animator alone; Release disposes that first.
    /// </summary>
    public void ReleaseAll()
    {
        foreach (var view in _viewsList)
        {
            view.Clicked.Remove(PlayerClicked.Invoke);
            view.ResetView();
        }

        _viewsList.Clear();
        _componentPoolFactory.ReleaseAllInstances();
    }

    /// <summary>Lets go of the rows and of the own row's animation, as when the window goes.</summary>
    public void Release()
    {
        _animator?.Dispose();
        _animator = null;
        ReleaseAll();
    }

    protected virtual void TryStartItemAnimation(SetDataMode mode, TBoardEntity data)
    {
        // A refresh keeps the same row views, so the running animator only reloads; a Set has
        // replaced them and needs a new one.
        if (mode == SetDataMode.Set)
            SwitchAnimator();
        else
            _animator?.Reload();
    }

    private void SwitchAnimator()
    {
        _animator?.Dispose();
        // Cleared at once because the method may return below without making another, as when no
        // row stands at the board's Position.
        _animator = null;
        if (_layout == null)
        {
            _layout = new UIDynamicLayout<BaseLeaderBoardPlayerView<TPlayerEntity>>();
            _layout.SetLayout(Content);
            _layout.SetOffset(_layoutOffset);
            // A row without data counts as place 0. For a at 2 and b at 5 the result is 3, which
            // in the usual comparison order puts the higher place first.
            _layout.SetSorter(static (a, b) => (b.Data?.Position ?? 0) - (a.Data?.Position ?? 0));
        }

        _layout.SetItems(_viewsList);
        if (Data is not { } board || _viewsList.Find(view => view.Data?.Position == board.Position) is not { } own)
            return;

        // Null when the place is unchanged or no row stands at the old one; there is then no move
        // to show and the own row is pinned directly.
        var previous = board.PreviousPosition == board.Position ? null : _viewsList.Find(view => view.Data?.Position == board.PreviousPosition);
        if (previous == null)
        {
            var anchored = new UIScrollItemViewAnchoredAnimator<BaseLeaderBoardPlayerView<TPlayerEntity>>(
                ScrollRect, TopPlayerAnchor, BottomPlayerAnchor);
            _animator = anchored;
            Register(anchored);
            ScrollRect.VerticalPosition = anchored.GetScrollIndex(own.Node.SiblingIndex);
            anchored.SetRealView(own);
            anchored.Start();
            return;
        }

        var change = new UIScrollItemViewChangePositionAnimator<BaseLeaderBoardPlayerView<TPlayerEntity>>(
            ScrollRect, _changeScrollCurve, _changePositionCurve, _maxChangePositionDuration);
        _animator = change;
        Register(change);
        // Scrolling starts at the row now standing at the old place, so the move begins where the
        // player last was.
        ScrollRect.VerticalPosition = change.GetScrollIndex(previous.Node.SiblingIndex);
        change.Configure(previous, own, board.PreviousPosition, board.Position, Insert, () =>
        {
            // Making the two places equal sends the next SwitchAnimator into the pinning branch;
            // without it the same move would start again.
            board.PreviousPosition = board.Position;
            SwitchAnimator();
        });
        _layout.Recalculate(force: true);
        change.Start();
    }

    private void Register(AbstractUIScrollItemViewAnimator<BaseLeaderBoardPlayerView<TPlayerEntity>> animator) =>
        animator.RegisterCallbacks(
            () => _componentPoolFactory.Get<BaseLeaderBoardPlayerView<TPlayerEntity>>()!,
            view => _componentPoolFactory.Release(view),
            (source, target, _) =>
            {
                target.SetData(source.Data);
                target.Clicked.Add(PlayerClicked.Invoke);
                // The copy is tied to the real row's node and starts at its position.
                target.RectTransform = source.Node;
                target.Node.Position = source.Node.Position;
            });

    // The own row takes place p; those in between make room.
    private void Insert(BaseLeaderBoardPlayerView<TPlayerEntity> own, int place)
    {
        if (own.Data is not { } mine || mine.Position == place)
            return;

        // Kept before any change, as both range checks compare with the place being left.
        var from = mine.Position;
        foreach (var view in _viewsList)
        {
            if (view == own || view.Data is not { } row)
                continue;

            // Moving up from 5 to 2 pushes rows 2, 3 and 4 to 3, 4 and 5; moving down from 2 to 5
            // pulls rows 3, 4 and 5 to 2, 3 and 4. Rows outside the range are not redrawn.
            if (place < from && row.Position >= place && row.Position < from)
                row.Position++;
            else if (place > from && row.Position > from && row.Position <= place)
                row.Position--;
            else
                continue;

            view.SetData(row);
        }

        // Storing the new place lets a further call start from here, so a move can be made in
        // several steps.
        mine.Position = place;
        own.SetData(mine);
    }
}
