using System.IO;
using Zennora.Game.Framework.Events;
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Engine.Boosters;
using Zennora.Game.Match3.Engine.Hosting;
using Zennora.Game.Match3.Model;
using Zennora.Game.Match3.Model.Levels;
using Zennora.Game.Match3.Model.Levels.Authoring;
using Zennora.Game.Match3.Systems;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Board;
using Zennora.Platform.Automation;
using Zennora.Platform.Drawing;
using Zennora.Platform.Geometry;
using Zennora.Platform.Scenes;
using Zennora.Platform.Time;
using Zennora.Platform.Tweens;
using Zennora.Playtest.Harness;

namespace Zennora.Playtest.Puzzle;

/// <summary>How a level stands. <c>Stuck</c> is a board with moves left that no shuffle can help.</summary>
public enum Outcome { Playing, Won, OutOfMoves, NoPossibleMove, Stuck }

/// <summary>
/// One level in the real puzzle scene, with or without a window, played by real taps. It stands in for the rest of the game:
/// no manager runs and no window opens. Cells are (column, row) from the upper left.
/// </summary>
public sealed class PuzzleRig
{
    private const string SceneName = "PuzzleRig";
    private const float PatienceSeconds = 120, NotificationSeconds = 0.5f;

    /// <summary>Some steps of a move are a few frames apart, with nothing to show in between.</summary>
    private const int CalmFrames = 15;

    private PuzzleRig(GameHarness game) => Game = game;

    public GameHarness Game { get; }

    public ServicesContext Services { get => field ?? throw new InvalidOperationException("No board yet."); private set; }

    public GameContext Entities => Contexts.sharedInstance.game;

    public Outcome Outcome { get; private set; }

    /// <summary>False leaves a won level waiting for <c>ManualFinalization</c> or <c>ForceDestroy</c>.</summary>
    public bool StartsBonusShow { get; set; } = true;

    public int MovesLeft => Match2Events.CountMove;

    public int Score => Match2Events.CountStars;

    /// <summary>What the goal panel shows, in the level's order.</summary>
    public int[] GoalsLeft => [.. Match2Events.LevelGoal.Select(goal => goal.CountGoal)];

    /// <summary>The board in the words of a level's text, a line for each row.</summary>
    public string Board => string.Join('\n', Rows);

    /// <inheritdoc cref="Board"/>
    public string[] Rows => BoardText.Rows(this);

    /// <summary>Why the board is not at rest in this frame; null when it is.</summary>
    public string? Unrest => BoardUnrest.Of(this);

    public GameEntity? this[int column, int row] => Entities.GetEntityWithItemPosition(column, row);

    /// <summary>Builds the board of a level's text, and waits until it takes taps. The game must not have been booted.</summary>
    public static PuzzleRig Open(GameHarness game, string levelText, params PowerUp[] startPowerUps) =>
        Open(game, () => LevelJson.Write(LevelText.Parse(levelText)), startPowerUps);

    /// <summary>The same for a shipped level, counted from 0.</summary>
    public static PuzzleRig Open(GameHarness game, int levelIndex, params PowerUp[] startPowerUps) =>
        Open(game, () => ShippedLevels.Json(levelIndex), startPowerUps);

    /// <summary>The same for a level's JSON, which the game must take.</summary>
    public static PuzzleRig OpenJson(GameHarness game, string levelJson) => Open(game, () => levelJson, []);

    /// <summary>Plays on a board that the whole game has opened, with its own HUD and windows.</summary>
    public static PuzzleRig Join(GameHarness game)
    {
        var rig = new PuzzleRig(game) { Services = Match2StartBehaviour.Instance!.Services! };
        rig.WatchOutcome();
        return rig;
    }

    public BaseItemView ViewAt(int column, int row) =>
        Services.ItemViews.Pool.Get(this[column, row]?.Head)
            ?? throw new InvalidOperationException($"({column}, {row}) shows no item.");

    public Vector2 ScreenPointOf(Vector2Int cell) => Camera.Main!.WorldToScreen(Services.GameBoard.ConvertToLocalPosition(cell));

    /// <summary>Presses a cell and lets go. When this returns, the systems have seen the press.</summary>
    public void Tap(int column, int row)
    {
        Hand.Tap(ScreenPointOf(new Vector2Int(column, row)));
        Hand.Finish();
    }

    /// <summary>Taps, and waits for all that follows.</summary>
    public void Play(int column, int row)
    {
        Tap(column, row);
        Settle();
    }

