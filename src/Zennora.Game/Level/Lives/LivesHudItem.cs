namespace Zennora.Game.Level.Lives;

/// <summary>The small counter of lives with its timer, for a screen to embed and to activate while it shows.</summary>
/// <param name="unlimitedMarker">Takes the count's place while lives are unlimited.</param>
public sealed class LivesHudItem(Label livesLabel, Label timerLabel, Node unlimitedMarker) : ILivesRestoringListener, IOnNode
{
    public OneListener OnChanged = new();

    private ManagersContexts? _managers;

    /// <summary>What the timer is written on.</summary>
    public Node Node => timerLabel.Node.Parent!;

    /// <summary>The usual look: a heart with the count, on a pill with the timer.</summary>
    public static LivesHudItem AddTo(IOnNode parent, float width = 380)
    {
        var counter = parent.AddCounter("Lives", "kit/life", width);
        var heart = counter.Node.Find("Icon")!;
        var count = heart.AddCaption("Count", 60, Tone.Coral).OneLine().At(0, 6).Sized(100, 90);
        return new LivesHudItem(count, counter.Label, heart.AddPicture("Unlimited", "lives/endless").At(0, 6).Sized(84).Hidden().Node);
    }

    public void Activate(ManagersContexts managers)
    {
        _managers = managers;
        managers.LivesRestoringManager.Add(this);
        livesLabel.Text = $"{managers.GameValuesManager.Lives}";
        ShowState();
    }

    public void Deactivate() => _managers?.LivesRestoringManager.Remove(this);

    public void StartRestoringTimer() => OnTimerChanged();

    public void StartUnlimitedTimer() => OnTimerChanged();

    public void EndTimers() => OnTimerChanged();

    public void UpdateRestoringTimer(int seconds) => timerLabel.Text = _managers!.TimeFormatManager.FormatTimer(seconds, withLetters: true);

    public void UpdateUnlimitedTimer(int seconds) => UpdateRestoringTimer(seconds);

    public void UpdateLives(int lives)
    {
        livesLabel.Text = $"{lives}";
        OnChanged.Invoke();
    }

    private void OnTimerChanged()
    {
        ShowState();
        OnChanged.Invoke();
    }

    private void ShowState()
    {
        var lives = _managers!.LivesRestoringManager;
        if (lives is { IsMaxLives: true, IsUnlimitLives: false })
            timerLabel.Text = LocalizationKeys.UI.TITLE_LIVES_FULL;
        unlimitedMarker.Active = lives.IsUnlimitLives;
        livesLabel.Node.Active = !lives.IsUnlimitLives;
    }
}
