/*
 * Gives each of three pools a node of its own under BoardContainer, where its idle views wait. The
 * node is added when the pool is constructed, and GetParentForViews returns that same one from
 * then on. Field initializers run before the base constructor, so the node exists even if that
 * constructor asks for it.
 */
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views.Board;

namespace Zennora.Game.Match3.Views.Pools;

public sealed class ViewsPool(PrefabServices prefabService, Contexts contexts) : AbstractViewsPool(prefabService, contexts)
{
    private readonly Node _parent = BoardContainer.AddChild("ItemViewsPool");

    public override Node GetParentForViews() => _parent;
}

public sealed class ViewsPoolParticle(PrefabServices prefabService) : AbstractParticlePool(prefabService)
{
    private readonly Node _parent = BoardContainer.AddChild(nameof(ViewsPoolParticle));

    public override Node GetParentForViews() => _parent;
}

public sealed class ViewsPoolPrefab(PrefabServices prefabService) : AbstractPrefabPool(prefabService)
{
    private readonly Node _parent = BoardContainer.AddChild(nameof(ViewsPoolPrefab));

    public override Node GetParentForViews() => _parent;
}
