/*
 * Asks whether to leave the level at the cost of a life. The view lays out the warning and the
 * quit button, and creates the mediator that handles them. Quitting reports the end of the level,
 * pays for it and opens the retry window.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Flow.Events;
using Zennora.Game.Level.Windows;

namespace Zennora.Game.Level.Leaving;

public sealed class LevelQuitPopupView : LevelWindowView
{
    public LevelQuitPopupView() : base(1150, 960, "TITLE_EXIT_LEVEL")
    {
        var showcase = AddShowcase(860, 380);
        showcase.AddPicture("Heart", "level/broken_heart");
        showcase.AddCaption("Cost", 104).Saying("-1").At(220, -80).Sized(200, 140);
        Window.AddText("Description", 54).Localized("TXT_EXIT_LEVEL").Across(Anchor.Top, -590, 150, 90);
        QuitButton = Window.AddButton("Quit", Tone.Coral, "BTN_EXIT_LEVEL").At(Anchor.Bottom, 0, ButtonsY);
    }

    public ButtonLabel QuitButton { get; }

    protected override BaseWindowMediator CreateMediator() => new LevelQuitPopupMediator();
}

public sealed class LevelQuitPopupMediator : LevelWindowMediator<LevelQuitPopupView>
{
    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Target.QuitButton.AddClickListener(OnQuitClicked);
    }

    // The last goal may land while the question is up, and a level that is won must not cost a life.
    protected override void ShowStart()
    {
        base.ShowStart();
        // With LoseLastLevel already false there is nothing to pay for, so the window closes as it
        // opens. Otherwise it stays, and closes by itself if the level is completed while it
        // shows.
        if (Bridge.LoseLastLevel)
            WhileShown.Add(Bridge.OnLevelComplete, Close);
        else
            Close();
    }

    private void OnQuitClicked()
    {
        Match2AnalyticsEvents.OnLevelEnd(TypeFinishMatch2.Quit);
        PayForLevel();
        WindowsManager.ForceOpen(WindowType.m2_LevelRetryPopup);
    }
}
