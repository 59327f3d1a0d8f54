/*
 * Plays scripted stretches of the game through the harness and compares what the back office,
 * analytics SDK, attribution and social services recorded with exact names, key lists and values.
 * Each stretch calls Mark first, and the helpers Named, Single and Sent then look at the records
 * made since. Single and Sent also fail on a duplicate, so they prove that a report went out once.
 * Key lists are compared in order, so a reordered or added key fails a test just as a missing one
 * does. The three tests cover a winning session, a loss with a purchase, and clubs with a social
 * login.
 */
using Zennora.Game.Features.Adverts;
using Zennora.Game.Features.Clubs.Actions;
using Zennora.Game.Match3.Engine;
using Zennora.Game.Net.Protocol.Clubs;
using Zennora.Game.Tests.Level;
using Zennora.Game.UI.Windows;
using Zennora.LocalServices.Adverts;
using Zennora.LocalServices.Analytics;
using Zennora.Platform.Automation;
using Zennora.Platform.Device;
using Zennora.Playtest.Bots;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Puzzle;
using static Zennora.LocalServices.Analytics.AnalyticsSink;

namespace Zennora.Game.Tests.Analytics;

/// <summary>A player's way through the game, as the four analytics services hear it: names, keys, order and values.</summary>
public sealed class ScriptedPlayTests : PlayerTest
{
    private const string Coins01 = "com.orvelle.zennora.coins_01", VideoContinue = "VideoAds/VideoAd/Panel/Paper/Continue";
    /// <summary>
    /// Closes most key lists below. The level-end report is an exception, as its Level stands
    /// further forward.
    /// </summary>
    private static readonly string[] LGC = ["GameDay", "Level", "CDN"];

    /// <summary>
    /// Index into All of the first record that the helpers look at. It starts at 0, so before the
    /// first Mark they see the start of the game as well.
    /// </summary>
    private int _mark;

    private IReadOnlyList<AnalyticsRecord> All => Harness.Backend.Analytics.Records;

