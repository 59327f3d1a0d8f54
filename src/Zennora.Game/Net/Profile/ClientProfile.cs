using System.ComponentModel.DataAnnotations;
using Zennora.Platform.Storage;

namespace Zennora.Game.Net.Profile;

/// <summary>The whole saved game as the server keeps it. Each section is also its manager's live data and local save file.</summary>
public sealed class ClientProfile
{
    public Guid Id { get; set; }
    public DateTime ModifiedOn { get; set; }
    public General? General { get; set; }
    public GameProgress? GameProgress { get; set; }
    public TutorialProgress? TutorialProgress { get; set; }
    public QuestsProgress? QuestsProgress { get; set; }
    public DailyTasksProgress? DailyTasks { get; set; }
    public TreasureChestProgress? TreasureChest { get; set; }
    public StarChestProgress? StarChest { get; set; }
    public StarterPack? StarterPack { get; set; }
    public PromoPack? PromoPack { get; set; }
    public WheelOfFortune? WheelOfFortune { get; set; }
    public PaymentStatus? PaymentStatus { get; set; }
    public AnalyticsReport? Analytics { get; set; }
    public List<Room>? Rooms { get; set; }
    public List<DiaryDay>? Diary { get; set; }
    public List<Character>? Characters { get; set; }
    public List<InboxItem>? LivesInbox { get; set; }
    public MultiOffer? MultiOffer { get; set; }
    public ServerPromo? ServerPromo { get; set; }
    public SeasonEventProgress? SeasonEvent { get; set; }
    public Club? Club { get; set; }
}

/// <summary>Only whether clubs were introduced: the player's club itself lives on the server.</summary>
[Strict]
public sealed class Club
{
    public bool Introduced { get; set; }
}
