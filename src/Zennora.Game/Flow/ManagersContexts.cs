/*
 * Builds the game's managers and drives their life cycle. The constructor creates them one after
 * another and files each in a list; Initialize walks that list twice, first handing each manager
 * this context, then giving each a second turn once all have had the first. Managers find one
 * another through the typed properties, which hold the same objects as the list. Construction
 * alone initializes nothing, so Initialize has to follow it, and Dispose walks the list once more
 * at the end. A new manager needs a property and a constructor line, and the place of that line
 * sets its turn in all three walks.
 */
using Zennora.Game.Analytics;
using Zennora.Game.Content;
using Zennora.Game.Debug;
using Zennora.Game.Features.Adverts;
using Zennora.Game.Features.Clubs;
using Zennora.Game.Features.Clubs.Social;
using Zennora.Game.Features.Events.Leagues;
using Zennora.Game.Features.Events.Rush;
using Zennora.Game.Features.Events.Season;
using Zennora.Game.Features.Rewards;
using Zennora.Game.Features.Rewards.Chests;
using Zennora.Game.Features.Rewards.Daily;
using Zennora.Game.Features.Rewards.Wheel;
using Zennora.Game.Features.Shop;
using Zennora.Game.Features.Shop.Offers;
using Zennora.Game.Features.Shop.Purchases;
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Flow.Notifications;
using Zennora.Game.Flow.Player;
using Zennora.Game.Flow.Services;
using Zennora.Game.Flow.Settings;
using Zennora.Game.Flow.Startup;
using Zennora.Game.Framework.Links;
using Zennora.Game.Level;
using Zennora.Game.Level.Lives;
using Zennora.Game.Net;
using Zennora.Game.Net.Account;
using Zennora.Game.Renovation.Scene;
using Zennora.Game.Renovation.Story;
using Zennora.Game.Tutorial;
using Zennora.Game.UI.Common;
using Zennora.Game.UI.Layers;
using Zennora.Game.UI.Screens;
using Zennora.Game.UI.Toasts;
using Zennora.Game.UI.Tooltips;
using Zennora.Game.UI.Windows;

namespace Zennora.Game.Flow;

/// <summary>Owns every manager. Both passes and the disposal follow the order of creation, and managers rely on it.</summary>
public sealed class ManagersContexts : BaseContext
{
    /// <summary>
    /// Holds the managers in the order of the constructor's lines. It is filled only during
    /// construction, which matters because List.ForEach throws if the list changes while it is
    /// being walked.
    /// </summary>
    private readonly List<BaseManager> _managers = [];

