using System.Globalization;
using Zennora.Game.Content;
using Zennora.Game.Debug.Cheats;
using Zennora.Game.UI.Layers;
using Zennora.Platform.Device;
using Zennora.Platform.Storage;

namespace Zennora.Game.Debug.QaStart;

public enum SettingsGroupType { Analytics, Advertises }

/// <summary>A log channel's row of the QA start screen.</summary>
public sealed class LogChannelInfo(Channel channel, ToggleOverride toggle)
{
    public Channel Channel => channel;

    public bool IsActive { get; private set; }

    public void SetActivity(bool value)
    {
        toggle.SetIsOnSilently(value);
        IsActive = value;
    }

    public void Init() => toggle.ValueChanged.Add(value => IsActive = value);
}

/// <summary>
/// The testers' start screen (`--scene qa`): a new player or the old save, lessons skipped, test purchases, test or
/// production analytics, the log channels, and test limits for the season event and the videos. Play starts the game.
/// </summary>
public sealed class ConfigurationSceneView : Component
{
    public const string NextSceneLoad = "Startup";

    private static readonly Channel[] _baseChannels = [Channel.Exceptions, Channel.Error, Channel.ClientServer];

    private readonly ToggleOverride _newPlayer, _skipTutorial, _time, _testPurchases;
    private readonly ToggleOverride _marrowCastTest, _adsMediationTest, _seasonEventTest;
    private readonly InputField _marrowCastViewsCount, _adsMediationViewsCount, _seasonEventStarsCount;
    private readonly Dictionary<SettingsGroupType, (ToggleOverride Tab, Node Panel)> _groups = [];
    private readonly Node _channelList;
    private readonly Node _skipTutorialRow;

    private ConfigurationSceneView(Node root)
    {
        var panel = root.AddNode("Panel").Stretched(new Insets(40));
        panel.AddFrame(Tone.Purple);
        var paper = panel.AddNode("Paper").Stretched(new Insets(40));

        // Four rows at most, kept at the top, so that the channel list below never covers the last one.
        var left = paper.AddColumn("Choices", 14).Pin(Anchor.TopLeft, 0, 0).Sized(760, 4 * 130 + 3 * 14);
        left.Alignment = new Vector2(0.5f, 1);
        _newPlayer = Choice(left, "NewPlayer", "QA_NEW_PLAYER", out _);
        _skipTutorial = Choice(left, "SkipTutorial", "QA_SKIP_TUTORIAL", out _skipTutorialRow);
        _time = Choice(left, "Time", "QA_TIME", out _);
        _testPurchases = Choice(left, "TestPurchases", "QA_TEST_PURCHASES", out _);

        var tabs = paper.AddRow("Tabs", 12).Pin(Anchor.TopLeft, 800, 0).Sized(900, 112);
        var group = tabs.Node.Add<ToggleGroup>();
        var analytics = paper.AddColumn("Analytics", 12).Pin(Anchor.TopLeft, 800, -130).Sized(1000, 540);
        var adverts = paper.AddColumn("Advertises", 12).Pin(Anchor.TopLeft, 800, -130).Sized(1000, 540);
        AddGroup(SettingsGroupType.Analytics, tabs.AddTab("AnalyticsTab", group, "QA_ANALYTICS"), analytics.Node);
        AddGroup(SettingsGroupType.Advertises, tabs.AddTab("AdvertisesTab", group, "QA_ADVERTS"), adverts.Node);
        AnalyticConfigs = [.. Enum.GetValues<ProjectAnalytics>().Select(service => new AnalyticConfig(analytics, service))];

        (_marrowCastTest, _marrowCastViewsCount) = Limit(adverts, "CrossPromotion", "QA_CROSS_PROMOTION");
        (_adsMediationTest, _adsMediationViewsCount) = Limit(adverts, "Mediation", "QA_MEDIATION");
        (_seasonEventTest, _seasonEventStarsCount) = Limit(adverts, "SeasonEvent", "QA_SEASON_STARS");

        var channels = paper.AddList("Channels", 6).Pin(Anchor.BottomLeft, 0, 150).Sized(760, 540);
        _channelList = channels.Content;
        Button(paper, "SelectAll", Tone.Teal, "QA_SELECT_ALL", SelectAllChannels).Pin(Anchor.BottomLeft, 0, 0).Sized(370, 130);
        Button(paper, "ClearAll", Tone.Coral, "QA_CLEAR_ALL", DeselectAllChannels).Pin(Anchor.BottomLeft, 390, 0).Sized(370, 130);

        DeviceId = Button(paper, "DeviceId", Tone.Blue, null, OnDeviceIdClick).Pin(Anchor.BottomRight, 0, 200).Sized(1000, 120);
        ApplicationId = paper.AddText("ApplicationId", 40).OneLine().Literal().Aligned(TextAlign.Right).Pin(Anchor.BottomRight, 0, 330).Sized(1000, 70);
        PlayButton = Button(paper, "Play", Tone.Go, "BTN_PLAY", Play).Pin(Anchor.BottomRight, 0, 0).Sized(520, 168);
    }

