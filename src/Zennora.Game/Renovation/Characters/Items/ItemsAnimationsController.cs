/*
 * Turns a figure's animation events into props held at its attachment points. Each event overload
 * casts the data asset and calls the overload that does the work, which looks the prop up by
 * container and id in the lists of held props. Starting an animation borrows a prop from the
 * shared factory if it is not held yet; stopping one resets it, hides it and gives it back. The
 * factory must therefore be set, by OnEnable or through the property, before a prop can be
 * attached.
 */
namespace Zennora.Game.Renovation.Characters.Items;

/// <summary>
/// Attaches props to a figure's hands, head or feet, as its animation events ask: <see cref="PlayItemAnimation"/>,
/// <see cref="StopItemAnimation"/>, <see cref="CorrectPosition"/>, <see cref="PlayItemEffect"/> and <see cref="StopItemEffect"/>.
/// </summary>
public sealed class ItemsAnimationsController : Component
{
    /// <summary>
    /// Chooses the state that a prop plays: Mia with index 1 makes the book play "Mia_1".
    /// </summary>
    public CharacterId _characterId;
    public List<CharacterItemContainer> _characterItemContainers = [];

    /// <summary>Stops in the debugger each time a prop is attached, to look at how it sits.</summary>
    public bool TestBreak;

    /// <summary>
    /// Held props by container number. A container can hold several props but only one of each id,
    /// since a second request for the same id finds the first one.
    /// </summary>
    private readonly Dictionary<int, List<CharacterAnimatedItem>> _activeItems = [];
    private CharacterItemsFactory? _itemsFactory;

    public ItemsAnimationsController()
    {
        // Every container gets its list up front, because the lookups index the dictionary without
        // checking for the key.
        foreach (var id in Enum.GetValues<CharacterItemContainerId>())
            _activeItems[(int)id] = [];
    }

    /// <summary>The scene's pool; found through the characters manager when the figure is enabled.</summary>
    public CharacterItemsFactory? Factory { get => _itemsFactory; set => _itemsFactory = value; }

    /// <summary>The clip's event: its data asset is the <see cref="CharacterItemBehaviour"/>, its number the prop's animation.</summary>
    public void PlayItemAnimation(AnimationEvent animationEvent) =>
        PlayItemAnimation(animationEvent.objectReferenceParameter as CharacterItemBehaviour, animationEvent.intParameter);

    /// <summary>
    /// An asset of another type becomes null in the cast and ends in the same warning as a missing
    /// one.
    /// </summary>
    public void StopItemAnimation(AnimationEvent animationEvent) =>
        StopItemAnimation(animationEvent.objectReferenceParameter as CharacterItemBehaviour);

    public void CorrectPosition(AnimationEvent animationEvent) =>
        CorrectPosition(animationEvent.objectReferenceParameter as CharacterItemBehaviour);

    public void PlayItemEffect(AnimationEvent animationEvent) => PlayItemEffect(animationEvent.objectReferenceParameter as CharacterEffectItemData);

    public void StopItemEffect(AnimationEvent animationEvent) => StopItemEffect(animationEvent.objectReferenceParameter as CharacterEffectItemData);

    public void PlayItemAnimation(CharacterItemBehaviour? behaviour, int index)
    {
        if (behaviour == null)
        {
            Log.Warning(Channel.Renovation, "[ItemsAnimationsController] objectReferenceParameter is null");
            return;
        }

        // A prop already held here is neither borrowed nor faded in again: it only plays the new
        // index, or is placed anew when its animator is to be off.
        if (ContainsInPool(behaviour.Id, behaviour.ContainerId, out var attached))
        {
            if (behaviour.DisableAnimator)
            {
                if (attached.Animator != null)
                    attached.Animator.Enabled = false;
                Place(attached, behaviour);
                return;
            }

            attached.Play(_characterId, index);
            return;
        }

        // The container is looked up before a prop is borrowed, so a figure without that
        // attachment point takes nothing out of the pool.
        var container = _characterItemContainers.Find(candidate => candidate.Id == behaviour.ContainerId);
        if (container == null)
        {
            Log.Warning(Channel.Renovation, $"[ItemsAnimationsController] can`t find container to add character item: {behaviour.ContainerId}");
            return;
        }

        // With no factory or no template for the id, the event is dropped without a warning.
        if (_itemsFactory?.GetCharacterItem(behaviour.Id) is not { } item)
            return;

        item.Node.SetParent(container.Container);
        // Set in both directions, because a pooled prop may come back with the animator switched
        // off by its last use.
        if (item.Animator != null)
            item.Animator.Enabled = !behaviour.DisableAnimator;
        Place(item, behaviour);
        if (TestBreak && System.Diagnostics.Debugger.IsAttached)
            System.Diagnostics.Debugger.Break();
        _activeItems[(int)behaviour.ContainerId].Add(item);
        // The prop is still inactive up to here, so it is first seen at its new place and not
        // where it last was.
        item.PlayFade();
        if (!behaviour.DisableAnimator)
            item.Play(_characterId, index);
    }