    [Fact]
    public void TheStartTheTutorialAWinAQuestAndAVideoGoOutInTheirOrder()
    {
        Harness.WithAdverts = true;
        Begin(new SavedPlayer(Level: 20, Coins: 1000));
        var userId = Managers.UserManager.UserId;

        // The start: the steps that waited for the services go first, then the session.
        var open = Single(BackOffice, "appOpen");
        Assert.Equal(("Zennora", userId), (open["appId"], open["gameUserId"]));
        var tutorial = Sent(BackOffice, "Tutorial");
        Assert.Equal(1L, tutorial.Get("l", "TutorialId"));
        Assert.Equal(["TutorialId", .. LGC], tutorial.Keys("l"));
        Assert.Equal(-1, Single(AnalyticsSdk, "tutorial")["step"]);
        // The loading stages share one event name, so NameAndStage adds the stage to tell them
        // apart. Take(5) fixes the beginning and leaves later events free.
        Assert.Equal(
            ["Tutorial", "LoadingStage:Branding", "LoadingStage:LoadingStarted", "UsersEventsAppOpen", "SessionOn"],
            Named(BackOffice, "sendEvent").Select(NameAndStage).Take(5));
        Assert.Equal(userId, Sent(BackOffice, "UsersEventsAppOpen").Get("s", "GameUserId"));
        var session = Sent(BackOffice, "SessionOn");
        Assert.Equal(LGC, session.Keys("l"));
        // The saved level is 20, and reports name the level to be played next, 21.
        Assert.Equal((1L, 21L), (session.Get("l", "GameDay"), session.Get("l", "Level")));
        // The key must show neither in the record nor, as the next check proves, in the text of
        // the log file.
        Assert.Equal("(hidden)", Single(AnalyticsSdk, "initialize")["secretKey"]);
        Assert.DoesNotContain(Zennora.Game.Framework.AppSettings.Get("analytics.sdk.androidProd.secretKey"), System.IO.File.ReadAllText(FilePath));
        // Events are listed by their name, and plain calls such as init, which have none, by the
        // call.
        Assert.Equal(["setDevKey", "setAppId", "init", "af_app_open", "setCustomerUserId"],
            All.Where(r => r.Service == Attribution).Take(5).Select(r => r.Name ?? r.Call));

        // A win.
        Mark();
        Play();
        var start = Sent(BackOffice, "LevelStart");
        Assert.Equal(["ColorConfig", "TopScore", "TopTeam", "UnlimLinePowerUp", "UnlimRadialPowerUp", "UnlimColorPowerUp", "UnlimLives", "LevelVer", .. LGC],
            start.Keys("l"));
        Assert.Equal(["LevelVerDate"], start.Keys("s"));
        // The SDK takes one flat list in which the level's version follows the common keys, while
        // the back office splits numbers and strings and has the version before them.
        Assert.Equal(["ColorConfig", .. LGC, "LevelVer", "LevelVerDate"], Sent(AnalyticsSdk, "LevelStart").Keys());
        Mark();
        Match2Events.CompleteLevel();
        // The win is processed over several frames. The flag drops when the level no longer counts
        // as lost, and the extra second lets the remaining reports go out.
        Harness.StepUntil(() => !Bridge.LoseLastLevel);
        Harness.StepSeconds(1);
        // Other events may fall between these three, so the list is narrowed to them before the
        // order is compared.
        Assert.Equal(["LevelEnd", "EventsLevelAttempts", "LevelUp"],
            Named(BackOffice, "sendEvent").Select(r => r.Name!).Where(name => name is "LevelEnd" or "EventsLevelAttempts" or "LevelUp"));
        var end = Sent(BackOffice, "LevelEnd");
        Assert.Equal(("Complete", 21L, 1L, 100L), (end.Get("s", "Result"), end.Get("l", "Level"), end.Get("l", "Attempt"), end.Get("l", "ClosenessRate")));
        // Level comes right after Duration here, so only GameDay and CDN are left for the end.
        Assert.Equal(["Attempt", "ClosenessRate", "MovesUsed", "CoinsSpent", "AddSteps", "AdsReward", "RadialPowerUp", "LinePowerUp",
            "ColorPowerUp", "Hammer", "ColorMagnet", "CrossLinePowerUp", "LinePowerUpMaker", "PowerUpCreated", "LevelAbility", "SkipAnimation",
            "StarsNumber", "Score", "Duration", "Level", "ColorConfig", "TopScore", "TopTeam", "UnlimLinePowerUp", "UnlimRadialPowerUp",
            "UnlimColorPowerUp", "UnlimLives", "LevelVer", "GameDay", "CDN"], end.Keys("l"));
        var attempt = Sent(BackOffice, "EventsLevelAttempts");
        Assert.Equal((21L, 1L, 1L), (attempt.Get("l", "LevelId"), attempt.Get("l", "Completed"), attempt.Get("l", "TypeId")));
        Assert.Equal(0d, attempt.Get("d", "Gross"));
        // The level ended was 21 and the one reached is 22. The balance is still the 1000 coins of
        // the saved player.
        Assert.Equal((22L, 1000L), (Sent(BackOffice, "LevelUp").Get("l", "Level"), Sent(BackOffice, "LevelUp").Get("l", "GoldBalance")));
        Assert.Equal("Complete", Sent(AnalyticsSdk, "LevelComplete")["Result"]);
        var progression = Single(AnalyticsSdk, "endProgression");
        Assert.Equal(("Episode_21", true), (progression["location"], progression["success"]));
        // A win closes the series of attempts, so the next level counts from 1 again.
        Assert.Equal(0, Managers.AnalyticsDataManager.Data.AttemptSequenceNumber);

        // A quest done, with no furniture chosen.
        Mark();
        // The second argument is the quest's id, which the report repeats as QuestID 3.
        Managers.QuestManager.CompleteQuest(1, 3);
        var quest = Sent(BackOffice, "QuestComplete");
        Assert.Equal((3L, "None"), (quest.Get("l", "QuestID"), quest.Get("s", "RenovationID")));
        Assert.Equal(["QuestID", "RenovationID", .. LGC], Sent(AnalyticsSdk, "QuestComplete").Keys());

        // A video watched to its end.
        Managers.WindowsManager.CloseAll();
        // Placed after CloseAll so that reports caused by closing windows stay out of this
        // stretch.
        Mark();
        Harness.StepUntil(() => Managers.AdvertisementManager.IsAvailablePlacement(ShowingPlacement.MapScreen), 2);
        Managers.AdvertisementManager.ShowVideo(ShowingPlacement.MapScreen);
        // Continue becomes active when the video has run out, hence a limit one second longer than
        // the video.
        Harness.StepUntil(() => SceneTree.Find(VideoContinue) is { Active: true }, AdvertServices.VideoSeconds + 1);
        Harness.TapWhenThere(VideoContinue);
        Harness.StepSeconds(0.5f);
        var ads = Named(BackOffice, "sendEvent").Where(r => r.Name!.StartsWith("Ads")).ToList();
        // Availability may be announced any number of times along the way, so it is dropped.
        // Distinct then leaves the order in which the other names first appeared.
        Assert.Equal(["AdsStarted", "AdsComplete"], ads.Select(r => r.Name).Where(name => name != "AdsAvailable").Distinct());
        var complete = ads.Last();
        Assert.Equal(["Placement"], complete.Keys("s"));
        Assert.Equal(["AdProvider", "UserSegment", "Depositor", "AdsID", .. LGC], complete.Keys("l"));
        Assert.Equal(("MapScreen", 1L, 2L, 0L), (complete.Get("s", "Placement"), complete.Get("l", "AdProvider"), complete.Get("l", "UserSegment"), complete.Get("l", "Depositor")));
    }

