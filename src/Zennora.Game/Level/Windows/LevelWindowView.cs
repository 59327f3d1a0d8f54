using Zennora.Game.Flow.Player;
using Zennora.Game.Level.Hud;

namespace Zennora.Game.Level.Windows;

/// <summary>A window around a level: it wears the level's look, and may show the player's coins in the screen's corner.</summary>
public abstract class LevelWindowView(float width, float height, string? titleKey = null, bool closable = true)
    : KitWindowView(width, height, titleKey, closable)
{
    protected const float ButtonsY = 125;

    /// <summary>Between the coins and the level's settings button, which stays on screen under these windows.</summary>
    private const float CoinsGap = 30;

    /// <summary>
    /// From the screen's top to the coins' pill, and to any other counter beside them. A wide window has its close button
    /// on its corner, which on a 16:9 screen comes up under the coins, so they keep to the band above it.
    /// </summary>
    protected const float CountersTop = 10;

    private Label? _coins;

    public virtual void SetLook(LevelLook look) => Window.Recolor(look.Frame, look.Ribbon);

    public void SetCoins(int coins) => _coins?.Text = coins.Formatted();

    protected void AddCoinCounter() => _coins = Node.AddCounter("Coins", "kit/coin", 380)
        .Pin(Anchor.TopRight, -HudGeneralView.SettingsReach - CoinsGap, -CountersTop).Label;

    /// <summary>A lit hollow under the ribbon, for what the window is about.</summary>
    protected Image AddShowcase(float width, float height)
    {
        var showcase = Window.AddInset("Showcase").At(Anchor.Top, 0, -120 - height / 2).Sized(width, height);
        showcase.AddPicture("Glow", "kit/glow").Sized(width * 0.7f, height).Tinted(Tone.Paper.Light).PreserveAspect = false;
        return showcase;
    }
}

/// <summary>Dresses its window for the level in play.</summary>
public abstract class LevelWindowMediator<T> : BaseWindowMediator<T> where T : LevelWindowView
{
    protected Match2BridgeManager Bridge => _managersContexts.Match2BridgeManager;

    protected Match2BoosterManager Boosters => _managersContexts.Match2BoosterManager;

    protected GameValuesManager Values => _managersContexts.GameValuesManager;

    /// <summary>What is added to it is left again when the window hides.</summary>
    protected Subscriptions WhileShown { get; } = new();

    public override void UnMediate()
    {
        base.UnMediate();
        WhileShown.Dispose();
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        Target.SetLook(Bridge.Look);
        Target.SetCoins(Values.Coins);
    }

    protected override void HideStart()
    {
        base.HideStart();
        WhileShown.Dispose();
    }

    /// <summary>The price of a level that is given up. With the marker gone, the next launch does not ask for it again.</summary>
    protected void PayForLevel()
    {
        Values.RemoveLives(1, invokeChangeValues: false, invokeOnPreRemove: true);
        Values.UnsetUnfinishedLevel();
    }
}