    /// <summary>
    /// The managers' constructors are given no context, so they cannot ask this object for one
    /// another; that has to wait for the passes. Moving a line is therefore harmless to
    /// construction itself but changes who is initialized, post-initialized and disposed before
    /// whom. Check what a manager reads in its first pass before moving it.
    /// </summary>
    public ManagersContexts()
    {
        // Its constructor already builds the tick source and the timer, so both can be used from
        // the first turn of the first pass. Being first also means that it is disposed first: by
        // the time another manager's Dispose runs, the ticks are cleared and the timer is
        // disposed.
        GlobalTimersManagers = InitializeService(new GlobalTimersManagers());
        ContentManager = InitializeService(new DownloadableContentManager());
        NetManager = InitializeService(new NetManager());
        TaskManager = InitializeService(new TaskManager());
        TimeFormatManager = InitializeService(new TimeFormatManager());
        GameValuesManager = InitializeService(new GameValuesManager());
        UserManager = InitializeService(new UserManager());
        SplashEventsManager = InitializeService(new SplashEventManager());
        ScenesManager = InitializeService(new ScenesManager());
        AnalyticsDataManager = InitializeService(new AnalyticsDataManager());
        AnalyticsManager = InitializeService(new AnalyticsManager());
        BuildingDataManager = InitializeService(new BuildingDataManager());
        NotificationManager = InitializeService(new NotificationManager());
        ConsoleManager = InitializeService(new ConsoleLogHandlerManager());
        LivesRestoringManager = InitializeService(new LivesRestoringManager());
        ExtraMovesManager = InitializeService(new ExtraMovesManager());
        // An example of what the order gives: this is the seventeenth manager, so in the first
        // pass the sixteen above it have had their turn, while UILayersManager, the next one,
        // exists but has not.
        WindowsManager = InitializeService(new WindowsManager());
        UILayersManager = InitializeService(new UILayersManager());
        DailyTasksManager = InitializeService(new DailyTasksManager());
        DialogManager = InitializeService(new DialogManager());
        StarChestManager = InitializeService(new StarChestManager());
        TreasureChestManager = InitializeService(new TreasureChestManager());
        SpriteManager = InitializeService(new SpriteManager());
        TutorialManager = InitializeService(new TutorialManager());
        UILinkStorageManager = InitializeService(new UILinkStorageManager());
        ActionManager = InitializeService(new ActionManager());
        GameStateManager = InitializeService(new GameStateManager());
        Match2BridgeManager = InitializeService(new Match2BridgeManager());
        TutorialCleanupManager = InitializeService(new TutorialCleanupManager());
        PrefabManager = InitializeService(new PrefabManager());
        RateUsManager = InitializeService(new RateUsManager());
        DeviceStorageManager = InitializeService(new DeviceStorageManager());
        PayerStatusManager = InitializeService(new PayerStatusManager());
        FacebookManager = InitializeService(new FacebookManager());
        StarterPackManager = InitializeService(new StarterPackManager());
        PromoPackManager = InitializeService(new PromoPackManager());
        PurchaseLedger = InitializeService(new PurchaseLedger());
        PurchasingManager = InitializeService(new PurchasingManager());
        QuestManager = InitializeService(new QuestManager());
        PlayerPrefsManager = InitializeService(new PlayerPrefsManager());
        LivesInboxManager = InitializeService(new LivesInboxManager());
        ApplicationBehaviourManager = InitializeService(new ApplicationBehaviourManager());
        BackButtonManager = InitializeService(new BackButtonManager());
        ScreenActivityManager = InitializeService(new ScreenActivityManager());
        // Its turn comes after the lives, the star chest and the two packs, but before the wheel
        // of fortune. The reminder handlers read all of these in their constructors, so a
        // BankNotificationsHandler made during this manager's first turn would see a wheel that
        // has not had its own. In the second pass the wheel has been through the first.
        PushNotificationsManager = InitializeService(new LocalNotificationsManager());
        FontsManager = InitializeService(new FontsManager());
        HudManager = InitializeService(new HudManager());
        StartupManager = InitializeService(new StartupManager());
        TopScoreManager = InitializeService(new TopScoreManager());
        RoyalRushManager = InitializeService(new RoyalRushManager());
        AdvertisementManager = InitializeService(new AdvertisementManager());
        RewardsManager = InitializeService(new RewardsManager());
        InternetConnectionManager = InitializeService(new InternetConnectionManager());
        // It subscribes to new scenarios in its own Initialize, so a scenario announced before
        // that does not hold saving off.
        ScenariosManager = InitializeService(new ScenariosManager());
        CachedManager = InitializeService(new CachedManager());
        GameConfigs = InitializeService(new GameConfigurationsManager());
        QuestDataManager = InitializeService(new QuestDataManager());
        DossierDataManager = InitializeService(new DossierDataManager());
        DiaryManager = InitializeService(new DiaryManager());
        CharactersManager = InitializeService(new CharactersManager());
        GameSettingsManager = InitializeService(new GameSettingsManager());
        Match2BoosterManager = InitializeService(new Match2BoosterManager());
        CheatsManager = InitializeService(new CheatsManager());
        WheelOfFortuneManager = InitializeService(new WheelOfFortuneManager());
        Match2LevelAttemptsManager = InitializeService(new Match2LevelAttemptsManager());
        DynamicMatch2DifficultyManager = InitializeService(new DynamicMatch2DifficultyManager());
        SoftTutorialManager = InitializeService(new SoftTutorialManager());
        MultiOfferManager = InitializeService(new MultiOfferManager());
        TooltipsManager = InitializeService(new TooltipsManager());
        DesignModelManager = InitializeService(new DesignModelManager());
        ServerInstructions = InitializeService(new ServerInstructionsManager());
        ServerProfileManager = InitializeService(new ServerProfileManager());
        DarkeningManager = InitializeService(new DarkeningManager());
        OneTimeOfferManager = InitializeService(new OneTimeOfferManager());
        MergeProgressManager = InitializeService(new MergeProgressManager());
        SeasonEventManager = InitializeService(new SeasonEventManager());
        ClubManager = InitializeService(new ClubManager());
        TopTeamManager = InitializeService(new TopTeamManager());
        InboxManager = InitializeService(new InboxManager());
        LockPopupManager = InitializeService(new LockPopupManager());
    }