    [Fact]
    public void ALossAndAPurchaseFromTheOutOfMovesWindowCarryTheirPlaceAndPrice()
    {
        // 100 coins are too few for the 600 that more moves cost, and this is what sends the
        // player from the out-of-moves window to the bank.
        var board = Enter(new SavedPlayer(Level: 20, Coins: 100));

        Mark();
        MakeLastMove(board);
        Harness.StepUntilOpen(WindowType.m2_LevelPreFailPopup);
        var outOfMoves = Sent(BackOffice, "OutOfMovesWindowOpen");
        Assert.Equal(["SequenceNumber", "Attempt", "ClosenessRate", "ColorConfig", "OfferActivity", "TopTeam", "LevelVer", .. LGC], outOfMoves.Keys("l"));
        // SequenceNumber counts the offers of moves within this attempt. It is 2 when the moves
        // run out again below.
        Assert.Equal((1L, 1L), (outOfMoves.Get("l", "SequenceNumber"), outOfMoves.Get("l", "Attempt")));

        // A purchase in the bank, opened from the out-of-moves window.
        Harness.TapIn(WindowType.m2_LevelPreFailPopup, "Buttons/Continue");
        Harness.StepUntilOpen(WindowType.Bank);
        Mark();
        Managers.PurchasingManager.OnPurchaseClick(Coins01, true);
        Harness.StepUntil(() => SystemDialogs.Current != null, 5);
        SystemDialogs.Press(DialogButton.First);
        // Waits for the payment to be counted, since granting takes place some frames after the
        // dialog is pressed.
        Harness.StepUntil(() => Managers.PayerStatusManager.PaymentsCount == 1, 5);
        Harness.StepSeconds(1);
        var paid = Single(BackOffice, "purchase");
        Assert.Equal((1.99, "USD", Coins01), (paid["price"], paid["currency"], paid["productId"]));
        // The first payment sends an event of its own, ahead of the ordinary purchase event.
        Assert.Equal(["1_st_deposit", "af_purchase"], All.Skip(_mark).Where(r => r.Service == Attribution).Select(r => r.Name));
        var af = Sent(Attribution, "af_purchase");
        Assert.Equal(["af_currency", "af_revenue", "af_quantity", "af_purchase", "af_order_id"], af.Keys());
        // This service receives price and quantity as text, and the quantity is the coins in the
        // product, not the number of products.
        Assert.Equal(("USD", "1.99", "1000", Coins01), (af["af_currency"], af["af_revenue"], af["af_quantity"], af["af_purchase"]));
        var checkout = Sent(Social, "fb_mobile_initiated_checkout");
        // The price is a float here and a double for the back office. The comparison of boxed
        // values is strict about the type, hence the f.
        Assert.Equal((1.99f, "Coins_01", Coins01), (checkout["valueToSum"], checkout["fb_content_type"], checkout["fb_payment_info_available"]));
        var purchase = Sent(BackOffice, "Purchases");
        // The location joins the window from which the bank was opened with the number of the
        // offer, 1.
        Assert.Equal(("m2_LevelPreFailPopup_1", 1L, Coins01), (purchase.Get("s", "LocationName"), purchase.Get("l", "SequenceNumber"), purchase.Get("s", "Bundle")));

        // The coins bought, then the moves that they paid for at once.
        var movements = All.Skip(_mark).Where(r => r.Name == "EventsProductMovement")
            .Select(r => (r.Get("s", "ProductType"), r.Get("l", "ProductAmount"), r.Get("s", "Action"), r.Get("s", "TriggerId"), r.Get("s", "TriggerSourceId")));
        // 100 + 1000 coins cover the price of 600, so the purchase is followed by the spending and
        // then by the 5 moves, without another tap.
        Assert.Equal([("Coins", 1000L, "Transaction", Coins01, "ExtraMovesWindow"), ("Coins", 600L, "Spend", "ExtraMoves_1", "ExtraMoves"),
            ("ExtraMoves", 5L, "Transaction", "2", "OutOfMovesWindow")], movements);
        // These totals belong to the running attempt and go into its closing report, where Gross
        // appears again as 1.99.
        Assert.Equal(600, Managers.AnalyticsDataManager.GetProgressData().CoinsSpent);
        Assert.Equal(1.99, Managers.AnalyticsDataManager.GetProgressData().Gross);

        // The loss, at the second offer of moves.
        Harness.StepSeconds(2);
        Mark();
        // The 5 bought moves are cut to one, so a single tap brings the second offer.
        MakeLastMove(board);
        Harness.StepUntilOpen(WindowType.m2_LevelPreFailPopup);
        Assert.Equal(2L, Sent(BackOffice, "OutOfMovesWindowOpen").Get("l", "SequenceNumber"));
        // Turning down the offer ends the level as a failure.
        Harness.TapIn(WindowType.m2_LevelPreFailPopup, "Close");
        Harness.StepSeconds(3);
        var end = Sent(BackOffice, "LevelEnd");
        Assert.Equal(("Fail", 21L, 0L, 0L), (end.Get("s", "Result"), end.Get("l", "Level"), end.Get("l", "StarsNumber"), end.Get("l", "Score")));
        var attempt = Sent(BackOffice, "EventsLevelAttempts");
        Assert.Equal((0L, 1L, 1.99), (attempt.Get("l", "Completed"), attempt.Get("l", "NewDepositor"), attempt.Get("d", "Gross")));
        Assert.DoesNotContain(Named(BackOffice, "sendEvent"), r => r.Name == "LevelUp");
    }

