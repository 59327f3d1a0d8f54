/*
 * Builds gallery entries that show a level's HUD under different settings, booster stocks and
 * locks. Entries go through Show, which passes level text and a preparation step to
 * LevelSample.Show, then pushes stars, a goal match and gauge points into the running level. Locks
 * and stocks must be in place before the level loads, so they travel as the preparation callback,
 * while taps come after Show because they need the live board and buttons.
 */
using Zennora.Game.Flow;
using Zennora.Game.Framework;
using Zennora.Game.Level;
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Engine.Hosting;
using Zennora.Game.Match3.Model;
using Zennora.Game.Net.Profile;
using Zennora.Platform.Automation;
using Zennora.Platform.Drawing;
using Zennora.Platform.Geometry;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Pictures;

namespace Zennora.Playtest.Staging;

/// <summary>The level's HUD in its looks and states, worked by real taps.</summary>
public static class HudSample
{
    private static readonly BoosterType[] Boosters = [.. Enum.GetValues<BoosterType>().Where(booster => !booster.IsStartBooster)];

    public static IEnumerable<GalleryEntry> Entries =>
    [
        new("hud", game => Show(game, "moves 23\ngoals red 18, blue 15")),
        new("hud-hard", game => Show(game, "moves 4\ndifficulty hard\ngoals red 18, blue 25, yellow 12, green 1", Mixed)),
        new("hud-superhard", game => Show(game, "moves 31\ndifficulty superhard\ngoals red 120", LockAll)),
        new("hud-rush", game => Show(game, "moves 18\ngoals red 18, blue 25, yellow 12", managers =>
            managers.RoyalRushManager.OnEventStart.Invoke())),
        new("hud-debug", game => Show(game, "moves 23\ngoals red 18, blue 15", managers =>
            managers.CheatsManager.SetMatch2Cheats(true))),
        new("hud-locked", game => Show(game, "moves 23\ngoals red 18", LockAll).TapButton(BoosterType.ColorMagnet)),
        new("hud-aiming", game => Show(game, "moves 23\ngoals red 18").TapButton(BoosterType.LinePowerUpMaker)),
        .. Boosters.Select(booster => new GalleryEntry($"booster-{booster}".ToLowerInvariant(), game =>
            Show(game, "moves 23\ngoals orange 18").TapButton(booster).TapCell(4, 4), Seconds: 0.2f)),
        new("level-ability", ShowLevelAbility, Seconds: 0.05f),
    ];

    /// <summary>
    /// Valid only while a level is running, so it is read afresh on each use and not kept between
    /// entries.
    /// </summary>
    private static ServicesContext Services => Match2StartBehaviour.Instance!.Services!;

    /// <summary>
    /// The enum member's name is the last part of the node path, so ColorMagnet is sought at
    /// AbilityBar/ColorMagnet, and renaming either side breaks the tap.
    /// </summary>
    public static GameHarness TapButton(this GameHarness game, BoosterType booster)
    {
        Hand.Tap($"AbilityBar/{booster}");
        Hand.Finish();
        return game;
    }

    public static GameHarness TapCell(this GameHarness game, int column, int row)
    {
        Hand.Tap(Camera.Main!.WorldToScreen(Services.GameBoard.ConvertToLocalPosition(new Vector2Int(column, row))));
        Hand.Finish();
        return game;
    }

    /// <summary>
    /// The settings must not hold a grid of their own, as the star thresholds, the ability line and
    /// the dotted grid are appended to them.
    /// </summary>
    internal static GameHarness Show(GameHarness game, string settings, Action<ManagersContexts>? prepare = null)
    {
        LevelSample.Show(game, $"{settings}\nstars 600 3000 6000\nability 8\n{LevelSample.Dots}", managers =>
        {
            // Stocks fall by three along the list, 12, 9, 6, 3, so that neighbouring buttons show
            // different numbers.
            foreach (var (index, booster) in Boosters.Index())
                managers.GameValuesManager.SetMatch2BoosterCount(booster, 12 - 3 * index);

            // Runs after the stocks are dealt, so that LockAll and Mixed can overwrite them with
            // zero.
            prepare?.Invoke(managers);
        });

        // 3400 lies between the second threshold, 3000, and the third, 6000.
        Services.LevelController.AddCountStars(3400, ElementTypes.Cell);
        Services.LevelController.MatchGoal(ElementColors.Green);
        Services.LevelAbility.PlusPowerUpPointsByInput([NameMatch.RadialBomb, NameMatch.RadialBomb, NameMatch.LineBomb], new(4, 4));
        game.StepSeconds(1);
        return game;
    }

    private static void ShowLevelAbility(GameHarness game)
    {
        Show(game, "moves 23\ngoals red 18");
        Services.LevelAbility.PlusPowerUpPointsByInput([.. Enumerable.Repeat(NameMatch.RadialBomb, 3)], new(6, 3));
        Services.Task.TaskScheduler.Execute(Services.GameBoardEvents.OnStopMoving, 0.6f);
    }

    // One that is introduced in this level, one in stock, one used up and one to come.
    private static void Mixed(ManagersContexts managers)
    {
        managers.GameValuesManager.SetMatch2BoosterCount(BoosterType.CrossFireworks, 0);
        managers.GameValuesManager.SetMatch2BoosterCount(BoosterType.LinePowerUpMaker, 0);
        // Inserted ahead of the level load, with a level worked out from the current one and not a
        // fixed number.
        Unlock(BoosterType.Hammer, managers.GameValuesManager.CurrentLevel + 1);
        Unlock(BoosterType.LinePowerUpMaker, 99);
    }

    private static void LockAll(ManagersContexts managers)
    {
        managers.GameConfigs.match2.Match2.AvailableBoostersLevel.LevelAbility = 99;
        foreach (var booster in Boosters)
        {
            managers.GameValuesManager.SetMatch2BoosterCount(booster, 0);
            Unlock(booster, 23);
        }
    }

    /// <summary>
    /// The new entry goes in front and the existing ones stay, so a search that stops at the first
    /// match for the booster finds this level.
    /// </summary>
    private static void Unlock(BoosterType booster, int level) =>
        Context.Managers.GameConfigs.match2.Match2.AvailableBoostersLevel.Boosters.Insert(0, new() { Id = booster, Level = level });
}
