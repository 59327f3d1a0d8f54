/*
 * Builds the main screen's HUD and connects it to the game while the component lives. The
 * constructor lays out containers along the four edges, fills them with item views, and adds the
 * quest panel and the effects layer. OnCreate relies on all of that: it makes the
 * MainScreenHelper, which initializes the mover, the items and the season effects, and then hooks
 * two static members, ChangeViewAction and OnNewScenario. OnDestroy has to let go of both, as they
 * outlive the screen.
 */
using Zennora.Game.Content;
using Zennora.Game.Features.Adverts;
using Zennora.Game.Features.Events.Hud;
using Zennora.Game.Features.Events.Season;
using Zennora.Game.Features.Rewards.Daily;
using Zennora.Game.Features.Rewards.Wheel;
using Zennora.Game.Features.Shop.Offers;
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Flow.Player;
using Zennora.Game.UI.Hud.Items;
using Zennora.Game.UI.Layers;
using Zennora.Game.UI.Screens.Effects;
using Zennora.Game.UI.StoryActs;

namespace Zennora.Game.UI.Hud;

/// <summary>The HUD over the house: counters along the top, the day's tasks and the way into the next level at the bottom.</summary>
public sealed class MainScreen : Component
{
    /// <summary>
    /// EventsX is the distance between the centres of the two left columns: in a container 260 +
    /// 310 = 570 wide they sit 155 to either side of the middle. TasksLeft is the tasks button's
    /// left edge: with a width of 540 its centre comes to 60 + 270 = 330, and the club item goes to
    /// 60 + 540 + 120 = 720.
    /// </summary>
    private const float ColumnWidth = 260, EventsX = 310, TasksLeft = 60;

    private readonly List<BaseMainScreenItemView> _items;
    private readonly List<BaseEventWithFx>? _fxItems;
    private MainScreenHelper? _helper;
    private StarsLossScenarioHandler? _starsScenarioHandler;

    public MainScreen()
    {
        // Joins the canvas first, because the containers below are added under this component's
        // node.
        UILayers.RootCanvas(nameof(MainScreen), UISubLayer.UI_HUD).Node.Add(this);
        var top = this.AddNode("Top").Across(Anchor.Top, -90, 180);
        var bottom = this.AddNode("Bottom").Across(Anchor.Bottom, 130, 260);
        // The left column holds the events' column beside its own, so that both leave the screen together.
        var left = this.AddNode("Left").Pin(Anchor.Left).Sized(ColumnWidth + EventsX, 1000);
        var right = this.AddNode("Right").Pin(Anchor.Right).Sized(ColumnWidth, 1000);
        // The events that run stack from the top, so that the few that a player has never reach the bottom bar.
        var events = left.AddNode("Events").At(EventsX / 2, 0).Sized(ColumnWidth, 1000);
        events.Add(new ColumnLayout { Alignment = Anchor.Top, Padding = new Insets(0, 0, 0, 30) });
        // The mover is given the containers rather than the items, so an item placed in one of
        // them needs no registration of its own.
        Mover = new HudMover(top, bottom, left, right);
        var lives = new MainScreenLivesView(top.AddNode("Lives").At(Anchor.Left, 280));
        var coins = new MainScreenCoinsView(top.AddNode("Coins").At(Anchor.Left, 750));
        var keys = new MainScreenKeysView(top.AddNode("Keys").At(Anchor.Left, 1160));
        var play = new MainScreenPlayMatch2View(bottom.AddNode("Play").At(Anchor.Right, -310, 10));
        // The order counts if two views ever share an item type, since the helper's GetItem
        // returns the first match. Lives, coins and play are also held in locals, because
        // BuildEffects needs their icons and nodes.
        _items =
        [
            lives,
            coins,
            keys,
            new MainScreenSettingsView(top.AddNode("Settings").At(Anchor.Right, -110)),
            new Features.Clubs.MainScreenClubItemView(
                bottom.AddNode("Club").At(Anchor.Left, TasksLeft + MainScreenTasksView.Width + 120, 10)),
            play,
            new MainScreenTasksView(bottom.AddNode("Tasks").At(Anchor.Left, TasksLeft + MainScreenTasksView.Width / 2, 10)),
            new MainScreenCollectionView(left.AddNode("Collection").At(-EventsX / 2, 0)),

            new MainScreenWheelOfFortuneItemView(right.AddNode("Wheel").At(Anchor.Top, 0, -170)),
            new MainScreenDailyTasksItemView(right.AddNode("DailyTasks").At(Anchor.Top, 0, -480)),
            new MainScreenRewardVideoView(right.AddNode("RewardVideo").At(Anchor.Top, 0, -780)),

            // A player is offered starter packs or promo packs, never both, so they share a place.
            new MainScreenStarterPackItemView(left.AddNode("StarterPack").At(Anchor.Top, 50 - EventsX / 2, -190)),
            new MainScreenPromoPackItemView(left.AddNode("PromoPack").At(Anchor.Top, 50 - EventsX / 2, -190)),
            new MainScreenMultiOfferView(left.AddNode("MultiOffer").At(Anchor.Top, 50 - EventsX / 2, -540)),

            new MainScreenSeasonEventItemView(events.AddNode("SeasonEvent").Sized(260, 280)),
            new MainScreenTopScoresItemView(events.AddNode("TopScore").Sized(260, 280)),
            new MainScreenTopTeamItemView(events.AddNode("TopTeam").Sized(260, 280)),
            new MainScreenRoyalRushItemView(events.AddNode("RoyalRush").Sized(260, 280)),
        ];
        _fxItems = SeasonDecorations.Build(top);
        QuestPanel = new NewQuestPanel(this.AddNode("QuestPanel").Stretched());
        Node.Add<TimerScenarioObject>();
        Effects = BuildEffects(lives, coins, play);
    }

