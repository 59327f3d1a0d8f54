/*
 * Makes the pool of item views in Initialize, before which Pool throws; Dispose clears the unused
 * views first and then destroys the node that holds them.
 */
using Zennora.Game.Match3.Views.Pools;

namespace Zennora.Game.Match3.Engine.Presentation;

public sealed class ItemViewsService : BaseService
{
    private ViewsPool? _pool;

    public ViewsPool Pool => _pool ?? throw new InvalidOperationException("The pool is not made yet.");

    public override void Dispose()
    {
        _pool?.ClearUnusedViews();
        _pool?.GetParentForViews().Destroy();
    }

    protected override void Initialize()
    {
        base.Initialize();
        _pool = new ViewsPool(_services.Prefab, _contexts);
    }
}
