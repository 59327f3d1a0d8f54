using Zennora.Game.Match3.Model.Components;

namespace Zennora.Game.Match3.Model;

/// <summary>An item, a part of a 2 x 2 item, a cell without an item, or the board itself.</summary>
public sealed partial class GameEntity : Entity<GameEntity>, IComponentTable
{
    static Type[] IComponentTable.ComponentTypes => GameComponentsLookup.componentTypes;

    /// <summary>The entity that stands for the whole item: the parent of a part, otherwise this one.</summary>
    public GameEntity Head => hasParent ? parent.Value : this;

    public bool Is(ElementTypes type) => hasElementType && elementType.Value == type;

    public bool Is(TypeCell kind) => hasGameBoardElement && gameBoardElement.TypeCell == kind;

    public bool IsHitBy(TypeCollision cause) => hasCollisionAnimation && collisionAnimation.TypeCollision == cause;

    /// <summary>Takes one layer off the whole item. An item that is already gone is left alone.</summary>
    public void LoseLayer()
    {
        if (Head.hasGradation)
            Head.ReplaceGradation(Head.gradation.RemainingCount - 1);
    }

    /// <summary>Takes off the mark of a hit, if there is one.</summary>
    public void ClearHit()
    {
        if (hasCollisionAnimation)
            RemoveCollisionAnimation();
    }

    /// <summary>For an item that has stood a hit: it takes taps and hits again.</summary>
    public void RecoverFromHit()
    {
        ClearHit();
        isInteractive = true;
    }

    /// <summary>Strips the entity to the mark of an emptied cell, which wakes the fall and the refill.</summary>
    public void BecomeEmptyCell()
    {
        RemoveAllComponents();
        AddGameBoardElement(TypeCell.empty);
    }

    /// <summary>A listener that is added twice is called twice.</summary>
    public void AddItemPositionListener(IItemPositionListener value) =>
        ReplaceItemPositionListener(hasItemPositionListener ? [.. itemPositionListener.value, value] : [value]);

    public void RemoveItemPositionListener(IItemPositionListener value, bool removeComponentWhenEmpty = true)
    {
        var listeners = itemPositionListener.value;
        listeners.Remove(value);
        if (removeComponentWhenEmpty && listeners.Count == 0)
            RemoveItemPositionListener();
        else
            ReplaceItemPositionListener(listeners);
    }

    /// <inheritdoc cref="AddItemPositionListener(IItemPositionListener)"/>
    public void AddEntitiAtGameBoardListener(IEntitiAtGameBoardListener value) =>
        ReplaceEntitiAtGameBoardListener(hasEntitiAtGameBoardListener ? [.. entitiAtGameBoardListener.value, value] : [value]);

    public void RemoveEntitiAtGameBoardListener(IEntitiAtGameBoardListener value, bool removeComponentWhenEmpty = true)
    {
        var listeners = entitiAtGameBoardListener.value;
        listeners.Remove(value);
        if (removeComponentWhenEmpty && listeners.Count == 0)
            RemoveEntitiAtGameBoardListener();
        else
            ReplaceEntitiAtGameBoardListener(listeners);
    }
}
