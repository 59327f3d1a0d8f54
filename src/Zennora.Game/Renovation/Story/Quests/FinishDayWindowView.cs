/*
 * Builds the window and relays its one button: while the window is enabled a click goes to APPLY,
 * and FinishDayWindowMediator answers by closing the open windows and forcing the pre-level popup
 * open.
 */
namespace Zennora.Game.Renovation.Story.Quests;

/// <summary>The end of a story day, with one button that leads to the next level.</summary>
public sealed class FinishDayWindowView : KitWindowView
{
    public OneListener APPLY = new();

    private readonly ButtonLabel _goButton;

    public FinishDayWindowView() : base(1300, 820, "TITLE_CHECKPOINT3_REWARD", closable: false)
    {
        Window.AddRays(560).Node.At(0, 90);
        Window.AddPicture("Key", "kit/key").At(0, 90).Sized(260);
        Window.AddText("Text", 52).Localized("TXT_ALL_QUESTS_COMPLETED").Aligned(TextAlign.Center).At(Anchor.Bottom, 0, 300).Sized(1100, 160);
        _goButton = Window.AddButton("Go", Tone.Go, "BTN_PLAY").At(Anchor.Bottom, 0, 130);
    }

    protected override BaseWindowMediator CreateMediator() => new FinishDayWindowMediator();

    /// <summary>
    /// Wired on enable and cleared on disable, so showing the window again does not make one click
    /// fire APPLY twice.
    /// </summary>
    protected override void OnEnable() => _goButton.AddClickListener(APPLY);

    protected override void OnDisable() => _goButton.RemoveAllClickListeners();
}