    public IReadOnlyList<AnalyticConfig> AnalyticConfigs { get; }

    public List<LogChannelInfo> LogToggles { get; } = [];

    public ButtonLabel DeviceId { get; }

    public Label ApplicationId { get; }

    public ButtonLabel PlayButton { get; }

    public static IEnumerable<Node> Build()
    {
        var canvas = UILayers.RootCanvas("QaStart", UISubLayer.UI_WINDOWS);
        canvas.Node.AddVeil("Ground", Tone.Ink.Body);
        var root = canvas.Node.AddNode(nameof(ConfigurationSceneView)).Stretched();
        root.Add(new ConfigurationSceneView(root));
        var camera = new Node("QaCamera").Add(new Camera { Size = 7.2f, Depth = 100, LayerMask = 1 << UILayers.NodeLayer });
        canvas.Camera = camera;
        return [camera.Node, canvas.Node];
    }

    public void SelectAllChannels() => LogToggles.ForEach(row => row.SetActivity(true));

    public void DeselectAllChannels() => LogToggles.ForEach(row => row.SetActivity(false));

    /// <summary>Skipping the lessons only means something for a new player.</summary>
    public void SkipTutorialActivity(bool isActive)
    {
        _skipTutorialRow.Active = isActive;
        if (!isActive)
            _skipTutorial.SetIsOnSilently(false);
    }

    public void OnGroupClick(SettingsGroupType type)
    {
        foreach (var (groupType, (tab, panel)) in _groups)
        {
            panel.Active = groupType == type;
            tab.SetIsOnSilently(groupType == type);
            tab.Interactable = groupType != type;
        }
    }

    public void Play()
    {
        AdvertisementManagerTest.SeasonEventTest = _seasonEventTest.IsOn;
        if (TryCount(_seasonEventStarsCount, out var stars))
            AdvertisementManagerTest.SeasonEventTestStarsCount = stars;
        AdvertisementManagerTest.ActiveMarrowcastTest = _marrowCastTest.IsOn;
        if (TryCount(_marrowCastViewsCount, out var crossPromotion))
            AdvertisementManagerTest.MarrowcastRemainingTestViewCount = crossPromotion;
        AdvertisementManagerTest.ActiveAdsMediationTest = _adsMediationTest.IsOn;
        if (TryCount(_adsMediationViewsCount, out var mediation))
            AdvertisementManagerTest.AdsMediationRemainingTestViewCount = mediation;

        Defines.NEW_USER = _newPlayer.IsOn;
        if (Defines.NEW_USER)
        {
            ProgressReset.ClearLocalFiles();
            Preferences.SetInt(CheatsScenario.UdidKey, 0);
        }

        Defines.SKIP_TUTORIAL = _skipTutorial.IsOn;
        Defines.TIME_CHEAT = _time.IsOn;
        RenovationLoggerExtension.Init(LogToggles.Where(row => row.IsActive).Select(row => row.Channel));
        Defines.TEST_PURCHASES = _testPurchases.IsOn;
        foreach (var config in AnalyticConfigs)
            config.EnableValue();

        Log.Info(Channel.Core, string.Create(CultureInfo.InvariantCulture,
            $"CREATE NEW USER {Defines.NEW_USER}; \nTIME_CHEAT {Defines.TIME_CHEAT}; \nBACKOFFICE_DATA_PROD {Defines.BACKOFFICE_DATA_PROD}; \nANALYTICS_SDK_DATA_PROD {Defines.ANALYTICS_SDK_DATA_PROD}; \nFACEBOOK_DATA_TEST {Defines.FACEBOOK_DATA_TEST}; \nFACEBOOK_DATA_PROD {Defines.FACEBOOK_DATA_PROD}; \nATTRIBUTION_DATA_PROD {Defines.ATTRIBUTION_DATA_PROD}; "));
        DeviceId.Clicked.Clear();
        PlayButton.Clicked.Clear();
        Stage.Load(NextSceneLoad);
    }

