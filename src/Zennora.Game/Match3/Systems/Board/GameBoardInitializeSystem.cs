/*
 * Builds the playing board from the loaded level when the system is initialized. CreateGameBoard
 * sets the board's size first, then creates the elements and closes the cells that the grid leaves
 * out, and only then sets up borders, teleports, walls, merge hints and cameras, which work from
 * what is already in place. It ends by filling the view and particle pools, which the quit handler
 * clears. The results live in the game context and the shared services; the class keeps no board
 * state of its own.
 */
using System.Collections;
using Zennora.Game.Match3.Model.Levels;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Effects;

namespace Zennora.Game.Match3.Systems.Board;

using Zennora.Game.Match3.Tasks;

/// <summary>Turns the loaded level into a board.</summary>
public sealed class GameBoardInitializeSystem(Contexts contexts, ServicesContext services) : IInitializeSystem
{
    private const int SparePowerUps = 4;

    public void Initialize()
    {
        CreateGameBoard();
        Log.Info(Match2Channel.MechanicsSystem, nameof(GameBoardInitializeSystem));

        // By the time the application quits the registry is empty, so what is needed then is taken now.
        var (application, items, particles) =
            (services.ApplicationBehaviour, services.ItemViews.Pool, services.ParticleViews.Pool);
        // The handler takes itself off the event, so it runs once for each Initialize.
        application.QUIT += OnQuit;

        void OnQuit()
        {
            application.QUIT -= OnQuit;
            items.ClearUnusedViews();
            particles.Clear();
        }
    }

    private static IEnumerator LoadedMatch2()
    {
        // Holds the event back until the routine is resumed, so that it is not raised while
        // CreateGameBoard still has cameras and pools to set up.
        yield return null;
        Match2Events.LoadedMatch2();
    }

    private void CreateGameBoard()
    {
        var grid = services.LevelConfig.GetFillElements();
        // Y grows upwards, so the rows are subtracted: seven rows put the corner seven cell
        // heights below LeftUpPosField. The width comes from Config.Columns, the height from the
        // grid itself.
        var rightDown =
            Config.LeftUpPosField + new Vector2(Config.Columns * Config.WidthCell, -grid.GetLength(0) * Config.HeightCell);
        contexts.game.SetGameBoard(Config.Columns, Config.Rows, Config.WidthCell, Config.HeightCell,
            Config.LeftUpPosField, rightDown);

        CreateElements(grid);
        CloseUnusedCells(grid);
        services.FieldFieldBorder.CreateBorderField(services.ItemEntity._busy);
        services.TeleportService.InitSettingsTeleports();
        services.WallService.InitializeWalls();
        services.Task.TaskScheduler.Execute(LoadedMatch2());
        ShowTouchingPowerUps();
        CenterCameras();
        services.GameBoard.CenterCameraPosition = (Config.LeftUpPosField + rightDown) / 2 + Config.DeltaPosField;
        ConfigurePool(grid.Length);
    }

    private void CreateElements(Element?[,] grid)
    {
        var (factory, random) = (services.ItemEntity, services.RandomService);
        var columnChances = random.GetDynamicConfigurations(services.LevelConfig.LevelOptions().ColorConfig);
        for (var row = 0; row < Config.Rows; row++)
        {
            for (var column = 0; column < Config.Columns; column++)
            {
                if (grid.At(new Vector2Int(column, row)) is not { } element)
                    continue;

                // A column with chances of its own replaces the drawn colour of its elements;
                // other columns keep theirs.
                if (columnChances.TryGetValue(column, out var chances))
                    element.Color = random.GetRandomColor(chances);
                factory.CreateElement(element, column, row);

                // A bubble and its cell's item are both there from the start, whichever of them is written on top.
                if (element is { Type: ElementTypes.Bubble, ChildElement: null })
                    factory.CreateEmtyItemForBubble(column, row);
                else if (element is { Type: ElementTypes.Bubble }
                    or { Type: not (ElementTypes.Wall or ElementTypes.Detonator), ChildElement.Type: ElementTypes.Bubble })
                    factory.CreateElement(element.ChildElement!, column, row);
            }
        }
    }

    // The row past the last is the floor of a level that uses every row.
    private void CloseUnusedCells(Element?[,] grid)
    {
        // With nine rows in Config and a grid of seven, rows 7, 8 and 9 are closed; a grid of full
        // size closes only row 9.
        for (var row = 0; row <= Config.Rows; row++)
            for (var column = 0; column < Config.Columns; column++)
                if (row >= grid.GetLength(0) || column >= grid.GetLength(1))
                    services.ItemEntity.CreateEmtyItem(column, row);
    }

    private void ShowTouchingPowerUps()
    {
        var idle =
            contexts.game.GetGroup(GameMatcher.PowerUp).Where(item => item is { isDestroy: false, hasCollisionAnimation: false });
        // A group of one has nothing to merge with and keeps its look.
        var touching = services.Match.FindAllNeighbors([.. idle]).Where(group => group.Length > 1);
        foreach (var item in touching.SelectMany(group => group))
        {
            var view = services.ItemViews.Pool.Get<BaseItemView>(item);
            view.Animation = ItemAnimationsConstants.TO_MERGE;
            view.Layer = LayerConstants.PowerUp;
        }
    }

    private void CenterCameras()
    {
        var cells = services.ItemEntity._busy.ConvertAll(cell => cell.Busy);
        // Cells that reach from (1, 0) to (5, 8) give the middle (3, 4). Aggregate without a seed
        // throws on an empty list, so _busy must hold at least one cell by now.
        var middle = (cells.Aggregate(Vector2.Min) + cells.Aggregate(Vector2.Max)) / 2;
        var position = services.GameBoard.ConvertToLocalPosition(middle) + Config.DeltaPosField;
        Camera.Main?.Node.Position = position;
        Stage.Find("CameraUI")?.Position = position;
    }

    /// <summary>
    /// The count is that of the whole grid, empty places included: nine rows of eight ask for 72
    /// cell views and as many CubeDestroy particles.
    /// </summary>
    private void ConfigurePool(int count)
    {
        services.ItemViews.Pool.Fill(new Dictionary<string, int>
        {
            ["cell"] = count,
            ["radialbomb"] = SparePowerUps,
            ["linepowerup"] = SparePowerUps,
            ["colorcompass"] = SparePowerUps,
        });

        var particles = services.ParticleViews.Pool;
        particles.Create(TypeParticle.CubeDestroy, count);
        particles.Create(TypeParticle.PowerUpBornEffect, SparePowerUps);
        particles.Create(TypeParticle.RocketMakerAbilityDestroyFX, SparePowerUps);
        particles.Create(TypeParticle.AbilityTapEffect, 1);
        particles.Create(TypeParticle.LevelAbilityChargeFX, 1);
        // Prepared only for a level that has extra moves, one for each.
        if (services.LevelConfig.ElementsCount(ElementTypes.AdditionalMoves) is > 0 and var extraMoves)
            particles.Create(TypeParticle.AdditionalMovesFlyFX, extraMoves);
    }
}
