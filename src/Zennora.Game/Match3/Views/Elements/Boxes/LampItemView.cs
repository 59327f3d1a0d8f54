namespace Zennora.Game.Match3.Views.Elements.Boxes;

public sealed class LampItemView(SpriteRenderer icon, SpriteRenderer iconShadow, Animator animator, params ParticleEmitter[] effects)
    : Component
{
    public Animator Animator => animator;

    /// <summary>From the order of its box.</summary>
    public int OrderDelta { get; set; }

    public Sprite? Icon { get => icon.Sprite; set => icon.Sprite = value; }

    /// <summary>The shadow takes the order that is set, and the icon the next.</summary>
    public int IconOrder
    {
        get => icon.SortingOrder;
        set => (icon.SortingOrder, iconShadow.SortingOrder) = (value + 1, value);
    }

    public Color DestroyEffectColor { set => Array.ForEach(effects, effect => effect.StartColor = value); }

    public int DestroyEffectOrder { set => Array.ForEach(effects, effect => effect.SortingOrder = value); }

    /// <summary>Plays a state from its start, unless the lamp is hidden.</summary>
    public void Play(string state)
    {
        if (!Node.ActiveInHierarchy)
        {
            animator.Stop();
            return;
        }

        animator.Rebind();
        animator.Play(state);
    }
}