    protected override void OnStart()
    {
        OnGroupClick(SettingsGroupType.Analytics);
        DeviceId.Text = string.Format(CultureInfo.InvariantCulture, "Device ID: {0}", AppUtils.GetUniqueDeviceID());
        ApplicationId.Text = string.Format(CultureInfo.InvariantCulture, "Application ID: {0}", DeviceInfo.AppVersion);
        InitLogsSection();
        foreach (var config in AnalyticConfigs)
        {
            config.SetBaseValues();
            config.Init();
        }

        _newPlayer.ValueChanged.Add(SkipTutorialActivity);
        SkipTutorialActivity(_newPlayer.IsOn);
    }

    private static bool TryCount(InputField field, out int count) =>
        int.TryParse(field.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out count);

    private static ButtonLabel Button(IOnNode parent, string name, Tone tone, string? key, Action click)
    {
        var button = parent.AddButton(name, tone, key);
        button.Clicked.Add(click);
        return button;
    }

    private static ToggleOverride Choice(IOnNode column, string name, string key, out Node row)
    {
        var card = column.AddCard(name).Sized(760, 130);
        var toggle = card.AddSwitch("Switch").Pin(Anchor.Left, 24, 0);
        card.AddText("Caption", 42).Localized(key).OneLine().Aligned(TextAlign.Left).Pin(Anchor.Left, 250, 0).Sized(480, 100);
        row = card.Node;
        return toggle;
    }

    private static (ToggleOverride Test, InputField Count) Limit(IOnNode column, string name, string key)
    {
        var card = column.AddCard(name).Sized(1000, 130);
        var toggle = card.AddSwitch("Switch").Pin(Anchor.Left, 24, 0);
        card.AddText("Caption", 40).Localized(key).OneLine().Aligned(TextAlign.Left).Pin(Anchor.Left, 250, 0).Sized(430, 100);
        var count = card.AddField("Count").Pin(Anchor.Right, -24, 0).Sized(260, 104);
        count.IsIntegerOnly = true;
        return (toggle, count);
    }

    private void AddGroup(SettingsGroupType type, ToggleOverride tab, Node panel)
    {
        _groups[type] = (tab, panel);
        tab.ValueChanged.Add(on =>
        {
            if (on)
                OnGroupClick(type);
        });
    }

    private void InitLogsSection()
    {
        RenovationLoggerExtension.InitLogger();
        var enabled = RenovationLoggerExtension.GetActiveChannels();
        foreach (var channel in RenovationLoggerExtension.GetAllChannels())
        {
            var card = _channelList.AddCard(channel.ToString()).Sized(700, 96);
            var toggle = card.AddCheckBox("Box").Pin(Anchor.Left, 16, 0).Sized(76);
            card.AddText("Name", 36).Saying(channel + ":").OneLine().Literal().Aligned(TextAlign.Left).Pin(Anchor.Left, 110, 0).Sized(560, 76);
            var row = new LogChannelInfo(channel, toggle);
            row.SetActivity(_baseChannels.Contains(channel) || enabled.Contains(channel));
            row.Init();
            LogToggles.Add(row);
        }
    }

    private void OnDeviceIdClick() => Clipboard.Text = AppUtils.GetUniqueDeviceID();
}
