/*
 * Weighs the check of a profile against the reading of it, in time and in allocation. For each
 * size, Print builds a profile, writes it as JSON, and has Measure time three things: the read,
 * the check and the guard. The last two are shown as multiples of the read, but only the check's
 * decide the result. BenchReport runs this in its own process, unlike the scenes.
 */
using System.Diagnostics;
using System.Text;
using Zennora.Game.Net;
using Zennora.Game.Net.Profile;
using Zennora.Platform.Storage;

namespace Zennora.Playtest.Bench;

/// <summary>
/// What the check of a profile costs beside reading it, as it runs at every start and at login: a large profile and a huge one,
/// each made from the records. The guard before a write, which walks the same way, is measured with them.
/// </summary>
internal static class RecordBench
{
    public const string Name = "records";

    /// <summary>
    /// The most that the check may cost, as a multiple of the read; it holds for time and for bytes
    /// alike.
    /// </summary>
    private const double Limit = 1;

    /// <summary>
    /// The first makes 60 x 40 = 2400 pieces and 100 x 20 = 2000 notes, the second 36000 and 30000.
    /// </summary>
    private static readonly (int Rooms, int Pieces, int Days, int Notes)[] Profiles = [(60, 40, 100, 20), (300, 120, 500, 60)];

    /// <summary>False if the check costs more than the read.</summary>
    public static bool Print()
    {
        var allMet = true;
        foreach (var (rooms, pieces, days, notes) in Profiles)
        {
            var text = Json.Write(Profile(rooms, pieces, days, notes));
            // From 1048576 characters on, 8 runs do instead of 30. Measure makes as many again to
            // warm up, so that is 16 calls instead of 60.
            var runs = text.Length < 1 << 20 ? 30 : 8;
            // The reader alone, without the check that the one reader makes after it.
            var read = Measure(() => Json.Read<ClientProfile>(text, StoredTypes.Records) == null ? 1 : 0, runs);
            // The check walks a profile that came from the reader, not the one built in memory, so
            // it meets the objects that a read really makes.
            var profile = Json.Read<ClientProfile>(text, StoredTypes.Records)!;
            var check = Measure(() => RecordCheck.FirstFault(profile) == null ? 0 : 1, runs);
            // Each run gets the same object, after the check has been measured on it.
            var mend = Measure(() => RecordCheck.Mend(profile).Count, runs);
            // Without the cast, the division of two longs would drop the fraction: 300 bytes
            // against 1000 would give 0 instead of 0.3.
            var (time, bytes) = (check.Milliseconds / read.Milliseconds, (double)check.Bytes / read.Bytes);
            // The unrounded ratios are compared, so 1.004 misses the target though it prints as
            // x1.00.
            var isMet = time <= Limit && bytes <= Limit;
            allMet &= isMet;
            Console.WriteLine(
                $"A profile of {Encoding.UTF8.GetByteCount(text) / 1024} KiB ({rooms} rooms x {pieces} pieces, {days} days x {notes} notes): "
                + $"read {read.Milliseconds:F2} ms, {read.Bytes / 1024} KiB; check x{time:F2} of its time, x{bytes:F2} of its allocation; "
                + $"guard before a write x{mend.Milliseconds / read.Milliseconds:F2}, x{(double)mend.Bytes / read.Bytes:F2}; "
                + $"the target is x{Limit}.{(isMet ? "" : " !")}");
        }

        return allMet;
    }

    /// <summary>The median time of the runs, and what one run allocates, after as many runs to warm up.</summary>
    private static (double Milliseconds, long Bytes) Measure(Func<int> work, int runs)
    {
        // The first calls pay for compiling the code and filling caches, which would distort the
        // times.
        for (var i = 0; i < runs; i++)
            work();

        var times = new double[runs];
        long bytes = long.MaxValue;
        for (var i = 0; i < runs; i++)
        {
            // Collecting before the clock starts keeps the garbage of one run from being charged
            // to the next.
            GC.Collect();
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            work();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            // The smallest figure leaves out what only some runs allocate, such as a cache being
            // filled. The counter covers this thread alone, so work must not hand its allocations
            // to another.
            bytes = Math.Min(bytes, GC.GetAllocatedBytesForCurrentThread() - allocated);
        }

        Array.Sort(times);
        // With an even number of runs this is the upper of the two middle times: index 15 of 30,
        // or 4 of 8.
        return (times[runs / 2], bytes);
    }

    /// <summary>
    /// Ids stay distinct only while a room has fewer than 1000 pieces and a day fewer than 100
    /// notes: piece 5 of room 2 is 2005, but note 101 of day 1 would be 201, the same as note 1 of
    /// day 2.
    /// </summary>
    private static ClientProfile Profile(int rooms, int pieces, int days, int notes) => new()
    {
        General = new General { Name = "Player123456", Language = "English", IconName = "avatar_10" },
        GameProgress = new GameProgress
        {
            CurrentLevel = 1200,
            Coins = 4321,
            Boosters = [.. Enum.GetValues<BoosterType>().Select(type => new Booster { Type = type, Count = 3 })],
        },
        TutorialProgress = new TutorialProgress { Steps = [.. Enumerable.Range(1, 60)] },
        QuestsProgress = new QuestsProgress { Quests = [.. Enumerable.Range(1, 8).Select(id => new QuestStatus { DayId = 1, QuestId = id })] },
        DailyTasks = new DailyTasksProgress(),
        TreasureChest = new TreasureChestProgress(),
        StarChest = new StarChestProgress(),
        StarterPack = new StarterPack(),
        PromoPack = new PromoPack(),
        WheelOfFortune = new WheelOfFortune(),
        PaymentStatus = new PaymentStatus(),
        Analytics = new AnalyticsReport(),
        Rooms =
        [
            .. Enumerable.Range(1, rooms).Select(room => new Room
            {
                Id = room,
                Renovations =
                [
                    .. Enumerable.Range(1, pieces).Select(piece => new Renovation
                    {
                        Id = room * 1000 + piece, Status = 2, Index = piece % 3, Level = 1, BoughtViews = [0, piece % 3],
                    }),
                ],
            }),
        ],
        Diary =
        [
            .. Enumerable.Range(1, days).Select(day => new DiaryDay
            {
                Id = day,
                Notes = [.. Enumerable.Range(1, notes).Select(note => new DiaryNote { Id = day * 100 + note, Time = "09:05" })],
            }),
        ],
        Characters = [.. Enumerable.Range(1, 16).Select(id => new Character { Id = id, RoomId = id % 5 })],
        LivesInbox = [],
        MultiOffer = new MultiOffer(),
        SeasonEvent = new SeasonEventProgress(),
        Club = new Club(),
    };
}
