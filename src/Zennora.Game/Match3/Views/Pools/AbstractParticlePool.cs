/*
 * Adapts the named pool to particle effects and switches each one on as it is taken. The view
 * itself carries its template name, which Prepare writes and NameOf reads.
 */
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views.Effects;

namespace Zennora.Game.Match3.Views.Pools;

public abstract class AbstractParticlePool(PrefabServices prefabService) : NamedPool<ParticleItemView>(prefabService)
{
    public Node GetParticleContainer() => GetParentForViews();

    /// <summary>The effect comes switched on. Null when there is no such template.</summary>
    public override ParticleItemView? Pop(string name)
    {
        var view = base.Pop(name);
        view?.Node.Active = true;
        return view;
    }

    protected override string NameOf(ParticleItemView view) => view.TypeParticle;

    protected override void Prepare(ParticleItemView view, string name)
    {
        view.Layer = LayerConstants.PowerUpEffect;
        view.PlayHead();
        // NameOf answers with this, so it must stay the name that the view was prepared for.
        view.TypeParticle = name;
    }

    protected override void ReportMissing(string key) => Log.Error($" can't find particle {key}");
}
