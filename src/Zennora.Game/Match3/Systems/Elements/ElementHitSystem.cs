using Zennora.Game.Match3.Engine.Levels;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views;

namespace Zennora.Game.Match3.Systems.Elements;

/// <summary>Answers each hit on one kind of element.</summary>
public abstract class ElementHitSystem(Contexts contexts, ServicesContext services, ElementTypes type)
    : BaseReactiveSystem(contexts.game, services)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.CollisionAnimation.Added;

    protected override bool Filter(GameEntity entity) => entity.Is(type);

    protected override void Execute(List<GameEntity> entities) => entities.ForEach(OnHit);

    protected abstract void OnHit(GameEntity element);

    protected BaseItemView ViewOf(GameEntity element) => ViewOf<BaseItemView>(element);

    protected T ViewOf<T>(GameEntity element) where T : BaseItemView => _services.ItemViews.Pool.Get<T>(element);

    protected void Sound(SoundName sound) => _services.SoundService.Play(sound);

    protected void Score() => _services.LevelController.AddCountStars(TypeStarHelper.GetStarPoints(type), type);

    protected void CountGoal() => _services.LevelController.MatchGoal(type);

    /// <summary>Frees the cell and counts the goal. The view stays for its last animation.</summary>
    protected void Collect(GameEntity element)
    {
        element.BecomeEmptyCell();
        CountGoal();
    }

    protected void PutAway(GameEntity element) => _services.ItemEntity.PushEntity(element, type);

    /// <summary>For an element that may be hit while it is off its cell, as in a teleport.</summary>
    protected Vector2Int CellOf(GameEntity element) =>
        element.hasItemPosition ? element.itemPosition.Value : _services.GameBoard.GameBoard.CellAt(ViewOf(element).Position);
}
