using Zennora.Game.Features.Adverts;
using Zennora.Game.Features.Rewards;
using Zennora.Game.Flow.Events;
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;
using Zennora.Game.Net.Protocol.Clubs;

namespace Zennora.Game.Level.Lives;

/// <summary>Lives that were won or sent wait here, one to an item, until the player takes them.</summary>
public sealed class LivesInboxManager() : ProfileSectionManager<List<InboxItem>>(profile => profile.LivesInbox)
{
    private const string Won = "TXT_INBOX_WIN_LIFE";

    public OneListener OnItemsCountChange = new();

    // The first also serves for every source without a row of its own.
    private static readonly Origin[] Origins =
    [
        new(RewardSource.None, "TXT_REWARD", Won),
        new(RewardSource.Tasks, "TITLE_TASKS", Won),
        new(RewardSource.WheelOfFortune, "TITLE_WHEEL", Won),
        new(RewardSource.DailyTasks, "TITLE_DAILY_TASKS", Won),
        new(RewardSource.TreasureChest, "TITLE_TREASURE_CHEST", Won),
        new(RewardSource.Support, "TITLE_SUPPORT", "TXT_INBOX_GIFT"),
        new(RewardSource.RewardedVideo, "TITLE_FREE_LIVE_VIDEO_AD", "TXT_FREE_LIVE_VIDEO_AD"),
    ];

    public override string DATA_NAME => "LivesInbox";

    public List<InboxItem> Items => Data;

    /// <summary>Any other source is the name of a club member, and is never to be looked up as a text.</summary>
    public static bool IsTextKey(string? source) => OriginOf(source) != null;

    public string GetItemDescription(string? source) => OriginOf(source)?.DescriptionKey ?? "TXT_INBOX_SEND_LIFE";

    public void AddItem(RewardType type, RewardSource source, int count) =>
        AddItem(type, (Array.Find(Origins, origin => origin.Source == source) ?? Origins[0]).TitleKey, count);

    /// <summary>A gift holds at most <see cref="Bounds.Lives"/>, and the inbox keeps its newest, as many as a save holds.</summary>
    public void AddItem(RewardType type, string? source, int count)
    {
        source = Bounds.Cut(source);
        for (var added = 0; added < Math.Min(count, Bounds.Lives); added++)
            Items.Add(new InboxItem { Type = type, Source = source, Count = 1 });
        Bounds.KeepNewest(Items);
        Changed();
    }

    /// <summary>A life beyond the maximum is lost, so ask first.</summary>
    public void CollectItem(InboxItem item)
    {
        _managersContexts.GameValuesManager.AddLives(item.Count);
        Items.Remove(item);
        Changed();
    }

    public void AddLiveFromVideoReward()
    {
        if (_managersContexts.LivesRestoringManager.IsMaxLives)
            AddItem(RewardType.Lives, RewardSource.RewardedVideo, 1);
        else
            _managersContexts.GameValuesManager.AddLives(1);

        VideoWatch.Report(ShowingPlacement.LivesInBox, new Reward(RewardType.Lives, 1, RewardSource.RewardedVideo));
    }

    public override T? OldData<T>() where T : class => OldData<T>("LivesInboxData");

    public override void Dispose()
    {
        base.Dispose();
        _managersContexts.InboxManager.ClubLivesHandler.OnInboxCollect -= OnClubGifts;
    }

    protected override void Initialize()
    {
        base.Initialize();
        _managersContexts.InboxManager.ClubLivesHandler.OnInboxCollect += OnClubGifts;
    }

    private static Origin? OriginOf(string? source) => Array.Find(Origins, origin => origin.TitleKey == source);

    private void OnClubGifts(List<ClanLifeInboxItem> gifts)
    {
        Match2AnalyticsEvents.LifeUse(gifts.Count);
        foreach (var gift in gifts)
            AddItem(RewardType.Lives, gift.SenderName, 1);
    }

    private void Changed()
    {
        DataUpdated();
        OnItemsCountChange.Invoke();
    }

    private sealed record Origin(RewardSource Source, string TitleKey, string DescriptionKey);
}
