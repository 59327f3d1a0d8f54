/*
 * Shows the royal rush pop-up, either announcing a race or introducing one that exists, with a
 * countdown when there is something to count. The view builds the layout once; on each show the
 * mediator fills in the texts and picks one of two handlers. The handler supplies the description
 * and a stream of remaining seconds, which travels through _onTimerTick to the mediator's OnTimer
 * and from there to the label. A handler has to be activated before it is deactivated, because
 * Activate stores the contexts that the clean-up reads.
 */
using Zennora.Game.Content;
using Zennora.Game.Features.Events.Tournaments;
using Zennora.Game.Net.Protocol.LiveEvents;
using Zennora.Game.Net.Transport;
using Zennora.Game.UI.Hud.Items;

namespace Zennora.Game.Features.Events.Rush.Windows;

public sealed class RoyalRushIntroWindowData(Action? onPlayMatch2) : WindowData
{
    public Action? OnPlayMatch2 => onPlayMatch2;
}

/// <summary>Announces a coming rush, or introduces the running one, with its countdown.</summary>
public sealed class RoyalRushIntroWindowView : KitWindowView
{
    public OneListener ON_INFO_CLICKED_EVENT = new();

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
        get => _timer.Active;
        set
        {
            // The diamond and its rays share one x position: -200 leaves room for the counter at
            // 330, and 0 centres them once the counter is hidden. Move both, or the rays no longer
            // sit behind the diamond.
            _timer.Active = value;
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
    /// Tells whether the current handler has reported a time since this show began; ShowStart reads
    /// it right after activation.
    /// </summary>
    private bool _timed;

    public BaseRoyalRushWindowHandler? Handler => _handler;

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Target.ON_INFO_CLICKED_EVENT.Add(() => WindowsManager.Open(WindowType.RoyalRushRules));
        // Data is read at the moment of the click, so the button runs the action of the data then
        // in place, and does nothing when either is null.
        Target.PlayMatch2HudItem.CLICK.Add(() => Data?.OnPlayMatch2?.Invoke());
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        Target.TitleLabel = "TITLE_ROYAL_RUSH".Localize(LocalesCategory.UI);
        // Switched on before the handler starts, because activation can call OnTimer at once and
        // hide the counter again; setting it afterwards would undo that.
        Target.TimerAvailability = true;
        Target.PlayMatch2HudItem.Activate(_managersContexts);
        Target.PlayMatch2HudItem.UpdateLevel();
        // A new handler for each show means no expiration date or listener is carried over from
        // the previous one.
        _handler = _managersContexts.RoyalRushManager.IsExist ? new RoyalRushIntroWindowHandler() : new RoyalRushAnnounceWindowHandler();
        // Has to be cleared before Activate, since both handlers can report their first time from
        // inside that call.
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
        _handler?.Deactivate();
        _handler = null;
    }

    private void OnTimer(int seconds)
    {
        _timed = true;
        Target.TimerText.Text = _managersContexts.TimeFormatManager.FormatTimer(seconds, withLetters: true);
        // The text is written first and the counter hidden after, so 1 still shows while 0 or a
        // negative value removes it.
        if (seconds < 1)
            Target.TimerAvailability = false;
    }

    /// <summary>What differs between announcing a race and introducing it.</summary>
    public abstract class BaseRoyalRushWindowHandler
    {
        protected readonly OneListener<int> _onTimerTick = new();
        protected ManagersContexts? _managersContexts;

        public abstract string Description { get; }

        public void Activate(ManagersContexts managersContexts, Action<int> timerCallback)
        {
            // Stored before OnActivate runs, because the handlers reach their managers through
            // this field without a null check.
            _managersContexts = managersContexts;
            _onTimerTick.Add(timerCallback);
            OnActivate();
        }

        public void Deactivate()
        {
            // Dropping the callback first means that nothing raised during the clean-up can reach
            // the window.
            _onTimerTick.RemoveAll();
            OnDeactivate();
        }

        protected abstract void OnActivate();

        protected abstract void OnDeactivate();

        protected abstract void OnTimerUpdate(int seconds);
    }

    public sealed class RoyalRushAnnounceWindowHandler : BaseRoyalRushWindowHandler
    {
        private DateTime _expirationDate;

        public override string Description =>
            string.Format("{0}\n{1}", "TXT_ROYAL_RUSH_INFO_1".Localize(LocalesCategory.UI), "TXT_ROYAL_RUSH_INFO_2".Localize(LocalesCategory.UI));

        protected override void OnActivate()
        {
            // Marks the race as announced even when no schedule is found below; in that case no
            // time is reported and the mediator hides the counter.
            _managersContexts!.RoyalRushManager.SetAnnounced();
            if (_managersContexts.DesignModelManager.GetRoyalRushActiveEvent() is not { } schedule)
                return;

            // The countdown runs to the end of the scheduled span: a start at 10:00 with a
            // duration of two hours gives 12:00. Subtracting DateTime values ignores their kind,
            // so this has to be UTC like the clock used in Tick.
            _expirationDate = schedule.StartTime.AsUtc() + schedule.Duration;
            Tick();
            _managersContexts.GlobalTimersManagers.TimerManager.ONE_SECOND_TICK += Tick;
        }

        /// <summary>
        /// Also runs when no schedule was found; removing a delegate that was not added changes
        /// nothing.
        /// </summary>
        protected override void OnDeactivate() => _managersContexts!.GlobalTimersManagers.TimerManager.ONE_SECOND_TICK -= Tick;

        protected override void OnTimerUpdate(int seconds)
        {
            // The last value is passed on before the subscription is dropped, so the window still
            // receives the one that hides its counter.
            _onTimerTick.Invoke(seconds);
            if (seconds < 1)
                _managersContexts!.GlobalTimersManagers.TimerManager.ONE_SECOND_TICK -= Tick;
        }

        /// <summary>
        /// The cast cuts off the fraction: 59.9 seconds left gives 59, and 0.9 gives 0, which
        /// already counts as finished.
        /// </summary>
        private void Tick() => OnTimerUpdate((int)(_expirationDate - DateHelper.TimeUtcNow).TotalSeconds);
    }

    public sealed class RoyalRushIntroWindowHandler : BaseRoyalRushWindowHandler
    {
        public override string Description => "TXT_ROYAL_RUSH_INFO_3".Localize(LocalesCategory.UI);

        protected override void OnActivate()
        {
            var manager = _managersContexts!.RoyalRushManager;
            manager.ReportIntroduce();
            // Reports the current time straight away, so that the label is filled before the
            // manager's next change.
            OnTimerUpdate(manager.TimeLeft);
            manager.OnTimerChanged.Add(OnTimerUpdate);
        }

        protected override void OnDeactivate() => _managersContexts!.RoyalRushManager.OnTimerChanged.Remove(OnTimerUpdate);

        protected override void OnTimerUpdate(int seconds)
        {
            _onTimerTick.Invoke(seconds);
            if (seconds < 1)
                _managersContexts!.RoyalRushManager.OnTimerChanged.Remove(OnTimerUpdate);
        }
    }
}
