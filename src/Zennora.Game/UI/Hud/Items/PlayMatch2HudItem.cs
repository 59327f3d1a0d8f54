/*
 * Builds the play button with the level's number on its icon and keeps both in step with the level
 * flow. Activate draws the current state and subscribes to its changes, and Deactivate ends the
 * subscription. A click raises CLICK and then opens the window that GetWindowToOpen picks.
 */
using Zennora.Game.Content;
using Zennora.Game.Level;
using Zennora.Game.Match3.Model.Levels;

namespace Zennora.Game.UI.Hud.Items;

/// <summary>The button that leads to the next level, for the main screen and for any window. It is bound while activated.</summary>
public sealed class PlayMatch2HudItem : IOnNode
{
    /// <summary>Raised before the window changes.</summary>
    public OneListener CLICK = new();

    private readonly Label _playButtonText;
    private readonly Subscriptions _subscriptions = new();

    public PlayMatch2HudItem(IOnNode parent)
    {
        Button = parent.AddButton("Play", Tone.Go, "BTN_PLAY").Sized(500, 168);
        Button.Label!.Stretched(new Insets(190, 26, 40, 8));
        Button.AddClickListener(OnClick);
        Icon = Button.Look.AddPicture("Icon", (Sprite?)null).At(Anchor.Left, 92, 22).Sized(200);
        _playButtonText = Icon.AddCaption("Level", 76).OneLine().At(0, -2).Sized(140, 110);
    }

    public ButtonLabel Button { get; }

    public Image Icon { get; }

    public Node Node => Button.Node;

    public string Level
    {
        set => _playButtonText.Text = value;
    }

    public bool EnableButton
    {
        // Switches the whole node, so false hides the button rather than greying it.
        set => Node.Active = value;
    }

    private static ManagersContexts Managers => Context.Managers;

    /// <summary>
    /// The order decides: when the levels are over, that window wins even over missing lives, and
    /// the lives shop is left for a player who has a level to play but not enough lives.
    /// </summary>
    public static WindowType GetWindowToOpen() =>
        Managers.Match2BridgeManager.IsNotifyLevelsAreOver ? WindowType.AllLevelsCompleteWindow
        : Managers.GameValuesManager.IsEnoughLives ? WindowType.m2_PreLevelPopup
        : WindowType.LivesShop;

    public void Activate(ManagersContexts managers)
    {
        // Draws the present state at once, so that the button need not wait for a change to get
        // its sprite and number.
        UpdateData(managers.Match2BridgeManager.State);
        _subscriptions.Add(managers.Match2BridgeManager.OnStateChange, UpdateData);
    }

    public void Deactivate() => _subscriptions.Dispose();

    public void UpdateLevel() => Level = $"{Managers.Match2BridgeManager.UIMatch2Level}";

    private void UpdateData(Match2FlowState state)
    {
        // Arms are tried from the top, so Royal Rush outranks difficulty: a SuperHard level during
        // it still gets the diamond sprite.
        Icon.Sprite = Managers.SpriteManager.GetSprite((state, Managers.Match2BridgeManager.LevelDifficulty) switch
        {
            (Match2FlowState.RoyalRush, _) => SpriteName.BTN_HUD_PLAY_DIAMANT,
            (_, LevelDifficulty.Hard) => SpriteName.BTN_HUD_PLAY_HARD,
            (_, LevelDifficulty.SuperHard) => SpriteName.BTN_HUD_PLAY_SUPERHARD,
            _ => SpriteName.BTN_HUD_PLAY,
        });

        if (state == Match2FlowState.RoyalRush)
            Level = "";
        else
            UpdateLevel();
    }

    private void OnClick()
    {
        CLICK.Invoke();
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        Managers.WindowsManager.ForceOpen(GetWindowToOpen());
    }
}
