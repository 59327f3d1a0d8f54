/*
 * Brings the game to each club window through the real managers and the local backend. Start gives
 * a saved player of a chosen level and clears the windows; the other helpers build on it, adding
 * an introduction, a club or a tab. Each step that depends on an answer or a window steps the game
 * until it is there, because the game only advances when the harness steps it. The long list
 * samples also leave their list in a shared field, which ScrollLongList then moves frame by frame,
 * so one of them has to run first.
 */
using Zennora.Game.Features.Clubs;
using Zennora.Game.Features.Clubs.Actions;
using Zennora.Game.Features.Clubs.Windows;
using Zennora.Game.Framework;
using Zennora.Game.Net.Protocol.Clubs;
using Zennora.Game.UI.Windows;
using Zennora.LocalServices.GameApi.Clubs;
using Zennora.Platform.Time;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Pictures;

namespace Zennora.Playtest.Staging;

/// <summary>The club windows, for a player below the club level, one without a club, and a club's leader.</summary>
public static class ClubSamples
{
    public static IEnumerable<GalleryEntry> Entries =>
    [
        new("club-button", game => Start(game, level: 25)),
        new("club-intro", game => Open(game, 25, WindowType.ClubsTutorialWindow)),
        new("club-about", game => OpenClubs(game, level: 10, ClubMainTab.About)),
        new("club-join", game => OpenClubs(game, level: 25, ClubMainTab.Join)),
        new("club-create", game => OpenClubs(game, level: 37, ClubMainTab.Create)),
        new("club-rating", game => OpenClubs(game, level: 25, ClubMainTab.Rating), Seconds: 2),
        new("club-search", ShowSearch, Seconds: 2),
        new("club-info", ShowOtherClub, Seconds: 2),
        new("club-badges", game => Open(game, 25, WindowType.ClubBadgeWindow)),
        new("club-my", game => ShowOwnClub(game, ClubMainTab.MyClub), Seconds: 2),
        new("club-chat", game => ShowOwnClub(game, ClubMainTab.Chat), Seconds: 2),
        new("club-my-info", game => ShowOwnClub(game, ClubMainTab.MyClub, WindowType.MyClubInfoPopup)),
        new("club-edit", game => ShowOwnClub(game, ClubMainTab.MyClub, WindowType.ClubEditWindow)),
        new("change-name", game => Open(game, 25, WindowType.ChangeNameWindow)),
        new("choose-progress", game => Open(game, 25, WindowType.ChooseProgress)),
    ];

    /// <summary>
    /// Read from the context on each use rather than kept, so it follows the managers of whichever
    /// game was started last.
    /// </summary>
    private static ClubManager Clubs => Context.Managers.ClubManager;

    private const string RatingTab = "ClubMainWindow/Panel/Paper/Pages/Container/RatingTabClubMainWindowView";

    /// <summary>Found once: looking it up walks the whole scene, which would be the frame's garbage.</summary>
    private static Platform.UI.Controls.ScrollArea? _longList;

    /// <summary>The players' top list, the longest of the club window's lists.</summary>
    public static void ShowLongList(GameHarness game)
    {
        OpenClubs(game, 25, ClubMainTab.Rating);
        game.StepSeconds(0.5f);
        // Setting IsOn does not go through a tap, so the click event is raised separately in the
        // next statement. If the toggle is missing, both do nothing and the list that follows is
        // whatever the tab shows.
        SceneTreeTap($"{RatingTab}/Toggles/MainTabsPanel/PlayerTab");
        Platform.Automation.SceneTree.Find($"{RatingTab}/Toggles/MainTabsPanel/PlayerTab")?
            .Get<Game.Framework.Controls.ToggleOverride>()?.onClick.Invoke();
        game.StepSeconds(1);
        HoldList($"{RatingTab}/Rows");
    }

    /// <summary>The member list of the fullest open club, which the player has joined.</summary>
    public static void ShowMembers(GameHarness game)
    {
        JoinFullestClub(game, ClubMainTab.MyClub);
        HoldList("MyClubTabClubMainWindowView/Members");
    }

    /// <summary>The log of the same club, after a day of its members asking for lives.</summary>
    public static void ShowLog(GameHarness game)
    {
        JoinFullestClub(game, ClubMainTab.Chat, TimeSpan.FromDays(1));
        HoldList("ChatTabClubMainWindowView/Entries");
    }

    /// <summary>Every club whose name has an "e".</summary>
    public static void ShowSearchResults(GameHarness game)
    {
        ShowSearch(game);
        game.StepSeconds(1);
        HoldList("ClubSearchWindow/Panel/Paper/Results");
    }

    /// <summary>
    /// Meant to be called once a frame; it does nothing until a list is held.
    /// </summary>
    public static void ScrollLongList()
    {
        // Runs from 1 down towards 0 over 600 frames and then jumps back: frame 0 gives 1, frame
        // 300 gives 0.5, frame 600 gives 1 again.
        if (_longList is { } list)
            list.VerticalPosition = 1 - Clock.Frame % 600 / 600f;
    }