    /// <summary>
    /// This is the live list seen through a read-only interface, not a copy, and it keeps the order
    /// of creation.
    /// </summary>
    public IReadOnlyList<BaseManager> All => _managers;

    /// <summary>
    /// The properties from here on are set once, in the constructor, and never replaced, so a
    /// reference taken from them stays good for the life of this context. Their order has no
    /// effect; only the order of the constructor's lines counts.
    /// </summary>
    public GlobalTimersManagers GlobalTimersManagers { get; }
    public DownloadableContentManager ContentManager { get; }
    public NetManager NetManager { get; }
    public TaskManager TaskManager { get; }
    public TimeFormatManager TimeFormatManager { get; }
    public GameValuesManager GameValuesManager { get; }
    public UserManager UserManager { get; }
    public SplashEventManager SplashEventsManager { get; }
    public ScenesManager ScenesManager { get; }
    public AnalyticsDataManager AnalyticsDataManager { get; }
    public AnalyticsManager AnalyticsManager { get; }
    public BuildingDataManager BuildingDataManager { get; }
    public NotificationManager NotificationManager { get; }
    public ConsoleLogHandlerManager ConsoleManager { get; }
    public LivesRestoringManager LivesRestoringManager { get; }
    public ExtraMovesManager ExtraMovesManager { get; }
    public WindowsManager WindowsManager { get; }
    public UILayersManager UILayersManager { get; }
    public DailyTasksManager DailyTasksManager { get; }
    public DialogManager DialogManager { get; }
    public StarChestManager StarChestManager { get; }
    public TreasureChestManager TreasureChestManager { get; }
    public SpriteManager SpriteManager { get; }
    public TutorialManager TutorialManager { get; }
    public UILinkStorageManager UILinkStorageManager { get; }
    public ActionManager ActionManager { get; }
    public GameStateManager GameStateManager { get; }
    public Match2BridgeManager Match2BridgeManager { get; }
    public TutorialCleanupManager TutorialCleanupManager { get; }
    public PrefabManager PrefabManager { get; }
    public RateUsManager RateUsManager { get; }
    public DeviceStorageManager DeviceStorageManager { get; }
    public PayerStatusManager PayerStatusManager { get; }
    public FacebookManager FacebookManager { get; }
    public StarterPackManager StarterPackManager { get; }
    public PromoPackManager PromoPackManager { get; }
    public PurchaseLedger PurchaseLedger { get; }
    public PurchasingManager PurchasingManager { get; }
    public QuestManager QuestManager { get; }
    public PlayerPrefsManager PlayerPrefsManager { get; }
    public LivesInboxManager LivesInboxManager { get; }
    public ApplicationBehaviourManager ApplicationBehaviourManager { get; }
    public BackButtonManager BackButtonManager { get; }
    public ScreenActivityManager ScreenActivityManager { get; }
    /// <summary>
    /// The property says push, but the type handles local notifications. Names and types also
    /// differ for ContentManager, ConsoleManager and GameConfigs, so search for both when looking
    /// for uses.
    /// </summary>
    public LocalNotificationsManager PushNotificationsManager { get; }
    public FontsManager FontsManager { get; }
    public HudManager HudManager { get; }
    public StartupManager StartupManager { get; }
    public TopScoreManager TopScoreManager { get; }
    public RoyalRushManager RoyalRushManager { get; }
    public AdvertisementManager AdvertisementManager { get; }
    public RewardsManager RewardsManager { get; }
    public InternetConnectionManager InternetConnectionManager { get; }
    public ScenariosManager ScenariosManager { get; }
    public CachedManager CachedManager { get; }
    public GameConfigurationsManager GameConfigs { get; }
    public QuestDataManager QuestDataManager { get; }
    public DossierDataManager DossierDataManager { get; }
    public DiaryManager DiaryManager { get; }
    public CharactersManager CharactersManager { get; }
    public GameSettingsManager GameSettingsManager { get; }
    public Match2BoosterManager Match2BoosterManager { get; }
    public CheatsManager CheatsManager { get; }
    public WheelOfFortuneManager WheelOfFortuneManager { get; }
    public Match2LevelAttemptsManager Match2LevelAttemptsManager { get; }
    public DynamicMatch2DifficultyManager DynamicMatch2DifficultyManager { get; }
    public SoftTutorialManager SoftTutorialManager { get; }
    public MultiOfferManager MultiOfferManager { get; }
    public TooltipsManager TooltipsManager { get; }
    public DesignModelManager DesignModelManager { get; }
    public ServerInstructionsManager ServerInstructions { get; }
    public ServerProfileManager ServerProfileManager { get; }
    public DarkeningManager DarkeningManager { get; }
    public OneTimeOfferManager OneTimeOfferManager { get; }
    public MergeProgressManager MergeProgressManager { get; }
    public SeasonEventManager SeasonEventManager { get; }
    public ClubManager ClubManager { get; }
    public TopTeamManager TopTeamManager { get; }
    public InboxManager InboxManager { get; }
    public LockPopupManager LockPopupManager { get; }

