/*
 * Shows the player's lives as a listener of LivesRestoringManager, which calls in when the lives
 * or a timer change. Show registers the block and fills it once by hand; Hide must follow, or the
 * block goes on receiving calls while out of sight. Each change of state ends in ShowState, which
 * reads the manager afresh and sets all the parts together.
 */
using Zennora.Game.UI.Hud.Items;

namespace Zennora.Game.Level.Lives;

/// <summary>The lives, the time until the next, and a button: to refill them, or to play if there is nothing to refill.</summary>
public sealed class LivesSystemLivesBlockView : ILivesRestoringListener
{
    private readonly Label _amount, _state, _price;
    private readonly Captioned _timer;
    private readonly Image _unlimited;
    private readonly ButtonLabel _refill;
    private readonly PlayMatch2HudItem _play;

    public LivesSystemLivesBlockView(Node block)
    {
        var heart = block.AddInset("Showcase").Across(Anchor.Top, -190, 380).AddPicture("Heart", "level/heart");
        _amount = heart.AddCaption("Amount", 140, Tone.Coral).OneLine().At(0, 14).Sized(220, 190);
        _unlimited = heart.AddPicture("Unlimited", "lives/endless").At(0, 14).Sized(180);
        _state = block.AddText("State", 52).Across(Anchor.Top, -450, 100, 20);
        _timer = block.AddCounter("Timer", "kit/clock", 400).At(Anchor.Top, 20, -570);
        (_refill, _price) = block.AddPriceButton("Refill", Tone.Go, "BTN_LIVES_REFILL");
        _refill.At(Anchor.Bottom, 0, 90).AddClickListener(() => Lives.TryRefillLives(WindowType.LivesShop));
        // Sits on the same spot as the refill button, which works because ShowState gives the two
        // opposite conditions.
        _play = new PlayMatch2HudItem(block).At(Anchor.Bottom, 0, 90);
    }

    private static LivesRestoringManager Lives => Context.Managers.LivesRestoringManager;

    public void Show(ManagersContexts managers)
    {
        managers.UILinkStorageManager.Link(UILinkKey.LivesShop_PlayButton, _play.Button);
        _play.Activate(managers);
        Lives.Add(this);
        // Fills the labels at once, without waiting for the manager to report a change.
        UpdateLives(managers.GameValuesManager.Lives);
    }

    public void Hide()
    {
        _play.Deactivate();
        Lives.Remove(this);
    }

    public void StartRestoringTimer() => ShowState();

    public void StartUnlimitedTimer() => ShowState();

    public void EndTimers() => ShowState();

    /// <summary>
    /// Both timers write to this one label; the state text above it tells which is running.
    /// </summary>
    public void UpdateRestoringTimer(int seconds) => _timer.Label.Text = Context.Managers.TimeFormatManager.FormatTimer(seconds, withLetters: true);

    public void UpdateUnlimitedTimer(int seconds) => UpdateRestoringTimer(seconds);

    public void UpdateLives(int lives)
    {
        _amount.Text = Lives.IsMaxLives ? LocalizationKeys.UI.TITLE_LIVES_FULL : $"{lives}";
        _price.Text = Lives.RefillCost.Formatted();
        ShowState();
    }

    /// <summary>
    /// Unlimited is tested before full, so it wins when both hold. With 3 lives of a possible 5,
    /// the next-life text, the number, the timer and the refill button show; at 5 the timer goes
    /// and play replaces refill; with unlimited lives the endless picture replaces the number and
    /// the timer returns.
    /// </summary>
    private void ShowState()
    {
        var (isUnlimited, isFull) = (Lives.IsUnlimitLives, Lives.IsMaxLives);
        _state.Text = (isUnlimited ? "TXT_LIVES_UNLIMITED" : isFull ? "TXT_LIVES_FULL" : "TXT_NEXT_LIFE_TIMER").Localize(LocalesCategory.UI);
        (_unlimited.Node.Active, _amount.Node.Active) = (isUnlimited, !isUnlimited);
        _timer.Node.Active = isUnlimited || !isFull;
        _play.EnableButton = isUnlimited || isFull;
        _refill.Node.Active = !isUnlimited && !isFull;
    }
}
