/*
 * Pairs picture names with delegates that put a window, a screen or a board on the stage, and
 * joins them into one list. Building the list shows nothing: a delegate runs only when its entry
 * is played, as ShotScript does after finding one by name through Gallery.Named. Entries made with
 * new get a game that is installed but not started, so their delegates must launch it, start it
 * with a saved player or draw without it. Those made by GalleryEntry.Window, OnStage and Toast
 * boot to an empty stage first. The Entries lists of the sample classes are spread in where they
 * stand, which sets the order.
 */
using Zennora.Game.Content;
using Zennora.Game.Content.Windows;
using Zennora.Game.Features.Adverts;
using Zennora.Game.Framework;
using Zennora.Game.Level;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Net.Merge;
using Zennora.Game.UI.Common.Messages;
using Zennora.Game.UI.Toasts;
using Zennora.Game.UI.Windows;
using Zennora.Playtest.Bench;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Puzzle;
using Zennora.Playtest.Staging;

namespace Zennora.Playtest.Pictures;

/// <summary>Every window and screen, each with sample data. A feature adds its own here.</summary>
public static class GalleryEntries
{
    /// <summary>
    /// Filled once, when the class is first used, so the spread lists and the Select calls run
    /// then, while the lambdas in them wait. Sample data that reads Context.Managers must stay
    /// inside its lambda, because the managers are wanted only once the game is up. Names made from
    /// numbers are padded to three digits: level 7 becomes "board-007" and opens level index 6, as
    /// PuzzleRig counts from zero. Seconds is 1.5 unless given, and a short one such as 0.2 for
    /// "level-shuffle" catches a passing moment. ShotScript falls back to "launch", so that name
    /// must stay.
    /// </summary>
    public static IReadOnlyList<GalleryEntry> All { get; } =
    [
        new("launch", game => game.Launch()),
        new("loading", _ => LoadingScreenSample.Show(dissolve: 0)),
        new("loading-dissolve", _ => LoadingScreenSample.Show(dissolve: 0.6f)),
        new("loading-logo", _ => LoadingScreenSample.ShowLogo(), Seconds: 2),
        .. Enum.GetValues<FieldBorderStyle>()
            .Select(style => new GalleryEntry($"cubes-{style}".ToLowerInvariant(), _ => BoardSample.Show(style))),
        .. PowerUpSamples.Entries,
        new("intro-letter", game => FlowSamples.ShowIntro(game, shot: 0)),
        new("intro-road", game => FlowSamples.ShowIntro(game, shot: 1)),
        new("intro-ruin", game => FlowSamples.ShowIntro(game, shot: 2)),
        new("intro-oliver", game => FlowSamples.ShowIntro(game, shot: 3)),
        new("intro-key", game => FlowSamples.ShowIntro(game, shot: 4)),
        new("splash-house", game => FlowSamples.ShowSplash(game, PrefabName.Match2ToRenovationSplashWindow)),
        new("splash-puzzle", game => FlowSamples.ShowSplash(game, PrefabName.RenovationToMatch2SplashWindow)),
        new("house", game => game.StartAs(new SavedPlayer())),
        .. StorySamples.Entries,
        .. HouseSamples.Entries,
        .. StreetSamples.Entries,
        .. SettingsSamples.Entries,
        .. TournamentSamples.Entries,
        .. SeasonSamples.Entries,
        .. ClubSamples.Entries,
        new("rate", FlowSamples.ShowRatePrompt),
        GalleryEntry.Window("new-version", WindowType.NewVersion),
        new("level", LevelSample.Show),
        new("level-bonus", LevelSample.ShowBonus, Seconds: 3.2f),
        new("level-shuffle", LevelSample.ShowShuffle, Seconds: 0.2f),
        .. HudSample.Entries,
        .. DebugSamples.Entries,
        .. LevelStartSamples.Entries,
        .. RewardSamples.Entries,
        .. WheelAndTaskSamples.Entries,
        .. ShopSamples.Entries,
        .. LevelLook.All.Select(skin => new GalleryEntry($"level-goals-{skin.Name}", game => LevelSample.ShowGoals(game, skin))),
        .. LevelWindowSamples.Entries,
        new("puzzle", game => PuzzleRig.Open(game, levelIndex: 2)),
        .. ShippedLevels.Numbers().Select(number => new GalleryEntry($"board-{number:000}", game => PuzzleRig.Open(game, number - 1))),
        new("lesson-pair", LessonSamples.ShowPair, Seconds: 1),
        new("lesson-booster", LessonSamples.ShowBooster, Seconds: 1),
        new("lesson-hands", LessonSamples.ShowHands, Seconds: 0.2f),
        new("lesson-star-chest", LessonSamples.ShowStarChest, Seconds: 1),
        new("lesson-start-boosters", LessonSamples.ShowStartBoosters, Seconds: 2),
        new("lesson-upper-hint", LessonSamples.ShowUpperHint, Seconds: 1),
        new("lesson-gauge", LessonSamples.ShowGauge, Seconds: 1),
        new("lesson-hole", game => LessonSamples.ShowHole(game, round: true), Seconds: 1),
        new("lesson-hole-rect", game => LessonSamples.ShowHole(game, round: false), Seconds: 1),
        new("hint-arrow", game => LessonSamples.ShowHint(game, tasks: false), Seconds: 1),
        new("hint-arrow-tasks", game => LessonSamples.ShowHint(game, tasks: true), Seconds: 1),
        .. new[] { 81, 101, 121, 141 }.Select(number => new GalleryEntry($"notice-{number:000}", game => LessonSamples.ShowNotice(game, number))),
        .. SampleLevels.Names
            .Select(name => new GalleryEntry($"sample-{name}", game => LevelSample.Show(game, SampleLevels.Text(name)))),
        .. CharacterSamples.Entries,
        new("test-card", _ => TestCard.Show()),
        new("kit", _ => KitSheet.Show()),
        new("long-list", _ => StressScenes.ShowList()),

        GalleryEntry.Window("warning-block", WindowType.WarningBlockWindow, () => new LostConnectionWarningBlockData(Context.Managers, null, null)),
        GalleryEntry.Window("connection-lost", WindowType.ConnectionLost),
        GalleryEntry.Window("waiting", WindowType.LoadingAnimationWindow),
        new("start-without-server", DownloadSample.ShowStartWithoutServer),
        GalleryEntry.Window("download", WindowType.ContentDownloading, () => new ContentDownloadingWindowData(ContentGroup.renovation)),
        GalleryEntry.OnStage("download-progress", DownloadSample.Show),
        GalleryEntry.Window("watch-video", WindowType.WatchVideoReward, () => new WatchVideoWindowData(ShowingPlacement.MapScreen)),
        .. AdvertSamples.Entries,

        GalleryEntry.Window("merge", WindowType.MergeProgressWindows, () => new MergeWindowsData(new() { Level = 41, Coins = 12850 })),
        GalleryEntry.Window("exit-game", WindowType.ConfirmationWindow, () => new ExitGameConfirmationWindowData(null, null)),
        GalleryEntry.Window("info-connection", WindowType.CommonInfoWindow, () => new LostConnectionInfoWindowData()),
        GalleryEntry.Window("info-server", WindowType.CommonInfoWindow, () => new ServerErrorInfoWindowData(null, null, null)),
        GalleryEntry.Window("info-storage", WindowType.CommonInfoWindow, () => new LowSpaceInfoWindowData()),
        GalleryEntry.OnStage("tabs", CommonUiSamples.ShowTabs),
        GalleryEntry.OnStage("tooltips", CommonUiSamples.ShowTooltips),
        GalleryEntry.OnStage("interlude", CommonUiSamples.ShowInterlude),
        GalleryEntry.Toast("toast-info", new("TXT_COMING_SOON")),
        GalleryEntry.Toast("toast-error", new("TXT_CONNECTION_ERROR", NotificationType.Error)),
        GalleryEntry.Toast("toast-compliment", new("TXT_STUNN", NotificationType.Compliment)),
        GalleryEntry.Toast("toast-win", new("TXT_ALL_GOALS_COMPLETE", NotificationType.LevelComplete, skippable: true)),
        GalleryEntry.Toast("toast-lesson", new("TXT_HELP_02", NotificationType.Match2PopUp)),
    ];
}