    public HudMover Mover { get; }

    public IReadOnlyList<BaseMainScreenItemView> Items => _items;

    /// <summary>
    /// Can be null, so a reader has to allow for that, as MainScreenHelper does with an empty list.
    /// </summary>
    public IReadOnlyList<BaseEventWithFx>? FxItems => _fxItems;

    public MainScreenEffects Effects { get; }

    public NewQuestPanel QuestPanel { get; }

    /// <summary>
    /// Gives null before OnCreate has made the helper, and also for a type that has no view here.
    /// </summary>
    public BaseMainScreenItemView? GetItem(RenovationHudItemType type) => _helper?.GetItem(type);

    protected override void OnCreate()
    {
        _helper = new MainScreenHelper(this);
        _helper.Init();
        // A plain assignment, not a subscription: it replaces whatever handler the static property
        // held.
        MainScreenAction.ChangeViewAction = ShowValue;
        _starsScenarioHandler = new StarsLossScenarioHandler(Context.Managers);
        // The handler stays in a field because OnDestroy must pass the same instance to remove it.
        GameModeHelper.OnNewScenario += _starsScenarioHandler.OnNewScenario;
    }

    protected override void OnDestroy()
    {
        _helper?.Dispose();
        MainScreenAction.ChangeViewAction = null;
        // The field is set just before the subscription, so null means that there is nothing to
        // unsubscribe.
        if (_starsScenarioHandler == null)
            return;

        GameModeHelper.OnNewScenario -= _starsScenarioHandler.OnNewScenario;
        _starsScenarioHandler.Dispose();
    }

    // What a flight counts up or down shows on its counter until the counter follows the value again.
    private void ShowValue(GameValueType type, int value)
    {
        // The type pattern doubles as a null check, so a counter that is not there is skipped
        // quietly. Value types other than coins and keys change nothing here.
        if (type == GameValueType.coins && GetItem(RenovationHudItemType.Coins) is MainScreenCoinsView coins)
            coins.TextLabel.Text = value.Formatted();
        else if (type == GameValueType.keys && GetItem(RenovationHudItemType.Keys) is MainScreenKeysView keys)
            keys.TextLabel.Text = $"{value}";
    }

