using Zennora.Game.Match3.Model.Levels;

namespace Zennora.Game.Match3.Engine.Goals;

/// <summary>Knows the level's drop points.</summary>
public sealed class DropDownService : BaseService
{
    private Group<GameEntity>? _dropElements;

    /// <summary>Some drop element or UFO has arrived, and is yet to be collected.</summary>
    public bool IsElementsStayInDropDownPoint => _dropElements?.Any(IsOnItsPoint) == true;

    public bool IsDropDownPoint(Vector2Int position) =>
        _services.LevelConfig.GetDropDownPoints().Contains(new Matrix(position.X, position.Y));

    /// <param name="parentPos">The cell of the item's head.</param>
    public bool IsBigDropPoint(Vector2Int parentPos) =>
        _services.LevelConfig.GetBigDropDownPoint()
            .Contains(new DropMultiCell(DropMultiCell.LowerLeft, parentPos.X, parentPos.Y + 1));

    public override void Dispose() => _dropElements = null;

    protected override void Initialize()
    {
        base.Initialize();
        _dropElements = _contexts.game.GetGroup(GameMatcher.DropDown);
    }

    private bool IsOnItsPoint(GameEntity item) =>
        item.hasItemPosition
            && (item.hasSize ? IsBigDropPoint(item.itemPosition.Value) : IsDropDownPoint(item.itemPosition.Value));
}
