/*
 * Carries calls to the plug-in and its answers back. Initialize comes first: it makes the
 * receiving object and stores the plug-in class, and most other calls go through Require, which
 * logs an error and does nothing until then. Answers arrive in Receive as a method name and a
 * text, which is passed on or parsed and raised as a static event. Motivated rewards make a round
 * trip: they are requested, offered to the handler, and removed from the service only once the
 * handler accepts them.
 */
using Zennora.Platform.Device;

namespace Zennora.Game.Features.Adverts.CrossPromotion;

/// <summary>
/// The bridge to the cross-promotion plug-in: static calls into its class, and static events fed by the messages that it
/// sends back to the one object of this name.
/// </summary>
public sealed partial class Marrowcast : Component, IPluginReceiver
{
    /// <summary>
    /// These names and the class path are the contract with the plug-in, so they can change only
    /// together with it.
    /// </summary>
    public const string InitializeMethod = "initialize";
    public const string CacheVideoMethod = "cacheVideo";
    public const string IsReadyVideoMethod = "isReadyVideo";
    public const string ShowVideoMethod = "showVideo";
    public const string SetAppUserId = "setAppUserId";
    public const string RequestMotivatedRewardsMethod = "requestMotivatedRewards";
    public const string RemoveMotivatedRewardsMethod = "removeMotivatedRewards";
    public const string PurchaseMethod = "eventPurchase";
    public const string SetLogEnableMethod = "setLogEnable";
    public const string AndroidClassPath = "com.marrowcast.marrowcastplugin.MarrowcastPlugin";

    /// <summary>
    /// Null until Initialize has run, which is how the other calls tell that it is missing.
    /// </summary>
    private static Plugin? _cacheJavaClass;
    private static Marrowcast? instance;

    public static event Action<string>? VideoDidCache, VideoWindowWillDisplay, VideoWindowDidDisplay, VideoDidDismiss,
        VideoWindowWillClose, VideoWindowDidClose, VideoPostViewDidClick, VideoReceiveReward;

    public static event Action<string, AdError>? VideoDidFailToLoad;

    /// <summary>True from the handler: the rewards were taken, and the service is to forget them.</summary>
    public static event Func<MotivatedRewardInfo[], bool>? ReceiveMotivatedRewards;

    public static event Action<AdError>? FailedRequestMotivatedRewards;

    public static string AppUserId
    {
        set
        {
            if (Require(nameof(AppUserId)) is { } plugin)
                plugin.Call(SetAppUserId, value);
        }
    }

    public static bool LogEnable
    {
        // Works before Initialize, since it fetches the class itself; it does not store it, so the
        // other calls still need Initialize.
        set => (_cacheJavaClass ?? Plugins.Get(AndroidClassPath)).Call(SetLogEnableMethod, value);
    }

    /// <summary>A second call opens the class again.</summary>
    public static void Initialize(string appId)
    {
        // The receiver is made before the plug-in starts, so that there is an object to take its
        // messages.
        GetInstance();
        _cacheJavaClass = Plugins.Get(AndroidClassPath);
        _cacheJavaClass.Call(InitializeMethod, appId);
    }

    public static void CacheVideo(string placementId) => Require(nameof(CacheVideo))?.Call(CacheVideoMethod, placementId);

    public static void ShowVideo(string placementId) => Require(nameof(ShowVideo))?.Call(ShowVideoMethod, placementId);

    public static bool IsReadyVideo(string placementId) =>
        Require(nameof(IsReadyVideo))?.Call<bool>(IsReadyVideoMethod, placementId) ?? false;

    public static void RequestMotivatedRewards() => Require(nameof(RequestMotivatedRewards))?.Call(RequestMotivatedRewardsMethod);

    public static void RemoveMotivatedRewards(IReadOnlyList<string>? rewardIds)
    {
        // Require is asked first, so a missing Initialize is logged even when there is nothing to
        // remove.
        if (Require(nameof(RemoveMotivatedRewards)) is not { } plugin || rewardIds is not { Count: > 0 })
            return;

        plugin.Call(RemoveMotivatedRewardsMethod, string.Join('\n', rewardIds.Where(id => !string.IsNullOrEmpty(id))));
    }

