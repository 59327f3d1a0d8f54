/*
 * Adapts the named pool to prefab views, which carry their own name: Prepare writes it to
 * PrefaType and NameOf reads it back.
 */
using Zennora.Game.Match3.Engine.Presentation;

namespace Zennora.Game.Match3.Views.Pools;

/// <summary>Whoever takes a view from here switches it on.</summary>
public abstract class AbstractPrefabPool(PrefabServices prefabService) : NamedPool<PrefabItemView>(prefabService)
{
    public override void Push(PrefabItemView view)
    {
        // Comes before the base call, so that the view is already reset when the pool takes it.
        view.ResetAnimation();
        base.Push(view);
    }

    protected override string NameOf(PrefabItemView view) => view.PrefaType;

    protected override void Prepare(PrefabItemView view, string name) =>
        (view.Layer, view.PrefaType) = (LayerConstants.PowerUpEffect, name);

    protected override void ReportMissing(string key) => Log.Error($"View {key} not created!");
}