    // Over every window, as a key leaves the tasks window for its quest.
    private MainScreenEffects BuildEffects(MainScreenLivesView lives, MainScreenCoinsView coins, MainScreenPlayMatch2View play)
    {
        var container = this.AddNode("Effects").Stretched();
        // The container stretches over the whole screen node, so if it took taps it could keep
        // them from the controls beneath.
        container.Add(new Canvas { OverrideSorting = true, SortingLayer = nameof(UISubLayer.UI_GUI_MENU), SortingOrder = 50, TakesTaps = false });
        var questKey = container.AddPicture("QuestKey", "kit/key").Sized(150).Node;
        var minus = questKey.AddNode("Minus").At(0, -110).Sized(200, 90);
        minus.AddCaption("Label", 72, Tone.Gold).OneLine().Stretched();
        // Each node has its own flag, so showing the key alone does not bring up the minus.
        minus.Active = questKey.Active = false;

        // The templates are factories that build a new node under the parent they are given, while
        // the transforms are nodes that already exist. Endless lives use the same lives icon as
        // ordinary ones.
        var manager = new ScreenEffectsManager
        {
            _panelsContainer = container,
            _decreaseKeysForQuestGO = questKey,
            _minusOneKey = minus,
            _coinIconTemplate = parent => Spinning(parent.AddPicture("Coin", "kit/coin").Sized(120).Node),
            _coinPanelAnimator = Bump(coins.Node, "Money"),
            _coinIconTransform = coins.Icon.Node,
            _livesIconTemplate = parent => parent.AddPicture("Life", "kit/life").Sized(120).Node,
            _livesPanelAnimator = Bump(lives.Node, "Energy"),
            _livesIconTransform = lives.Icon.Node,
            _rewardTemplate = (parent, sprite) => parent.AddPicture("Booster", sprite).Sized(170).Node,
            _playIconTransform = play.PlayMatch2HudItem.Icon.Node,
            _vipIconTemplate = parent => parent.AddPicture("Unlimited", "lives/endless").Sized(120).Node,
            _vipIconTransform = lives.Icon.Node,
            _hiddenItemTemplate = parent => parent.AddPicture("Found", "kit/star").Sized(110).Node,
            _hiddenItemAppearTransform = container,
            _starItemTemplate = parent => parent.AddPicture("Star", "kit/star").Sized(100).Node,
            _diamondItemTemplate = parent =>
                parent.AddPicture("Diamond", Context.Managers.SpriteManager.GetSprite(SpriteName.BTN_HUD_PLAY_DIAMANT)).Sized(100).Node,
        };
        return container.Add(new MainScreenEffects(manager));
    }

    /// <summary>
    /// Fakes a turning coin by running its X scale from 1 to -1 and back within 0.5 s; it passes 0,
    /// edge-on, at 0.125 s.
    /// </summary>
    private static Node Spinning(Node coin)
    {
        var animator = coin.Add(new Animator { DefaultState = null });
        animator.Add("Use", 0.5f).Loop().ScaleX(coin, 1, (0.25f, -1, Ease.InOutSine), (0.5f, 1, Ease.InOutSine));
        return coin;
    }

    /// <summary>
    /// The state's name must match the one used to play the animator: "Money" for coins, "Energy"
    /// for lives. The clip peaks at 1.12 and ends at 1, so a finished bump leaves the counter at
    /// its normal size.
    /// </summary>
    private static Animator Bump(Node counter, string state)
    {
        var animator = counter.Add(new Animator { DefaultState = null });
        animator.Add(state, 0.3f).Scale(counter, 1, (0.12f, 1.12f, Ease.OutBack), (0.3f, 1));
        return animator;
    }
}
