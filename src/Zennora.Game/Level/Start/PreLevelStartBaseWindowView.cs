/*
 * Builds the layout shared by the windows that stand before a level, and on it the two concrete
 * views, for a first start and for a retry. Each passes the base constructor the text key of its
 * button and the window to open when lives are short. SetLook adapts the crest and the goals'
 * caption to the level. The concrete views create their own mediators, which reach the controls
 * through the public properties.
 */
using Zennora.Game.Features.Events.Season;
using Zennora.Game.Features.Rewards.Panels;
using Zennora.Game.Level.Lives;
using Zennora.Game.Level.Windows;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Level.Start;

/// <summary>What stands before a level: its number and goals, the three start boosters, and the button.</summary>
public abstract class PreLevelStartBaseWindowView : LevelWindowView
{
    // From the window's middle to that of what stands beside it.
    private const float SideX = 920;

    private readonly Label _goalsCaption;
    private readonly Image _crest;

    protected PreLevelStartBaseWindowView(string startKey, WindowType noLivesWindow) : base(1100, 1130)
    {
        NoLivesWindow = noLivesWindow;
        // Starts without a sprite; SetLook gives it one when the level's look is not the default.
        _crest = Window.Ribbon.AddPicture("Crest", (Sprite?)null).At(Anchor.Top, 0, 22).Sized(240, 130);
        _goalsCaption = Window.AddText("GoalsCaption", 54).OneLine().Across(Anchor.Top, -145, 80, 130);
        Goals = new GoalStrip(Window.AddInset("Inset").At(Anchor.Top, 0, -315).Sized(860, 250)).Stretched();
        SelectCaption = Window.AddText("SelectCaption", 50).Localized("TXT_SELECT_POWER_UP").Across(Anchor.Top, -505, 80, 60);

        var row = Window.AddRow("Boosters", 64).Across(Anchor.Top, -665, 200);
        // StartLevelWindowMediatorNew turns each position into a link key, so reordering these
        // would point a lesson at a different booster.
        StartPowerUps = [new(BoosterType.LinePowerUp), new(BoosterType.RadialBomb), new(BoosterType.ColorCompass)];
        // An item creates its own node without a parent, so it has to be hung into the row here to
        // be laid out with the others.
        foreach (var item in StartPowerUps)
            item.Node.SetParent(row.Node);

        StartButton = Window.AddButton("Start", Tone.Go, startKey).At(Anchor.Bottom, 0, 140).Sized(540, 168);
        // Built for each such window, but ShowStart activates it only while
        // CheatsManager.IsMatch2On holds.
        InputLevelField = Window.AddField("DebugLevel").At(Anchor.BottomLeft, 130, 140).Sized(190, 112);

        StarChestView = new StarChestView(Window.Panel.AddNode("StarChest").At(SideX, -40));
        // Shares its place with the star chest; the mediator decides which of the two is active.
        SeasonEventView = new SeasonEventView(Window.Panel.AddNode("Season").At(SideX, -40));
        TreasureChestView = new TreasureChestView(Window.Panel.AddNode("TreasureChest").At(-SideX, -20));
    }

    /// <summary>Opens when the button is pressed without a life.</summary>
    public WindowType NoLivesWindow { get; }

    public GoalStrip Goals { get; }

    /// <summary>The words over the start boosters.</summary>
    public Label SelectCaption { get; }

    /// <summary>In the order that the lessons' links presume.</summary>
    public IReadOnlyList<StartLevelBoosterItem> StartPowerUps { get; }

    public ButtonLabel StartButton { get; }

    public InputField InputLevelField { get; }

    public StarChestView StarChestView { get; }

    public SeasonEventView SeasonEventView { get; }

    public TreasureChestView TreasureChestView { get; }

    public override void SetLook(LevelLook look)
    {
        base.SetLook(look);
        // The sprite's name comes from the look's: a look named Hard would load goals/crest_Hard.
        // The default look clears the sprite, so no crest from an earlier level remains.
        _crest.Sprite = look == LevelLook.Default ? null : Art.Get($"goals/crest_{look.Name}");
        // Words and colour test the same DifficultyKey and have to change together. Without a key
        // the caption is the plain goals title in the paper's dark tone.
        _goalsCaption.Text = (look.DifficultyKey ?? "TITLE_GOALS").Localize(LocalesCategory.UI);
        _goalsCaption.Color = look.DifficultyKey == null ? Tone.Paper.Dark : look.Frame.Dark;
    }
}

/// <summary>
/// With LivesShop as its window, a press without lives leads straight to the shop and skips the
/// video check in OpenNoLivesWindow.
/// </summary>
public sealed class StartLevelWindowView() : PreLevelStartBaseWindowView("BTN_PLAY", WindowType.LivesShop)
{
    /// <summary>
    /// Hides the inherited member to hand out the same button publicly; it can be null.
    /// </summary>
    public new Button? CloseButton => base.CloseButton;

    protected override BaseWindowMediator CreateMediator() => new StartLevelWindowMediatorNew();
}

public sealed class LevelRetryWindowView : PreLevelStartBaseWindowView
{
    public LevelRetryWindowView() : base("BTN_RETRY", WindowType.m2_LevelNoLivesPopup)
    {
        // Stands on the same side as the treasure cart, so LevelRetryWindowMediator switches it
        // off while the cart is active.
        Character = Window.Panel.AddPicture("Character", "level/oliver_greeting").Pin(Anchor.BottomLeft, -640, 0).Scaled(0.85f).Node;
        Lives = LivesHudItem.AddTo(this).Pin(Anchor.TopLeft, 90, -CountersTop);
        AddCoinCounter();
    }

    public Node Character { get; }

    public LivesHudItem Lives { get; }

    protected override BaseWindowMediator CreateMediator() => new LevelRetryWindowMediator();
}