    /// <summary>
    /// Call it after construction, when each property is filled. Nothing here records that it ran,
    /// so a second call would send each manager through both passes again.
    /// </summary>
    public void Initialize()
    {
        // Passing this context is what lets a manager reach the others. In this pass it may count
        // only on the managers created before it being initialized. An exception from one manager
        // ends the walk, so the later ones get no turn and the second pass does not start.
        _managers.ForEach(manager => manager.InitializeObject(this));
        PostInitialize();
    }

    /// <summary>
    /// The walk runs forwards, not in reverse, so a manager is disposed after those it was built on
    /// top of. Its Dispose should not need an earlier manager to be still working. The list and the
    /// properties keep their objects afterwards.
    /// </summary>
    public override void Dispose() => _managers.ForEach(static manager => manager.Dispose());

    /// <summary>
    /// Work that needs a later manager belongs in this pass, because by now each one has been
    /// through InitializeObject. Within the pass the order of creation still holds, so a later
    /// manager's post-initialization has not happened yet.
    /// </summary>
    private void PostInitialize() => _managers.ForEach(static manager => manager.PostInitializeObject());

    /// <summary>
    /// Despite its name it only registers the manager and initializes nothing. It returns the
    /// argument with its concrete type, so that one line of the constructor can both file the
    /// object and fill its property.
    /// </summary>
    private T InitializeService<T>(T service) where T : BaseManager
    {
        // A manager that is assigned to a property without passing through here would be left out
        // of both passes and of the disposal.
        _managers.Add(service);
        return service;
    }
}
