/*
 * Types numbers into the tournament panels of the cheat window and compares the score that the
 * local server keeps with the points that the client still has to report. Press does a whole
 * round, from typing to the settled answer, so an assert after it sees both sides up to date. The
 * server's records are saved before LogIn, and the cheat window is opened after it.
 */
using Zennora.Game.Debug.Cheats;
using Zennora.Game.Net.Protocol.Clubs;
using Zennora.Game.Net.Protocol.LiveEvents;
using Zennora.Game.Tests.Features.Events;
using Zennora.LocalServices.GameApi.Tournaments;
using Zennora.LocalServices.Transport;
using Zennora.Platform.Automation;
using Zennora.Platform.Scenes;
using Zennora.Platform.UI.Controls;

namespace Zennora.Game.Tests.Debug;

public sealed class TournamentCheatsTests : TournamentTest
{
    private const string Panels = "CheatWindow/Panel/Paper/Panels/Viewport/Content/";

    private static CheatsWindowView View => Stage.FindAll<CheatsWindowView>(includeInactive: true).Single();

    /// <summary>
    /// Takes the stars as text so that input which is no number can be typed too. The panel is
    /// scrolled into view and given half a second before the tap, as the list is longer than its
    /// viewport may show.
    /// </summary>
    private void Press(string panel, string stars)
    {
        SceneTree.Require(Panels + panel + "/Controls/Stars").Require<InputField>().Text = stars;
        View.Node.GetInChildren<ScrollArea>()!.Reveal(SceneTree.Require(Panels + panel));
        StepSeconds(0.5f);
        Hand.Tap(Panels + panel + "/Controls/Add");
        Hand.Finish();
        Settle();
    }

    [Fact]
    public void ThePanelsSetThePendingPointsReportThemOnceAndLeaveNothingToSendAgain()
    {
        Join();
        var rush = Managers.DesignModelManager.GetRoyalRushActiveEvent()!;
        Account.Profile.RoyalRush.Participation.Add(new RoyalRushParticipation { EventId = rush.Id });
        Server.Players.Save(Account);
        LogIn();
        CheatsWindowView.Open();
        StepSeconds(0.6f);

        // Each press sets the count to the typed number rather than adding to it, and reports it.
        Press(nameof(CheatsForTopScores), "3");
        Press(nameof(CheatsForTopScores), "3");
        // The tuple holds the server's score, the points still to send, and the client's score.
        // Two reports of 3 make 6 with nothing left over.
        Assert.Equal((6, 0, 6), (Account.Profile.TopScore.Participation.Single().Score, TopScore.ScoreToReport, TopScore.Score));

        // The points were credited by their answer, so a won level reports only its own stars.
        TopScore.ReportWin(2);
        Settle();
        // 6 and the 2 stars of the win make 8; points left pending from the panel would have
        // raised it further.
        Assert.Equal(8, Account.Profile.TopScore.Participation.Single().Score);

        Press(nameof(CheatsRoyalRush), "4");
        Assert.Equal((4, 0, 4), (Account.Profile.RoyalRush.Participation.Single().Level, Rush.ScoreToReport, Rush.LevelIndex));

        // Counted before the bad inputs, so that an equal count afterwards proves that a word, an
        // empty text and a negative number send nothing.
        var calls = Calls("finish");
        Press(nameof(CheatsForTopScores), "lots");
        Press(nameof(CheatsTopTeam), "");
        Press(nameof(CheatsRoyalRush), "-5");
        Assert.Equal((calls, 8, 0), (Calls("finish"), Account.Profile.TopScore.Participation.Single().Score, TopScore.ScoreToReport));
        Assert.Equal((4, 0), (Account.Profile.RoyalRush.Participation.Single().Level, Rush.ScoreToReport));
    }

    [Fact]
    public void TheClubPanelReportsTheTypedPointsForTheClub()
    {
        Join();
        var club = new Clan { Id = Guid.NewGuid(), Name = "Moss & Mortar", Badge = "Badge3", Members = [new ClanMember { ProfileId = User.UserIdGuid }] };
        TopTeams.FillClub(club, 3);
        Server.Clubs.Save(club);
        Account.Profile.ClanId = club.Id;
        Server.Players.Save(Account);
        // MyClubStatus below needs this route; it looks the club up by the player's ClanId, which
        // is why both were saved first.
        Server.Map("POST clan/my", (player, _) => Answer.Of(new ClanMyClanStatusResponse { Clan = Server.Clubs.Find(player.Profile.ClanId) }));
        Managers.ClubManager.MyClubStatus();
        Settle();
        LogIn();
        CheatsWindowView.Open();
        StepSeconds(0.6f);

        Press(nameof(CheatsTopTeam), "3");
        Press(nameof(CheatsTopTeam), "3");
        Assert.Equal((6, 0), (TopTeam.Score, TopTeam.ScoreToReport));
    }
}
