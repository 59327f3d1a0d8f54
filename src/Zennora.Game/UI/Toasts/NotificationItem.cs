namespace Zennora.Game.UI.Toasts;

/// <summary>Shows the toasts of one type, one after another. Like a window's view, it builds its own tree.</summary>
public abstract class NotificationItem : Component
{
    public OneListener OnItemDispose = new();

    private readonly ButtonBehaviour _skipBtn;
    private NotificationData? _data;
    private ITimer? _timer;
    private Sequence? _descSequence;
    private float _livingTime;

    protected NotificationItem(float textSize, Tone ground)
    {
        new Node(GetType().Name).Stretched().Add(this);

        // Far larger than the screen, which it must still cover when the toast has been moved over the board.
        _skipBtn = this.AddTapArea("Skip").Stretched(-Canvas.ReferenceSize.X);
        _skipBtn.AddClickListener(OnSkipClick);
        SkipLabel = this.AddCaption("SkipHint").Localized("TXT_TAP_TO_CONTINUE").At(Anchor.Bottom, 0, 110).Sized(1200, 90);
        Body = this.AddNode("Body").Add<CanvasGroup>();
        Message = Body.AddCaption("Message", textSize, ground);
    }

    public string SkipButtonLable => SkipLabel.Text;

    /// <summary>The message with whatever it stands on; they fade and move as one.</summary>
    protected CanvasGroup Body { get; }

    protected Label Message { get; }

    protected Label SkipLabel { get; }

    public void Initialize(NotificationData data, ManagersContexts managersContexts)
    {
        (_data, _timer, _livingTime) = (data, managersContexts.GlobalTimersManagers.TimerManager, 0);
        Message.Text = data.Message.Localize(LocalesCategory.UI);
        _skipBtn.Node.Active = SkipLabel.Node.Active = data.Skippable;
        Node.Active = true;

        _descSequence?.Kill();
        _descSequence = Tween.Sequence().OwnedBy(this).OnComplete(data.HideMessage);
        PlayLabelAnimation(_descSequence, data.Duration);
        PlayMoveAnimation(_descSequence, data.Duration);
        if (data.TimeDependent)
            _timer.TICK += CheckLivingTime;
        OnInitialized();
    }

    /// <summary>Ends the toast; its hide callbacks run now if they have not yet.</summary>
    public void Dispose()
    {
        if (_data == null)
            return;

        _data = null;
        OnDispose();
        _timer?.TICK -= CheckLivingTime;
        _descSequence?.Kill(complete: true);
        Node.Active = false;
        OnItemDispose.Invoke();
    }

    /// <summary>Fades in, holds and fades out. The toast's hide callbacks run when the sequence ends.</summary>
    protected virtual void PlayLabelAnimation(Sequence sequence, float duration)
    {
        Body.Alpha = 0;
        sequence.Append(Body.TweenAlpha(1, 0.25f)).Wait(duration).Append(Body.TweenAlpha(0, 0.25f));
    }

    protected virtual void PlayMoveAnimation(Sequence sequence, float duration) { }

    protected virtual void OnInitialized() { }

    protected virtual void OnDispose() { }

    protected void DropLabelAnimation() => _descSequence?.Kill();

    protected override void OnDestroy()
    {
        OnDispose();
        _timer?.TICK -= CheckLivingTime;
    }

    private void CheckLivingTime()
    {
        if (_livingTime >= _data?.Duration + 0.5f)
            Dispose();
        else
            _livingTime += Clock.Delta;
    }

    private void OnSkipClick()
    {
        // The callback may end this toast itself, and the next may already be up.
        var skipped = _data;
        skipped?.SkipWindow();
        if (_data == skipped)
            Dispose();
    }
}
