using Zennora.Game.Match3.Engine.Presentation;

namespace Zennora.Game.Match3.Views.Pools;

public sealed class ViewNotFoundException(string message) : Exception(message);

/// <summary>Keeps the views of items. Each is made with an entity of its own, and the two stay a pair for life.</summary>
public abstract class AbstractViewsPool(PrefabServices prefabService, Contexts contexts)
{
    private readonly Shelves<BaseItemView> _viewsPool = new();
    private readonly Dictionary<GameEntity, BaseItemView> _usedViews = [];

    public abstract Node GetParentForViews();

    /// <summary>Makes so many idle views of each id.</summary>
    public virtual void Fill(IEnumerable<KeyValuePair<string, int>> counts)
    {
        foreach (var (id, count) in counts)
        {
            var idle = _viewsPool.Open(id);
            for (var i = 0; i < count && MakePair(id, null) is { } view; i++)
                idle.Enqueue(view);
        }
    }

    /// <summary>A shown view, or null when there is no template. The skin counts only if a new view has to be made.</summary>
    public virtual BaseItemView? Create(string id, string? skin = null) =>
        _viewsPool.Open(id).TryDequeue(out var idle) ? HandOut(idle, id) : CreateNew(id, skin);

    public BaseItemView? CreateNew(string id, string? skin = null)
    {
        _viewsPool.Open(id);
        return MakePair(id, skin) is { } view ? HandOut(view, id) : null;
    }

    /// <summary>Null for an entity that has no view in use.</summary>
    public virtual BaseItemView? Get(GameEntity? entity)
    {
        var view = entity == null ? null : _usedViews.GetValueOrDefault(entity);
        if (view is { IsAlive: false })
            Log.Error(" linkedEntity = NULL !!!");
        return view;
    }

    /// <exception cref="ViewNotFoundException"/>
    public T Get<T>(GameEntity entity) where T : class =>
        Get(entity) as T ?? throw new ViewNotFoundException($"View of type {typeof(T).Name} not found in the pool!");

    /// <summary>Takes the entity's view back. The entity becomes an empty cell, which wakes the fall and the refill.</summary>
    public virtual void Push(GameEntity entity, string id)
    {
        if (!_usedViews.TryGetValue(entity, out var view))
            return;

        try
        {
            view.ResetAnimation();
            view.Animation = ItemAnimationsConstants.IDLE;
            PutAway(view, id);
            _usedViews.Remove(entity);
            entity.BecomeEmptyCell();
            _viewsPool[id].Enqueue(view);
        }
        catch (Exception exception) when (exception is KeyNotFoundException or EntityException)
        {
            Log.Error($"Push(TEntityType entityToUnlink !!! {id}");
        }
    }

    public virtual void UnlinkUsedViews()
    {
        foreach (var view in _usedViews.Values)
            Destroy(view);
        _usedViews.Clear();
    }

    /// <summary>Destroys every view, in use or not.</summary>
    public virtual void ClearUnusedViews()
    {
        UnlinkUsedViews();
        _viewsPool.Clear(Destroy);
    }

    public BaseItemView? InstantiateViewFromResourceId(string id, string? skin)
    {
        var template = prefabService.GetPrefab(string.IsNullOrEmpty(skin) ? id : skin);
        var view = template?.Instantiate(GetParentForViews()).Require<BaseItemView>();
        if (view != null)
            PutAway(view, id);
        return view;
    }

    private static void Destroy(BaseItemView view)
    {
        view.EntityLink = null;
        view.Node.Destroy();
    }

    private static void PutAway(BaseItemView view, string id)
    {
        Show(view, id, false);
        Shelves<BaseItemView>.Park(view);
    }

    // Cubes and power-ups come and go too often to switch their nodes.
    private static void Show(BaseItemView view, string id, bool shown)
    {
        if (id is "cell" or "colorcompass" or "radialbomb" or "linepowerup")
            view.SetActiveView(shown);
        else
            view.Node.Active = shown;
    }

    private BaseItemView? MakePair(string id, string? skin)
    {
        var view = InstantiateViewFromResourceId(id, skin);
        view?.EntityLink = contexts.game.CreateEntity();
        return view;
    }

    private BaseItemView HandOut(BaseItemView view, string id)
    {
        _usedViews[view.Entity] = view;
        view.Layer = LayerConstants.Default;
        Show(view, id, true);
        return view;
    }
}
