using System.Collections;
using Zennora.Game.Match3.Engine.Presentation;

namespace Zennora.Game.Match3.Engine.Goals;

/// <summary>Collects a drop element that has reached its drop point.</summary>
public class DropElementDestroyService : BaseService
{
    public virtual IEnumerator DestroyCactus(GameEntity headEntity, float animationLength = 0)
    {
        Collect(headEntity, SoundName.CactusDestroy);
        yield break;
    }

    public virtual IEnumerator DestroyBigCactus(GameEntity headEntity, float animationLength = 0)
    {
        Collect(headEntity, SoundName.BigCactusDestroy);
        yield break;
    }

    /// <returns>Whether it is to fly to its goal. One that no goal needs is simply taken away.</returns>
    protected bool Collect(GameEntity head, SoundName sound)
    {
        _services.SoundService.Play(sound);
        head.isForceDestroy = true;
        if (head.hasChilds)
            foreach (var part in head.childs.Childs)
                part.BecomeEmptyCell();

        // The goal for big ones has become one for small ones by now.
        if (_services.Match2Finalization.ViewHud?.TargetOf(ElementTypes.DropElement) is { LevelGoalInfo.CountGoal: > 0 } target)
        {
            _services.GoalService.GoalComplete(head, target);
            return true;
        }

        head.isDestroy = true;
        _services.ItemEntity.PushEntity(head, head.dropDown.ElementTypes);
        return false;
    }
}
