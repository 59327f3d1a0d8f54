namespace Zennora.Game.Renovation.Characters.Items;

/// <summary>Which prop an animation event attaches, where, and how it sits there.</summary>
public sealed class CharacterItemBehaviour
{
    public CharacterItemId Id;
    public CharacterItemContainerId ContainerId;
    public int AnimationIndex;
    public Vector2 Position;
    public float Rotation;
    public Vector2 Scale = Vector2.One;

    /// <summary>The prop is placed but not animated.</summary>
    public bool DisableAnimator;

    public Vector2 CustomAnimatorParentPosition;
    public float CustomAnimatorParentRotation;
}

/// <summary>Which effect of which held prop an animation event starts or stops.</summary>
public sealed record CharacterEffectItemData(CharacterEffectId EffectId, CharacterItemId ItemId, CharacterItemContainerId ContainerId);

/// <summary>An attachment point of a figure.</summary>
public sealed record CharacterItemContainer(CharacterItemContainerId Id, Node Container);

/// <summary>The template of a prop, at "Characters/Items/" and the prop's name.</summary>
public sealed record CharacterItemScriptableObject(Template<CharacterAnimatedItem> Item);
