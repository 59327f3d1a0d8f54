using Zennora.Game.Framework;
using Zennora.Game.Net.Protocol.Clubs;
using Zennora.Game.Renovation.Story.Replay;
using Zennora.Playtest.Harness;

namespace Zennora.Playtest.Monkey;

/// <summary>How far the player has come when the monkey takes over.</summary>
public enum MonkeyStage
{
    /// <summary>A fresh data folder, at the consent dialog.</summary>
    Empty,

    /// <summary>Twelve levels won, the first room open, the first day's quests under way.</summary>
    FirstHour,

    /// <summary>Level 60, in a club, with the chests, seasons, wheel, offers and videos running as shipped.</summary>
    ClubsAndEvents,

    /// <summary>On the board of level 21, with lives, coins and boosters.</summary>
    InLevel,
}

public static class MonkeyStages
{
    public static readonly MonkeyStage[] All = Enum.GetValues<MonkeyStage>();

    /// <summary>Brings a game that is installed but not launched to the stage.</summary>
    public static void Stand(this GameHarness game, MonkeyStage stage)
    {
        switch (stage)
        {
            case MonkeyStage.Empty:
                game.Launch();
                game.StepSeconds(2);
                break;
            case MonkeyStage.FirstHour:
                game.StartAs(new SavedPlayer(Level: 12, Coins: 1500, Keys: 2));
                ReplayStory(game, day: 1, quest: 4);
                break;
            case MonkeyStage.ClubsAndEvents:
                game.StartAs(new SavedPlayer(Level: 60, Coins: 2400, Keys: 3, Stars: 40, Day: 2) { Boosters = 2 });
                game.StepSeconds(1);
                Context.Managers.WindowsManager.CloseAll();
                game.StepSeconds(1);
                JoinAClub(game);
                game.WithTreasureChestEvents = game.WithSeasons = true;
                game.WithWheelOfFortune = game.WithOffers = game.WithAdverts = true;
                ReplayStory(game, day: 2, quest: 0);
                break;
            case MonkeyStage.InLevel:
                game.StartAs(new SavedPlayer(Level: 20, Coins: 3000, Keys: 2) { Boosters = 3 });
                ReplayStory(game, day: 1, quest: 5);
                game.EnterLevel();
                break;
        }
    }

    /// <summary>Plays the story up to a quest, as the testers' command does, so that the house and its cast stand as they would.</summary>
    private static void ReplayStory(GameHarness game, int day, int quest)
    {
        // Quest 0 stands for the start of the day, which opens the day's first quest.
        Context.Managers.QuestManager.OpenQuest(day, Math.Max(quest, 1));
        new CheatProgressPlayerFacade(Context.Managers).Play(day, quest);
        game.StepSeconds(5);
        Context.Managers.WindowsManager.CloseAll();
        game.StepSeconds(1);
    }

    private static void JoinAClub(GameHarness game)
    {
        var clubs = Context.Managers.ClubManager;
        clubs.SetIntroduced();
        game.Backend.Game.ClubApi.Simulation.Populate(game.Backend.Game.Clubs);
        var club = game.Backend.Game.Clubs.All.Where(club => club.AccessType == ClanAccessType.Public && club.Members.Count < 20)
            .MaxBy(club => club.Members.Count)!;
        clubs.JoinClub(club.Id);
        game.StepUntil(() => clubs.IsClubMember, what: $"joining a club, after {string.Join(", ", game.Requests.TakeLast(6).Select(request => request.Path))}");
    }
}
