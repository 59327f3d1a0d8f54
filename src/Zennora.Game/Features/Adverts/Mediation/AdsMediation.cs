using Zennora.Platform.Device;

namespace Zennora.Game.Features.Adverts.Mediation;

/// <summary>
/// The ads mediation SDK: calls into its class, and its rewarded-video events, which reach the one object of this name.
/// Texts with several values put a line feed between them.
/// </summary>
public sealed class AdsMediation : Component, IPluginReceiver
{
    public const string ClassId = "com.adsmediation.sdk.RewardedVideo";

    private static Plugin? _sdk;
    private static AdsMediation? instance;

    public static event Action? OnRewardedVideoAdOpened, OnRewardedVideoAdClosed, OnRewardedVideoAdStarted, OnRewardedVideoAdEnded;

    public static event Action<bool>? OnRewardedVideoAvailabilityChanged;

    /// <summary>The placement's name, the reward's name and its amount.</summary>
    public static event Action<AdsPlacement>? OnRewardedVideoAdRewarded, OnRewardedVideoAdClicked;

    /// <summary>An error code and its description.</summary>
    public static event Action<int, string>? OnRewardedVideoAdShowFailed;

    public static bool IsInitialized => _sdk != null;

    public static void Init(string appKey)
    {
        GetInstance();
        _sdk = Plugins.Get(ClassId);
        _sdk.Call("init", appKey);
    }

    /// <summary>Writes what the SDK finds of its set-up into its own log.</summary>
    public static void ValidateIntegration() => _sdk?.Call("validateIntegration");

    /// <summary>One answer for every placement.</summary>
    public static bool IsRewardedVideoAvailable() => _sdk?.Call<bool>("isRewardedVideoAvailable") ?? false;

    public static void ShowRewardedVideo(string placementName) => _sdk?.Call("showRewardedVideo", placementName);

    public static void OnApplicationPause(bool isPaused) => _sdk?.Call("onApplicationPause", isPaused);

    void IPluginReceiver.Receive(string method, string text)
    {
        switch (method)
        {
            case "onRewardedVideoAdOpened": OnRewardedVideoAdOpened?.Invoke(); break;
            case "onRewardedVideoAdClosed": OnRewardedVideoAdClosed?.Invoke(); break;
            case "onRewardedVideoAdStarted": OnRewardedVideoAdStarted?.Invoke(); break;
            case "onRewardedVideoAdEnded": OnRewardedVideoAdEnded?.Invoke(); break;
            case "onRewardedVideoAvailabilityChanged": OnRewardedVideoAvailabilityChanged?.Invoke(text == "true"); break;
            case "onRewardedVideoAdRewarded": OnRewardedVideoAdRewarded?.Invoke(AdsPlacement.Parse(text)); break;
            case "onRewardedVideoAdClicked": OnRewardedVideoAdClicked?.Invoke(AdsPlacement.Parse(text)); break;
            case "onRewardedVideoAdShowFailed":
                var (code, description) = text.Split('\n', 2) is [var first, var rest] ? (first, rest) : (text, "");
                OnRewardedVideoAdShowFailed?.Invoke(int.TryParse(code, out var number) ? number : 0, description);
                break;
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        Node.Add<SurvivesRestart>();
    }

    private static void GetInstance()
    {
        if (instance == null || !instance.Node.IsAlive)
            Stage.Add(new Node(nameof(AdsMediation))).Add<AdsMediation>();
    }
}

/// <summary>A placement as the SDK reports it, with the reward that it is set up to give.</summary>
public sealed record AdsPlacement(string PlacementName, string RewardName, int RewardAmount)
{
    public static AdsPlacement Parse(string text)
    {
        var parts = text.Split('\n');
        var amount = parts.Length > 2 && int.TryParse(parts[2], out var number) ? number : 0;
        return new AdsPlacement(parts[0], parts.Length > 1 ? parts[1] : "", amount);
    }
}