    [Fact]
    public void JoiningAndLeavingAClubAndASocialLoginCarryTheClubAndTheWindow()
    {
        Begin(new SavedPlayer(Level: 37, Coins: 1000));
        var clubs = Harness.Backend.Game.Clubs;
        Harness.Backend.Game.ClubApi.Simulation.Populate(clubs);
        // The conditions let a level 37 player in at once: public, a low enough entry level and
        // free places. At least two members make it likely that the stars below are not 0.
        var open = clubs.All.First(club => club.AccessType == ClanAccessType.Public && club.MinLevel <= 20 && club.Members.Count is > 1 and < 19);

        Mark();
        // Opened through the action queue, as the club window would be in the game, and joined by
        // its own button.
        Managers.ActionManager.AddAction(new ClubStatusAction(open.Id));
        Harness.StepUntilOpen(WindowType.ClubInfoWindow);
        Harness.TapIn(WindowType.ClubInfoWindow, "Join");
        Harness.StepUntil(() => Managers.ClubManager.IsClubMember, 5);
        Harness.StepSeconds(1);
        var join = Sent(BackOffice, "JoinClub");
        Assert.Equal(["TeamId"], join.Keys("s"));
        Assert.Equal(["Team_Stars", .. LGC], join.Keys("l"));
        // Summed from the server's members, so the reported value is checked against a source
        // other than the client's manager.
        var stars = (long)open.Members.Sum(member => member.Stars);
        Assert.True(stars > 0);
        Assert.Equal((open.Id.ToString("D"), stars), (join.Get("s", "TeamId"), join.Get("l", "Team_Stars")));
        var sdkJoin = Sent(AnalyticsSdk, "JoinClub");
        Assert.Equal(["TeamId", "Team_Stars", .. LGC], sdkJoin.Keys());
        Assert.Equal(open.Id.ToString("D"), sdkJoin["TeamId"]);

        // Leaving reports the club as it was before the answer.
        var (members, clubStars) = ((long)Managers.ClubManager.Members.Count, (long)Managers.ClubManager.TotalStars);
        Mark();
        Managers.ActionManager.AddAction(new ClubLeaveAction());
        Harness.TapIn(WindowType.ConfirmationWindow, "Confirm");
        Harness.StepUntil(() => !Managers.ClubManager.IsClubMember, 5);
        Harness.StepSeconds(1);
        var leave = Sent(BackOffice, "LeaveClub");
        Assert.Equal(["TeamId", "GameUserId"], leave.Keys("s"));
        Assert.Equal(["Team_Stars", "Type", "Exclude", "Members", .. LGC], leave.Keys("l"));
        // Although the player's id is known, a voluntary leave reports "none" as GameUserId, along
        // with Exclude 0.
        Assert.Equal((open.Id.ToString("D"), "none", clubStars, 1L, 0L, members),
            (leave.Get("s", "TeamId"), leave.Get("s", "GameUserId"), leave.Get("l", "Team_Stars"), leave.Get("l", "Type"), leave.Get("l", "Exclude"), leave.Get("l", "Members")));
        // In the SDK's flat list GameUserId follows the numbers, where the back office has it
        // among the strings.
        Assert.Equal(["TeamId", "Team_Stars", "Type", "Exclude", "Members", "GameUserId", .. LGC], Sent(AnalyticsSdk, "LeaveClub").Keys());

        // A login from the settings: the services hear the window before the action.
        Managers.WindowsManager.CloseAll();
        Mark();
        Managers.WindowsManager.Open(WindowType.Settings);
        Harness.TapWhenThere("Settings/Panel/Paper/Pages/Container/GeneralTabSettingsWindowView/Buttons/Social");
        Harness.StepUntil(() => SystemDialogs.Current != null, 5);
        SystemDialogs.Press(DialogButton.First);
        Harness.StepUntil(() => Managers.FacebookManager.IsLoggedIn(), 5);
        Harness.StepSeconds(1);
        // One login makes two events of the same name, so Sent would fail here and the list is
        // read instead.
        var logins = Named(BackOffice, "sendEvent").Where(r => r.Name == "FacebookLogin").ToList();
        Assert.All(logins, login => Assert.Equal(["Window", "Error", "Action"], login.Keys("s")));
        Assert.All(logins, login => Assert.Equal(LGC, login.Keys("l")));
        // Both events name the settings window, though the second is sent only after the system
        // dialog has been answered.
        Assert.Equal([("Settings", "None", "Start"), ("Settings", "None", "Complete")],
            logins.Select(r => (r.Get("s", "Window"), r.Get("s", "Error"), r.Get("s", "Action"))));
        var sdkLogins = All.Skip(_mark).Where(r => r.Service == AnalyticsSdk && r.Name == "FacebookLogin").ToList();
        Assert.Equal(["Window", "Error", "Action", .. LGC], sdkLogins[0].Keys());
        Assert.Equal(["Start", "Complete"], sdkLogins.Select(r => r["Action"]));
    }

