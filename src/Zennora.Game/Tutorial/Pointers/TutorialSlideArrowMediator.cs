/*
 * Drives the view's hand with one looping tween sequence: fade in, press, drag, release, fade out.
 * Transition builds the sequence and hooks the frame tick; from then on TickHandler sets SetActive
 * on each tick, which pauses the loop during a touch and resumes it afterwards. Stop ends it all
 * and leaves the mediator ready for the next Transition.
 */
namespace Zennora.Game.Tutorial.Pointers;

/// <summary>Plays the dragging hand in a loop, and hides it while the player touches the screen.</summary>
public sealed class TutorialSlideArrowMediator() : TutorialMediator<TutorialSlideArrowView>(true)
{
    private readonly OneListener _onCompleteMove = new(), _onUpdateMove = new(), _onStartMove = new();
    private ITimer? _timer;
    private Vector2 _from, _to;
    private Sequence? _sequence;
    /// <summary>
    /// _valid is false while _from and _to have no sequence built for them; _ticking keeps the tick
    /// handler from being hooked twice.
    /// </summary>
    private bool _valid = true, _active = true, _ticking;

    public OneListener ON_COMPLETE_MOVE => _onCompleteMove;

    public OneListener ON_UPDATE_MOVE => _onUpdateMove;

    public OneListener ON_START_MOVE => _onStartMove;

    /// <summary>Screen widths of 1920 pixels a second, ten of them.</summary>
    public float HandSpeed => Screen.Width / 1920f * 10;

    /// <summary>Whose frame tick drives the hand; the global timer when none is given.</summary>
    public ITimer Timer
    {
        get => _timer ?? Context.Managers.GlobalTimersManagers.TimerManager;
        // Set it before Transition, because the handler is unhooked from whichever timer is
        // current at that moment.
        set => _timer = value;
    }

    public bool SetActive
    {
        set
        {
            // The tick sets this over and over, so only a change may go further.
            if (value == _active)
                return;

            _active = value;
            if (value)
                Show();
            else
                Hide();
            if (_sequence == null)
                return;

            if (!value)
            {
                // Rewinding makes the drag start from its beginning after a touch, not from where
                // it was broken off.
                _sequence.Rewind();
                _sequence.Pause();
                Target.Spot.Active = false;
            }
            else if (_valid)
                _sequence.Resume();
            else
                Transition(_from, _to);
        }
    }

    public void Transition(Vector2 from, Vector2 to)
    {
        (_from, _to, _valid) = (from, to, false);
        // While hidden, only the new points are kept; if an older sequence exists, SetActive sees
        // _valid false and builds the new one when the hand returns.
        if (!_active)
            return;

        Stop();
        StartTicking();
        Show();
        Target.SetActive(true);
        Target.Alpha = 1;
        Target.Node.Position = from;

        var spot = Target.Spot;
        // The duration depends on distance: on a screen 1920 wide HandSpeed is 10, so a drag of 5
        // units takes 0.5 seconds.
        var duration = Vector2.Distance(from, to) / HandSpeed;
        // The spot's short sequences run beside the main one, which waits 0.4 and 0.15 seconds
        // meanwhile. They carry the same id, so KillAll in Stop reaches them too.
        _sequence = Tween.Sequence()
            .Append(Tween.Call(0, () => Target.SpriteIndex = 0))
            .Append(Tween.To(() => Target.Alpha, value => Target.Alpha = value, 1, 0.5f))
            .Append(Tween.Call(0, () => Target.SpriteIndex = 1))
            .Call(() => Tween.Sequence()
                .Append(Tween.Call(0, () => spot.Active = true))
                .Append(spot.TweenScale(new Vector2(0.4f), 0.1f)).Id(this))
            .Wait(0.4f)
            .Append(Target.Node.TweenPosition(to, duration)
                .OnStart(_onStartMove.Invoke).OnUpdate(_onUpdateMove.Invoke).OnComplete(_onCompleteMove.Invoke))
            .Append(Tween.Call(0, () => Target.SpriteIndex = 0))
            .Call(() => Tween.Sequence()
                .Append(spot.TweenScale(Vector2.Zero, 0.1f))
                .Append(Tween.Call(0, () => spot.Active = false)).Id(this))
            .Wait(0.15f)
            .Append(Tween.To(() => Target.Alpha, value => Target.Alpha = value, 0, 0.2f))
            .Wait(0.2f)
            .Loop()
            .Id(this);
        // The loop opens with a fade to 1, so the hand has to start transparent.
        Target.Alpha = 0;
        Target.SpriteIndex = 0;
        _valid = true;
    }

    public void Stop()
    {
        if (_sequence == null)
            return;

        Target.SetActive(false);
        Target.Spot.Active = false;
        Show();
        StopTickHandler();
        // Undoes a hide caused by a touch; otherwise the next Transition would turn back at its
        // _active check.
        _active = true;
        Tween.KillAll(this);
        _sequence = null;
    }

    public void StopTickHandler()
    {
        if (_ticking)
            Timer.TICK -= TickHandler;
        _ticking = false;
    }

    private void StartTicking()
    {
        if (!_ticking)
            Timer.TICK += TickHandler;
        _ticking = true;
    }

    /// <summary>
    /// The frames of pressing and releasing count as touching too.
    /// </summary>
    private void TickHandler() =>
        SetActive = !(Pointer.IsDown || Pointer.WentDown || Pointer.WentUp) && Pointer.Touches.Count == 0;
}