    /// <summary>
    /// Joins as a level 60 player and ends with the club window open on the given tab. A later span
    /// lets that much game time pass after joining, for the log to fill.
    /// </summary>
    private static void JoinFullestClub(GameHarness game, ClubMainTab tab, TimeSpan later = default)
    {
        Start(game, 60);
        Clubs.SetIntroduced();
        // Has to come before the choice below, which goes by the member counts.
        game.Backend.Game.ClubApi.Simulation.Populate(game.Backend.Game.Clubs);
        // Only public clubs with fewer than 20 members qualify, so the player can join at once. If
        // several are equally full, the first is taken; if none qualifies, reading the id below
        // throws.
        var club = game.Backend.Game.Clubs.All.Where(club => club.AccessType == ClanAccessType.Public && club.Members.Count < 20)
            .MaxBy(club => club.Members.Count)!;
        Clubs.JoinClub(club.Id);
        game.StepUntil(() => Clubs.IsClubMember);
        // One day makes 24 rounds, each asking for the club's status after an hour has passed,
        // rather than one jump of a day. The default of zero skips the loop.
        for (var hour = TimeSpan.Zero; hour < later; hour += TimeSpan.FromHours(1))
        {
            Clock.Skip(TimeSpan.FromHours(1));
            Clubs.MyClubStatus();
            game.StepSeconds(0.2f);
        }

        Context.Managers.ActionManager.AddAction(new MyClubStatusAction());
        game.StepUntil(() => Windows.GetOpenedWindowType == WindowType.ClubMainWindow);
        game.StepSeconds(0.5f);
        Select(tab);
        game.StepSeconds(1);
    }

    /// <summary>
    /// Throws on a wrong path, unlike SceneTreeTap, since a sample without its list would scroll
    /// nothing and still seem to work. The field keeps its former list in that case.
    /// </summary>
    private static void HoldList(string path) =>
        _longList = Platform.Automation.SceneTree.Find(path)?.Get<Platform.UI.Controls.ScrollArea>()
            ?? throw new InvalidOperationException($"No list is at {path}.");

    private static WindowsManager Windows => Context.Managers.WindowsManager;

    /// <summary>
    /// The second before CloseAll gives windows that open at the start time to appear, so they are
    /// closed too; the second after it lets them go.
    /// </summary>
    private static void Start(GameHarness game, int level)
    {
        game.StartAs(new SavedPlayer(Level: level, Coins: 2400));
        game.StepSeconds(1);
        Windows.CloseAll();
        game.StepSeconds(1);
    }

    private static void Open(GameHarness game, int level, WindowType window)
    {
        Start(game, level);
        Windows.ForceOpen(window);
    }

    /// <summary>
    /// Marks the clubs as introduced before asking for the status, then waits for the main window,
    /// as the tabs can be found only once it is open.
    /// </summary>
    private static void OpenClubs(GameHarness game, int level, ClubMainTab tab)
    {
        Start(game, level);
        Clubs.SetIntroduced();
        Context.Managers.ActionManager.AddAction(new MyClubStatusAction());
        game.StepUntil(() => Windows.GetOpenedWindowType == WindowType.ClubMainWindow);
        game.StepSeconds(0.5f);
        Select(tab);
    }

    /// <summary>
    /// The tab's node is named by the enum's number, so renumbering ClubMainTab would miss the
    /// nodes.
    /// </summary>
    private static void Select(ClubMainTab tab) =>
        SceneTreeTap($"ClubMainWindow/Panel/Paper/Tabs/Tab{(int)tab}");

    /// <summary>
    /// Turns a toggle on without any pointer input. A path that finds no toggle is passed over
    /// silently, leaving the tab as it was.
    /// </summary>
    private static void SceneTreeTap(string path)
    {
        if (Platform.Automation.SceneTree.Find(path)?.Get<Game.Framework.Controls.ToggleOverride>() is { } toggle)
            toggle.IsOn = true;
    }

    private static void ShowSearch(GameHarness game)
    {
        OpenClubs(game, 25, ClubMainTab.Join);
        Windows.Open(WindowType.ClubSearchWindow);
        game.StepSeconds(0.5f);
        // The search is sent once its window has had half a second to open, so that there is a
        // window to show the results.
        Clubs.SearchClubs("e");
    }

    private static void ShowOtherClub(GameHarness game)
    {
        OpenClubs(game, 25, ClubMainTab.Join);
        // More than six members gives the list some length; First throws if no club is that large.
        var club = game.Backend.Game.Clubs.All.First(club => club.Members.Count > 6);
        Context.Managers.ActionManager.AddAction(new ClubStatusAction(club.Id));
    }

    /// <summary>The leader of a new club that others have joined and that has asked for lives.</summary>
    private static void ShowOwnClub(GameHarness game, ClubMainTab tab, WindowType over = WindowType.None)
    {
        Start(game, 60);
        Clubs.SetIntroduced();
        Clubs.ChangeBadge("Badge6");
        Clubs.ClubCreate("Sunny Builders", "We help each other every day", ClanAccessType.Private, 20);
        // Creating the club is answered later, and the steps below need the membership.
        game.StepUntil(() => Clubs.IsClubMember);
        // Skips three of the simulation's intervals, giving other players time to apply before the
        // window asks for the status.
        Clock.Skip(ClubSimulation.ApplyEvery * 3);
        Context.Managers.ActionManager.AddAction(new MyClubStatusAction());
        game.StepUntil(() => Windows.GetOpenedWindowType == WindowType.ClubMainWindow);
        game.StepSeconds(0.5f);
        Select(tab);
        if (over != WindowType.None)
            Windows.Open(over);
    }
}
