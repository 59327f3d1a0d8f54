/*
 * Lays out the reward window and gives GetRewardWindowMediator its handles: CLICK for the button,
 * RewardText for the caption, and RewardPosition for the point the coins fly from.
 */
namespace Zennora.Game.Renovation.Story.Quests;

/// <summary>Says what the player got; when it goes, coins fly to their counter.</summary>
public sealed class GetRewardWindowView : KitWindowView
{
    public OneListener CLICK = new();

    private readonly ButtonLabel _continueButton;
    private readonly Label? _reward;

    public GetRewardWindowView() : base(1200, 800, "TITLE_QUEST_REWARD", closable: false)
    {
        Window.AddRays(520).Node.At(0, 110);
        Window.AddPicture("Coin", "kit/coin").At(0, 110).Sized(240);
        _reward = Window.AddCaption("Reward", 84, Tone.Gold).OneLine().At(Anchor.Bottom, 0, 330).Sized(900, 120);
        _continueButton = Window.AddButton("Continue", Tone.Go, "BTN_CLAIM").At(Anchor.Bottom, 0, 130);
    }

    /// <summary>
    /// Null is written as empty text. Without a label, reading gives null and writing does nothing.
    /// </summary>
    public string? RewardText
    {
        get => _reward?.Text;
        set => _reward?.Text = value ?? "";
    }

    /// <summary>
    /// The caption's own node position, or zero without a label.
    /// </summary>
    public Vector2 RewardPosition
    {
        get => _reward?.Node.Position ?? Vector2.Zero;
        set => _reward?.Node.Position = value;
    }

    protected override BaseWindowMediator CreateMediator() => new GetRewardWindowMediator();

    /// <summary>
    /// OnDisable clears this again, so repeated showings do not stack listeners.
    /// </summary>
    protected override void OnEnable() => _continueButton.AddClickListener(CLICK);

    protected override void OnDisable() => _continueButton.RemoveAllClickListeners();
}
