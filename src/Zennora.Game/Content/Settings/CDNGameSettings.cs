/*
 * Gives read access to each section of the settings, whether or not they have been loaded. Every
 * section property goes through Config, which falls back to default values when there is no
 * configuration, so callers need no null check but should consult IsLoaded when defaults would
 * mislead them.
 */
namespace Zennora.Game.Content.Settings;

/// <summary>The game's settings from the content server, by section.</summary>
public sealed class CDNGameSettings(CDNGameSettingsConfig? config = null)
{
    public bool IsLoaded => config != null;

    public UserConfigs UserConfigs => Config.userConfigs;
    public RenovationSettings RenovationSettings => Config.renovation;
    public ServerSettings ServerSettings => Config.server;
    public LocalizationSettings LocalizationSettings => Config.localization;
    public LinksSettings LinksSettings => Config.links;
    public ConstSettings ConstSettings => Config.consts;
    public DailyTasksSettings DailyTaskSettings => Config.dailyTasks;
    public GeneralRewardsData GeneralRewardsSettings => Config.generalRewards;
    public AnalyticsSettings AnalyticsSettings => Config.analytics;
    public AdvertisementSettings Advertisements => Config.advertisement;
    public WheelOfFortuneSettings WheelOfFortune => Config.WheelOfFortune;
    public SoftTutorialConfigs SoftTutorial => Config.softTutorial;
    public MultiOfferSettings MultiOffer => Config.MultiOffer;
    public OneTimeOfferConfigs OneTimeOffer => Config.oneTimeOffer;

    private CDNGameSettingsConfig Config
    {
        get
        {
            if (config == null)
                Log.Info(Channel.LoadBundle, $"Config {CDNGameSettingsConfig.FileName} not loaded!");
            // The fallback is created anew on each read, so a change made to a section of it is
            // lost, and two reads give different objects.
            return config ?? new();
        }
    }
}
