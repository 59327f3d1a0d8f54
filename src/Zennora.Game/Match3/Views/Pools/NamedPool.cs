/*
 * Hands out idle views by template name and takes them back, so that they need not be instantiated
 * anew. Pop opens the queue of a name, has Create fill it when it is empty, and dequeues; Push
 * hides the view and queues it again under NameOf. Subclasses supply the parent node, the naming,
 * the preparation of a new view and the report of a missing template.
 */
using Zennora.Game.Match3.Engine.Presentation;

namespace Zennora.Game.Match3.Views.Pools;

/// <summary>Keeps views that have no entity, by the name of their template.</summary>
public abstract class NamedPool<TView>(PrefabServices prefabService) where TView : Component
{
    private readonly Shelves<TView> _idle = new();

    public abstract Node GetParentForViews();

    /// <summary>Null when there is no such template.</summary>
    public virtual TView? Pop(string name)
    {
        var idle = _idle.Open(name);
        if (idle.Count == 0)
            Create(name, 1);
        // Create leaves the queue empty when it finds no template, and that becomes null here.
        return idle.TryDequeue(out var view) ? view : null;
    }

    /// <exception cref="ViewNotFoundException"/>
    public T Require<T>(string name) where T : TView =>
        Pop(name) as T ?? throw new ViewNotFoundException($"View {name} not created!");

    /// <summary>Ignores a view that was destroyed with whatever it was attached to.</summary>
    public virtual void Push(TView view)
    {
        if (!view.IsAlive)
            return;

        view.Node.Active = false;
        view.Node.SetParent(GetParentForViews());
        Shelves<TView>.Park(view);
        // Looks the queue up without opening it, so NameOf has to return a name, in the same
        // casing, that Pop or Create has used.
        _idle[NameOf(view)].Enqueue(view);
    }

    public virtual void Create(string name, int count)
    {
        // Lower case serves the prefab lookup alone; the queue goes by the name as given.
        var key = name.ToLowerInvariant();
        for (var i = 0; i < count; i++)
        {
            if (prefabService.GetPrefab(key)?.Instantiate(GetParentForViews()).Require<TView>() is not { } view)
            {
                ReportMissing(key);
                continue;
            }

            Shelves<TView>.Park(view);
            Prepare(view, name);
            _idle.Open(name).Enqueue(view);
        }
    }

    public virtual void Clear() => _idle.Clear(view => view.Node.Destroy());

    protected abstract string NameOf(TView view);

    protected abstract void Prepare(TView view, string name);

    protected abstract void ReportMissing(string key);
}
