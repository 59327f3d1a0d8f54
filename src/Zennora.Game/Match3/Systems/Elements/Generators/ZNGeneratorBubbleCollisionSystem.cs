using System.Collections;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Effects;

namespace Zennora.Game.Match3.Systems.Elements.Generators;

using Zennora.Game.Match3.Tasks;

/// <summary>The bubble leaves halfway through the machine's spin, hops to its cell with a tail of foam, and swells there.</summary>
public sealed class ZNGeneratorBubbleCollisionSystem(Contexts contexts, ServicesContext services)
    : GeneratorBubbleCollisionSystem(contexts, services)
{
    private const float HopSeconds = 1, HopHeight = 2;

    protected override void GenerateBubble(BaseItemView generator, Vector2 cell)
    {
        generator.Animation = ItemAnimationsConstants.ACTIVATE;
        ExecuteTask(MoveAnimation(generator.Position, cell, generator.AnimationLength / 2));
    }

    private IEnumerator MoveAnimation(Vector2 start, Vector2 cell, float spawnDelay)
    {
        var end = _services.ItemEntity.ConvertMatrixPositionToLocal(cell);
        yield return new TaskWait(spawnDelay);

        var pool = _services.ParticleViews.Pool;
        var flyer = pool.Require<ParticleItemView>(ZNTypeParticle.GeneratorBubbleFlyFX);
        flyer.Position = start;
        var tail = _services.PowerUpFXService.AttachTrail(ZNTypeParticle.GeneratorBubbleFlyFXTail, flyer.Node);

        // It bends towards the middle of the board, and so stays on the screen.
        var isHigh = (start.Y + end.Y) / 2 > _services.GameBoard.CenterCameraPosition.Y;
        flyer.Node.TweenJump(end, isHigh ? -HopHeight : HopHeight, HopSeconds);
        yield return new TaskWait(HopSeconds);

        _services.PowerUpFXService.ReleaseTrail(tail);
        ViewOf(Spawn(cell)).Animation = ItemAnimationsConstants.BORN;
        flyer.Node.KillTweens();
        pool.Push(flyer);
    }
}
