/*
 * Supplies the gallery with pictures of the tournament windows, and of the house with events
 * running. An entry for the house starts the whole game on the built design file with a saved
 * player, then steps it until the wanted state shows. The other entries name a window and, where
 * it needs data, a function that makes it. Both kinds pass lambdas, so listing the entries starts
 * no game and reads no file. The leaderboards are filled with invented rows whose scores already
 * fall from first to last.
 */
using System.IO;
using Zennora.Game.Features.Events.Leagues.Windows;
using Zennora.Game.Features.Events.Rush.Windows;
using Zennora.Game.Framework;
using Zennora.Game.Net.Profile;
using Zennora.Game.Net.Protocol.LiveEvents;
using Zennora.Game.UI.Windows;
using Zennora.LocalServices.GameApi;
using Zennora.Platform.Assets;
using Zennora.Platform.Time;
using Zennora.Playtest.Harness;

namespace Zennora.Playtest.Pictures;

/// <summary>The tournaments' windows, with boards of made-up rivals around the player.</summary>
public static class TournamentSamples
{
    /// <summary>
    /// The place in this array decides the rank, since Members takes the score from the index. The
    /// empty string at index 4 is the player's own row, so inserting a name before it would give
    /// the player's id to a rival.
    /// </summary>
    private static readonly string[] Names = ["Mira", "Tobin", "Ysolde", "Piet", "", "Corra", "Anselm", "Brin", "Odalie", "Fenwick", "Lusa", "Hamish"];

    public static IEnumerable<GalleryEntry> Entries =>
    [
        // The shipped schedule, whose Star Cup runs at the harness's start; its introduction greets the player.
        new("house-tournaments", game =>
        {
            // The callback is set before StartAs, so that it is in place when the game starts. The
            // design is read from disk when the callback runs, not when the entry is created.
            game.Prepare = () => game.Backend.Game.Design = new DesignSource(File.ReadAllText(ContentLayout.Locate(DesignSource.BuiltPath)));
            game.StartAs(new SavedPlayer(Level: 20));
            game.StepSeconds(3);
        }),
        // Three regular levels before the last: the coming rush is announced.
        new("house-rush-announce", game =>
        {
            game.Prepare = () => game.Backend.Game.Design = new DesignSource(File.ReadAllText(ContentLayout.Locate(DesignSource.BuiltPath)));
            game.StartAs(new SavedPlayer(Level: 147));
            game.StepSeconds(3);
        }),
        // Every event at once: the season beside the three tournaments, with nothing over the house.
        new("house-events", game =>
        {
            game.Prepare = () => game.Backend.Game.Design = new DesignSource(File.ReadAllText(ContentLayout.Locate(DesignSource.BuiltPath)));
            game.WithSeasons = true;
            game.StartAs(new SavedPlayer(Level: 20) { Saves = { ["StarChest"] = new StarChestProgress { OpenedChestsCount = 1 } } });
            // Greetings come one after another, so a single CloseAll is not enough. Six rounds of
            // two seconds give windows that open late their turn to be closed, twelve seconds in
            // total.
            for (var greeting = 0; greeting < 6; greeting++)
            {
                // Stepping comes before closing, because a window has to open before CloseAll can
                // remove it.
                game.StepSeconds(2);
                Context.Managers.WindowsManager.CloseAll();
            }

            // A last second without closing anything lets the house settle after the sixth
            // CloseAll. A window that opened in this second would be in the picture.
            game.StepSeconds(1);
        }),
        GalleryEntry.Window("top-score-intro", WindowType.TopScoreIntro, () => new TopScoreIntroWindowData(null)),
        GalleryEntry.Window("top-score-rules", WindowType.TopScoreRules),
        GalleryEntry.Window("top-score-info", WindowType.TopScoreInfo),
        GalleryEntry.Window("top-score-board", WindowType.TopScoreLeaderboard,
            () => new TopScoreLeaderBoardWindowData(new TopScoreGetLeaderboardResult { Members = Members() }, null)),
        GalleryEntry.Window("top-score-promote", WindowType.TopScoreLeaguePromote),
        GalleryEntry.Window("top-team-intro", WindowType.TopTeamIntro, () => new TopTeamIntroWindowData(null)),
        GalleryEntry.Window("top-team-rules", WindowType.TopTeamRules),
        GalleryEntry.Window("top-team-info", WindowType.TopTeamInfo),
        GalleryEntry.Window("top-team-board", WindowType.TopTeamLeaderboard,
            () => new TopTeamLeaderBoardWindowData(new TopTeamGetLeaderboardResult { Clans = Clubs() }, null)),
        GalleryEntry.Window("top-team-promote", WindowType.TopTeamLeaguePromote),
        GalleryEntry.Window("rush-intro", WindowType.RoyalRushIntro, () => new RoyalRushIntroWindowData(null)),
        GalleryEntry.Window("rush-rules", WindowType.RoyalRushRules),
        GalleryEntry.Window("rush-board", WindowType.RoyalRushLeaderboard,
            () => new RoyalRushLeaderBoardWindowData(new RoyalRushGetLeaderboardResult { Members = Members() }, null)),
    ];

    /// <summary>
    /// Twelve rows with scores from 60 down in steps of 4, so the last has 16. Index 4 carries the
    /// signed-in user's id and 44 points, which puts the player fifth. That id comes from the
    /// running game's managers, so this must not be called before they exist. The avatar number
    /// wraps at 11: index 10 gives avatar_10, and index 11 gives avatar_00 again.
    /// </summary>
    private static List<LeaderboardMember> Members() =>
    [
        .. Names.Select((name, index) => new LeaderboardMember
        {
            PlayerId = index == 4 ? Context.Managers.UserManager.UserIdGuid : System.Guid.NewGuid(), Name = name,
            Icon = $"avatar_{index % 11:00}", Score = 60 - index * 4, LastUpdate = Clock.UtcNow,
        }),
    ];

    /// <summary>
    /// Six clubs with scores from 400 down in steps of 45, so the last has 175. The badges take odd
    /// numbers, Badge1 to Badge11. The ids are new on each call, and none is tied to the player.
    /// </summary>
    private static List<TopTeamLeaderboardMember> Clubs() =>
    [
        .. new[] { "Brass Kettles", "Moss & Mortar", "The Lantern Row", "Quiet Hammers", "Velvet Chimneys", "Sunday Painters" }
            .Select((name, index) => new TopTeamLeaderboardMember
            {
                Id = System.Guid.NewGuid(), Name = name, Badge = $"Badge{1 + index * 2}", Score = 400 - index * 45, LastUpdate = Clock.UtcNow,
                Members = 20,
            }),
    ];
}