    /// <summary>Picks a booster as its button would, or drops it again.</summary>
    public void SelectBooster(AbilityId booster) => Stage.Find<RigHud>()!.Select(booster, Services);

    /// <summary>Picks a booster and taps a cell with it. One that the cell refuses stays selected.</summary>
    public void UseBooster(AbilityId booster, int column, int row)
    {
        SelectBooster(booster);
        Tap(column, row);
    }

    /// <summary>Lets the level ability charge, as the HUD does for a player who has unlocked it.</summary>
    public void UnlockLevelAbility() => Match2Events.SetLevelAbilityComponent(
        new LevelAbilityComponent { ContainerPosition = CameraHelper.UICamera!.ViewportToWorld(new Vector2(0.1f, 0.15f)) });

    /// <summary>Plays on with more moves, as after buying them.</summary>
    public void AddMoves(int count)
    {
        Outcome = Outcome.Playing;
        Match2Events.AddMove(count);
    }

    /// <summary>Steps until the board is at rest and waits for the player, or the level is over.</summary>
    /// <exception cref="TimeoutException">It never came to rest.</exception>
    public void Settle()
    {
        var deadline = Clock.RealTime + PatienceSeconds;
        for (var calm = 0; calm < CalmFrames;)
        {
            Game.Step();
            var unrest = Unrest;
            calm = unrest == null ? calm + 1 : 0;
            if (unrest != null && Clock.RealTime > deadline)
                throw new TimeoutException($"After {PatienceSeconds} s {unrest}.\n{Board}\n{Game.DescribeErrors()}");
        }
    }

    private static PuzzleRig Open(GameHarness game, Func<string> levelJson, PowerUp[] startPowerUps)
    {
        if (!game.IsRunning)
            game.Install();

        // The old board goes first, because loading a level resets what its teardown still reads.
        if (Stage.IsLoaded(SceneName))
        {
            Stage.Unload(SceneName);
            game.Step();
        }

        if (!Match2Events.SetLevel(levelJson()))
            throw new InvalidDataException($"The game refuses the level.\n{game.DescribeErrors()}");

        var rig = new PuzzleRig(game);
        Stage.Register(SceneName, BuildScene);
        Stage.Load(SceneName);
        rig.WaitForBoard();
        Match2Events.SetStartPowerUps(startPowerUps);
        Match2Events.ShowStartPowerUps();
        rig.Settle();
        return rig;
    }

    private static IEnumerable<Node> BuildScene() => [.. Match2Scene.BuildStage(), new Node("Match2").Add<RigHost>().Node];

    private void WaitForBoard()
    {
        var isLoaded = false;
        var subscriptions = new Subscriptions();
        subscriptions.Add(Match2Events.OnMatch2Loaded, () => isLoaded = true);
        subscriptions.Add(Match2Events.OnMatch2Disposed, subscriptions.Dispose);
        subscriptions.Add(Match2Events.OnEditCountMoves, moves => Match2Events.IsInputBlock = moves < 1);
        subscriptions.Add(Match2Events.OnAllGoalsComplete, () =>
            Tween.Call(NotificationSeconds, StartBonusShow).OwnedBy(Services));
        WatchOutcome();

        Game.StepUntil(() => isLoaded, seconds: 1);
        Services = Match2StartBehaviour.Instance!.Services!;
        RigHud.Show();
    }

    private void WatchOutcome()
    {
        var subscriptions = new Subscriptions();
        subscriptions.Add(Match2Events.OnMatch2Disposed, subscriptions.Dispose);
        subscriptions.Add(Match2Events.OnFinishGame, () => Outcome = Outcome.Won);
        subscriptions.Add(Match2Events.OnEndedMoves, () => Outcome = Outcome.OutOfMoves);
        subscriptions.Add(Match2Events.OnEndedPossibleMoves, () => Outcome = Outcome.NoPossibleMove);
        subscriptions.Add(Match2Events.OnNoMoves, () => Outcome = Outcome.Stuck);
    }

    private void StartBonusShow()
    {
        if (StartsBonusShow)
            Match2Events.ManualFinalization();
    }

    /// <summary>The game's own services and systems, without its windows.</summary>
    private sealed class RigHost : Match2StartBehaviour
    {
        protected override ServicesContext CreateServicesContextInstance() => new ZNMatch2ServiceContext();

        protected override GameBoardSystemsContext CreateGameBoardSystemsContext(Contexts contexts, ServicesContext services) =>
            new ZNGameBoardSystemsContext(contexts, services);
    }
}