    public void StopItemAnimation(CharacterItemBehaviour? behaviour)
    {
        if (behaviour == null)
        {
            Log.Warning(Channel.Renovation, "[ItemsAnimationsController] objectReferenceParameter is null");
            return;
        }

        if (!ContainsInPool(behaviour.Id, behaviour.ContainerId, out var item))
        {
            Log.Warning(Channel.Renovation, $"[ItemsAnimationsController] can`t find active character item to remove: {behaviour.Id}");
            return;
        }

        // Returns the prop to the factory; the next line takes it off this figure's list, so a
        // later start borrows one afresh.
        Release(item);
        _activeItems[(int)behaviour.ContainerId].Remove(item);
    }

    /// <summary>
    /// A prop that is not held is passed over silently, whereas StopItemAnimation warns about it.
    /// </summary>
    public void CorrectPosition(CharacterItemBehaviour? behaviour)
    {
        if (behaviour != null && ContainsInPool(behaviour.Id, behaviour.ContainerId, out var item))
            (item.Node.LocalPosition, item.Node.LocalAngle, item.Node.LocalScale) = (behaviour.Position, behaviour.Rotation, behaviour.Scale);
    }

    public void PlayItemEffect(CharacterEffectItemData? data) => OnItemEffect(data, static (item, effect) => item.PlayEffect(effect));

    public void StopItemEffect(CharacterEffectItemData? data) => OnItemEffect(data, static (item, effect) => item.StopEffect(effect));

    /// <summary>Puts every prop away.</summary>
    public void Stop()
    {
        foreach (var items in _activeItems.Values)
        {
            // Release changes the factory's lists but not this one, so the loop may run over it
            // directly; it is emptied afterwards and kept for the next prop.
            items.ForEach(Release);
            items.Clear();
        }
    }

    public bool ContainsInPool(CharacterItemId id, CharacterItemContainerId containerId,
        [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out CharacterAnimatedItem? item)
    {
        item = _activeItems[(int)containerId].Find(candidate => candidate.Id == id);
        return item != null;
    }

    /// <summary>
    /// The current manager's factory replaces one set earlier; without a manager or its factory,
    /// the earlier one stays.
    /// </summary>
    protected override void OnEnable() => _itemsFactory = CharactersManager.Current?.ItemsFactory ?? _itemsFactory;

    protected override void OnDestroy()
    {
        _activeItems.Clear();
        _itemsFactory = null;
    }

    private void OnItemEffect(CharacterEffectItemData? data, Action<CharacterAnimatedItem, CharacterEffectId> act)
    {
        if (data == null)
        {
            Log.Warning(Channel.Renovation, "[ItemsAnimationsController] character item effect data is null");
            return;
        }

        // A prop that is not held is skipped silently; a held prop that lacks the effect logs its
        // own warning.
        if (ContainsInPool(data.ItemId, data.ContainerId, out var item))
            act(item, data.EffectId);
    }

    /// <summary>
    /// Resets the animation and effects and hides the prop before the factory gets it, so the next
    /// borrower receives it inactive. Removing it from the held list is left to the caller.
    /// </summary>
    private void Release(CharacterAnimatedItem item)
    {
        item.Stop();
        item.StopFade();
        _itemsFactory?.ReleaseCharacterItem(item);
    }

    private static void Place(CharacterAnimatedItem item, CharacterItemBehaviour behaviour)
    {
        // A prop whose animator sits on a child node is placed in two steps. For the watering can,
        // the root takes the custom parent position and rotation at scale one, and its "Pose" node
        // takes the behaviour's own values. A brush has no animator, so its root takes the
        // behaviour's values directly.
        if (item.Animator != null && item.AnimatorTransform != item.Node)
        {
            (item.Node.LocalPosition, item.Node.LocalAngle, item.Node.LocalScale) =
                (behaviour.CustomAnimatorParentPosition, behaviour.CustomAnimatorParentRotation, Vector2.One);
            var inner = item.AnimatorTransform;
            (inner.LocalPosition, inner.LocalAngle, inner.LocalScale) = (behaviour.Position, behaviour.Rotation, behaviour.Scale);
            return;
        }

        (item.Node.LocalPosition, item.Node.LocalAngle, item.Node.LocalScale) = (behaviour.Position, behaviour.Rotation, behaviour.Scale);
    }
}
