/*
 * Shows an empty heart, the time to the next life and a button that buys the missing lives. While
 * it shows, the mediator is a listener of LivesRestoringManager, which sends it the seconds left
 * and the new count of lives. A gained life closes it, whether it came by waiting or by refill.
 */
using Zennora.Game.Level.Windows;

namespace Zennora.Game.Level.Lives;

public sealed class LevelNoLivesPopupView : LevelWindowView
{
    public LevelNoLivesPopupView() : base(1150, 1040, "TITLE_NO_LIVES")
    {
        AddCoinCounter();
        var heart = AddShowcase(860, 360).AddPicture("Heart", "level/heart");
        heart.AddCaption("Count", 150, Tone.Coral).Saying("0").At(0, 14).Sized(200, 200);
        Window.AddText("Description", 52).Localized("TXT_NEXT_LIFE_TIMER").Across(Anchor.Top, -545, 90, 90);
        Timer = Window.AddCounter("Timer", "kit/clock", 360).At(Anchor.Top, 20, -655).Label;
        (RefillButton, Price) = Window.AddPriceButton("Refill", Tone.Go, "BTN_LIVES_REFILL");
        RefillButton.At(Anchor.Bottom, 0, ButtonsY);
    }

    public Label Timer { get; }

    public ButtonLabel RefillButton { get; }

    public Label Price { get; }

    protected override BaseWindowMediator CreateMediator() => new LevelNoLivesPopupMediator();
}

/// <summary>Counts down to the next life over the retry window, and closes when it comes.</summary>
public sealed class LevelNoLivesPopupMediator : LevelWindowMediator<LevelNoLivesPopupView>, ILivesRestoringListener
{
    private LivesRestoringManager Lives => _managersContexts.LivesRestoringManager;

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        // The retry window is handed over as the one to show after the refill. The manager opens
        // it only if it is not the current window already.
        Target.RefillButton.AddClickListener(() => Lives.TryRefillLives(WindowType.m2_LevelRetryPopup));
    }

    public void UpdateRestoringTimer(int seconds) =>
        Target.Timer.Text = _managersContexts.TimeFormatManager.FormatTimer(seconds, withLetters: false);

    public void UpdateLives(int lives)
    {
        if (lives > 0)
            Close();
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        // Add runs a step of the countdown at once, so the timer is written without waiting for
        // the next tick.
        Lives.Add(this);
        // The price is the cost of one life times the missing ones, and is written once per
        // showing.
        Target.Price.Text = Lives.RefillCost.Formatted();
    }

    protected override void HideStart()
    {
        base.HideStart();
        Lives.Remove(this);
    }
}