    public static Marrowcast GetInstance()
    {
        // The static reference can outlive its node, so a dead one is replaced. The new instance
        // is stored by OnCreate, not here.
        if (instance != null && instance.Node.IsAlive)
            return instance;

        var node = Stage.Add(new Node(nameof(Marrowcast)));
        return node.Add<Marrowcast>();
    }

    void IPluginReceiver.Receive(string method, string text)
    {
        switch (method)
        {
            case "videoDidCacheEvent": VideoDidCache?.Invoke(text); break;
            case "videoDidFailToLoadEvent": OnFailToLoad(text); break;
            case "videoWindowWillDisplayEvent": VideoWindowWillDisplay?.Invoke(text); break;
            case "videoWindowDidDisplayEvent": VideoWindowDidDisplay?.Invoke(text); break;
            case "videoDidDismissEvent": VideoDidDismiss?.Invoke(text); break;
            case "videoWindowWillCloseEvent": VideoWindowWillClose?.Invoke(text); break;
            case "videoWindowDidCloseEvent": VideoWindowDidClose?.Invoke(text); break;
            case "videoPostViewDidClickEvent": VideoPostViewDidClick?.Invoke(text); break;
            case "videoReceiveRewardEvent": VideoReceiveReward?.Invoke(text); break;
            case "receiveMotivatedRewardsEvent": OnMotivatedRewards(text); break;
            case "failedRequestMotivatedRewardsEvent":
                if (int.TryParse(text, out var error))
                    FailedRequestMotivatedRewards?.Invoke((AdError)error);
                break;
        }
    }

    protected override void OnCreate()
    {
        // A living first instance wins and the newcomer destroys itself; a dead one is simply
        // replaced.
        if (instance != null && instance != this && instance.Node.IsAlive)
        {
            EngineLog.Warning("[Marrowcast][Awake] Warning! Duplicate object for Marrowcast!");
            Node.Destroy();
            return;
        }

        instance = this;
        Node.Add<SurvivesRestart>();
    }

    private static Plugin? Require(string operation)
    {
        if (_cacheJavaClass == null)
            EngineLog.Error($"[Marrowcast][{operation}] Error: First you need to call the method \"Initialize\"");
        return _cacheJavaClass;
    }

    private static void OnFailToLoad(string text)
    {
        // The text must be exactly two lines, placement and error number: "bonus" then "3" raises
        // ErrorNoConnectionToServer for bonus. Anything else is dropped without an event.
        if (text.Split('\n') is [var placementId, var number] && int.TryParse(number, out var error))
            VideoDidFailToLoad?.Invoke(placementId, (AdError)error);
    }

    private static void OnMotivatedRewards(string text)
    {
        // With no handler nobody could take the rewards, so they are not removed from the service
        // either.
        if (ReceiveMotivatedRewards == null)
            return;

        try
        {
            var rewards = new List<MotivatedRewardInfo>();
            foreach (var line in text.Split('\n').Where(line => line.Length > 0))
            {
                // A line such as "r1&arg=Farm&arg=5" gives id r1, app Farm and amount 5. One
                // malformed line rejects the whole batch before the handler sees any of it.
                if (line.Split("&arg=") is not [var id, var app, var amount] || !int.TryParse(amount, out var count))
                {
                    FailedRequestMotivatedRewards?.Invoke(AdError.InternalError);
                    return;
                }

                rewards.Add(new MotivatedRewardInfo(id, app, count));
            }

            // False leaves the rewards with the service. With several handlers, the last one's
            // answer is the one that counts.
            if (!ReceiveMotivatedRewards.Invoke([.. rewards]))
                return;

            // Caught apart from the outer block: the handler has already taken the rewards, so a
            // failed removal must not be reported as a failed request.
            try
            {
                RemoveMotivatedRewards([.. rewards.Select(reward => reward.RewardId)]);
            }
            catch (Exception)
            {
                EngineLog.Error("[Marrowcast][receiveMotivatedRewardsEvent] Error remove motivated rewards.");
            }
        }
        catch (Exception)
        {
            // An exception thrown by the handler ends here too and is reported as InternalError.
            FailedRequestMotivatedRewards?.Invoke(AdError.InternalError);
        }
    }
}