    /// <summary>
    /// Turns a loading stage into "LoadingStage:Branding", for example, and leaves other events
    /// under their plain name.
    /// </summary>
    private static string NameAndStage(AnalyticsRecord record) =>
        record.Name == "LoadingStage" ? "LoadingStage:" + record.Get("s", "Stage") : record.Name!;

    /// <summary>
    /// Call it right before the action under test. Records made between the mark and the action
    /// would count as the action's own.
    /// </summary>
    private void Mark() => _mark = All.Count;

    /// <summary>
    /// Filters by the call that carried the record, such as sendEvent or purchase, and not by the
    /// event's name. It is evaluated lazily, so list it before calling Mark again.
    /// </summary>
    private IEnumerable<AnalyticsRecord> Named(string service, string call) => All.Skip(_mark).Where(r => r.Service == service && r.Call == call);

    private AnalyticsRecord Single(string service, string call) => Assert.Single(Named(service, call));

    /// <summary>The one event of this name since the mark, whatever call carried it.</summary>
    private AnalyticsRecord Sent(string service, string name) => Assert.Single(All.Skip(_mark), r => r.Service == service && r.Name == name);

    private static void MakeLastMove(PuzzleRig board)
    {
        // Sets the count to exactly one whatever it was: with 20 moves left it adds 1 - 20 = -19.
        board.AddMoves(1 - board.MovesLeft);
        // The fixed seed keeps the bot's choice repeatable. Choose may return null when it finds
        // no move, and the test then stops here with an exception.
        var (column, row) = new Bot(board, Manner.Goals, seed: 1).Choose()!.Value;
        board.Tap(column, row);
    }

    /// <summary>
    /// Starts the game and goes into the next level through the window before it, returning the
    /// board that the test plays on.
    /// </summary>
    private PuzzleRig Enter(SavedPlayer player)
    {
        Begin(player);
        Windows.Open(WindowType.m2_PreLevelPopup);
        return Harness.StartFrom(WindowType.m2_PreLevelPopup);
    }
}
