/*
 * Lends props to the figures and takes them back. GetCharacterItem moves a prop from its id's free
 * list to the active list, or builds one from the registered template when none is free;
 * ReleaseCharacterItem moves it back under the pool node. Callers release a prop once per loan.
 */
namespace Zennora.Game.Renovation.Characters.Items;

/// <summary>One pool of props for all characters of the scene; a prop is made on first need and then reused.</summary>
public sealed class CharacterItemsFactory
{
    public const string ItemsPath = "Characters/Items/";

    private readonly Node? _poolContainer;
    private readonly Dictionary<int, List<CharacterAnimatedItem>> _mainPool = [];
    private readonly List<CharacterAnimatedItem> _activeList = [];

    public CharacterItemsFactory(Node? poolContainer)
    {
        _poolContainer = poolContainer;
        foreach (var id in Enum.GetValues<CharacterItemId>())
            _mainPool[(int)id] = [];
    }

    public IReadOnlyList<CharacterAnimatedItem> ActiveItems => _activeList;

    public CharacterAnimatedItem? GetCharacterItem(CharacterItemId id)
    {
        // Stays null when no template is registered for the id, so callers must expect null.
        CharacterAnimatedItem? item = null;
        if (!_mainPool.TryGetValue((int)id, out var pool))
            Log.Info(Channel.Error, $"[CharacterItemsFactory] Error 404: Character Item {id} not found in pool");
        else if (pool.Count > 0)
            (item, _) = (pool[0], pool.Remove(pool[0]));

        item ??= InstantiateItem(id);
        if (item != null)
            _activeList.Add(item);
        return item;
    }

    public CharacterAnimatedItem? InstantiateItem(CharacterItemId id) =>
        Resources.Load<CharacterItemScriptableObject>(ItemsPath + id)?.Item.Build();

    public void ReleaseCharacterItem(CharacterAnimatedItem item)
    {
        _activeList.Remove(item);
        // Without a living pool node there is nowhere to keep the prop, so it is destroyed instead
        // of being listed for reuse.
        if (_poolContainer is not { IsAlive: true })
        {
            Log.Warning(Channel.Renovation, "ReleaseCharacterItem() poolContainer = null, destroying item");
            item.Node.Destroy();
            return;
        }

        _mainPool[(int)item.Id].Add(item);
        item.Node.SetParent(_poolContainer);
    }

    public void ReleaseAllItems()
    {
        // Loops over a copy, because each release removes the prop from the active list.
        foreach (var item in _activeList.ToList())
            ReleaseCharacterItem(item);
        _activeList.Clear();
    }
}
