/*
 * Maps the settings file to one object per section and judges whether the result can be played
 * with. Sections start out as default objects, so one that the JSON leaves out is still there to
 * read.
 */
using Newtonsoft.Json;
using Zennora.Game.Content.Files;

namespace Zennora.Game.Content.Settings;

public sealed class CDNGameSettingsConfig : IDetachedConfig
{
    /// <summary>
    /// The attribute gives the key in the JSON, so the field can be renamed freely while the key
    /// must match the file. Fields without an attribute, such as links and consts, are matched by
    /// their own name, and renaming them changes the format.
    /// </summary>
    [JsonProperty("uc")] public UserConfigs userConfigs = new();
    [JsonProperty("ren")] public RenovationSettings renovation = new();
    [JsonProperty("ser")] public ServerSettings server = new();
    [JsonProperty("local")] public LocalizationSettings localization = new();
    public LinksSettings links = new();
    public ConstSettings consts = new();
    [JsonProperty("tasks")] public DailyTasksSettings dailyTasks = new();
    public GeneralRewardsData generalRewards = new();
    public AnalyticsSettings analytics = new();
    public AdvertisementSettings advertisement = new();
    [JsonProperty("daily_wheel")] public WheelOfFortuneSettings WheelOfFortune = new();
    [JsonProperty("multi_offer")] public MultiOfferSettings MultiOffer = new();
    [JsonProperty("loft_tutorial")] public SoftTutorialConfigs softTutorial = new();
    [JsonProperty("one_time_offer")] public OneTimeOfferConfigs oneTimeOffer = new();

    public static string FileName => "CDNGameSettings.json";

    /// <summary>With these at their defaults there is nothing to play, and the player's lives would be capped at none.</summary>
    public bool IsUsable() => consts is { MaxLives: > 0, MaxMatch2Level: > 0, MaxRenovationDay: > 0 };
}
