using System.Collections;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Effects;

namespace Zennora.Game.Match3.Engine.Elements;

using Zennora.Game.Match3.Tasks;

/// <summary>Spreads chocolate. A temporary piece holds the cell while it grows, and a real one then takes its place.</summary>
public sealed class ChocolateService : BaseService
{
    private readonly Dictionary<GameEntity, CancelSpawnChocolateComponent> _tasks = [];

    /// <summary>Since the last move was spent.</summary>
    public bool ChocolateWasDestroy { get; set; }

    /// <summary>Grows one piece, if any of these has a cube or a hole beside it.</summary>
    public void TryAddChocolate(IEnumerable<GameEntity> chocolateList)
    {
        var candidates = _services.Match.FindChocolateSurroundingItems(chocolateList);
        if (candidates.Count == 0)
            return;

        // The last is picked only when it is the only one.
        var (border, taken, parent) = candidates[Chance.Rules.Range(0, Math.Max(1, candidates.Count - 1))];
        var (source, target) = (GetNewChocolatePosition(parent), GetNewChocolatePosition(taken));
        var placeholders = candidates.Select(candidate => candidate.EntityChield)
            .Where(entity => !entity.hasElementType && (entity == taken || !entity.hasGameBoardElement));
        foreach (var placeholder in placeholders.Distinct().ToList())
            placeholder.Destroy();

        var cube = TakeCubeOff(target);
        var view = CreateTempChocolate(source, target, border);
        _services.LevelController.AddGoal(ElementTypes.Chocolate);

        var growth = _services.Task.TaskScheduler.Execute(CreateChocolate(view.AnimationLength, target, view.Entity, cube));
        _tasks[view.Entity] = new CancelSpawnChocolateComponent(growth, cube);
    }

    /// <summary>A piece that is hit while it grows counts as broken, and the cube under it is lost.</summary>
    public void CancelChocolateSpawn(IEnumerable<GameEntity> entities)
    {
        foreach (var temp in entities)
        {
            if (!_tasks.Remove(temp, out var growth))
                continue;

            growth.Task.Abort();
            var point = _services.GameBoard.ConvertToLocalPosition(GetNewChocolatePosition(temp));
            _services.PowerUpFXService.PlayFx(point, TypeParticle.ChocolateDestroyFX);
            _services.ItemEntity.PushEntity(growth.DestroyEntityByChocolate, ElementTypes.Cell);
            _services.LevelController.MatchGoal(ElementTypes.Chocolate);
            _services.ItemEntity.PushEntity(temp, ElementTypes.Chocolate);
        }
    }

    public Vector2Int GetNewChocolatePosition(GameEntity entity) => entity switch
    {
        { hasItemPosition: true } => entity.itemPosition.Value,
        { hasItemLocalPosition: true, itemLocalPosition.Value: var marked } => new Vector2Int((int)marked.X, (int)marked.Y),
        _ => entity.itemPreviousPosition.Value,
    };

    private GameEntity? TakeCubeOff(Vector2Int cell)
    {
        if (_contexts.game.GetEntityWithItemPosition(cell) is not { hasColor: true } cube)
            return null;

        // One that has yet to fall onto the cell would hang in the air until it is swallowed.
        var view = _services.ItemViews.Pool.Get<BaseItemView>(cube);
        var point = _services.GameBoard.ConvertToLocalPosition(cell);
        view.SetActiveView(Vector2.Distance(view.Position, point) < Config.HeightCell / 2);

        cube.RemoveColor();
        cube.RemoveItemPosition();
        cube.ReplaceGameBoardElement(TypeCell.notMovable);
        return cube;
    }

    private BaseItemView CreateTempChocolate(Vector2Int source, Vector2Int target, string appearance)
    {
        var view = _services.ItemEntity.CreateView<BaseItemView>(ElementTypes.Chocolate);
        var temp = view.Entity;
        temp.RemoveAllComponents();
        temp.AddGameBoardElement(TypeCell.notMovable);
        temp.AddTempChocolate();
        _contexts.game.TakeCell(temp, target);

        view.Order = -source.Y;
        view.Position = _services.GameBoard.ConvertToLocalPosition(source);
        view.Animation = appearance;
        return view;
    }

    private IEnumerator CreateChocolate(float seconds, Vector2Int cell, GameEntity temp, GameEntity? cube)
    {
        _services.SoundService.Play(SoundName.ChocolateSpread);
        yield return new TaskWait(seconds);

        _tasks.Remove(temp);
        _services.ItemEntity.CreateChocolate(cell.X, cell.Y, ElementCreateType.Match);
        _services.ItemEntity.PushEntity(cube, ElementTypes.Cell);
        _services.ItemEntity.PushEntity(temp, ElementTypes.Chocolate);
    }

    private sealed record CancelSpawnChocolateComponent(ITask Task, GameEntity? DestroyEntityByChocolate);
}
