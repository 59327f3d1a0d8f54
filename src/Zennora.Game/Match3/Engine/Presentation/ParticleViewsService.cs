/*
 * Holds the particle pool from Initialize onwards, with Pool throwing before that; Dispose
 * destroys the pool's parent node first and then clears the pool.
 */
using Zennora.Game.Match3.Views.Pools;

namespace Zennora.Game.Match3.Engine.Presentation;

public sealed class ParticleViewsService : BaseService
{
    private ViewsPoolParticle? _pool;

    public ViewsPoolParticle Pool => _pool ?? throw new InvalidOperationException("The pool is not made yet.");

    public override void Dispose()
    {
        _pool?.GetParentForViews().Destroy();
        _pool?.Clear();
    }

    protected override void Initialize()
    {
        base.Initialize();
        _pool = new ViewsPoolParticle(_services.Prefab);
    }
}
