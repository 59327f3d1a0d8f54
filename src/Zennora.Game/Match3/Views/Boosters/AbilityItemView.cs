using Zennora.Game.Match3.Engine.Boosters;

namespace Zennora.Game.Match3.Views.Boosters;

/// <summary>The animation states of the boosters' icons.</summary>
public static class AbilityStates
{
    public const string Idle = "Idle", Fly = "Fly", Land = "Land", Destroy = "Destroy";
    public const string Active = "Active", ActiveLeft = "ActiveLeft", ActiveRight = "ActiveRight";
}

/// <summary>A booster's icon, which flies from the HUD to the board.</summary>
public class AbilityItemView(AbilityId id, Animator animator) : Component
{
    public AbilityId Id => id;

    public Vector2 Position { get => Node.Position; set => Node.Position = value; }

    public Vector2 LocalPosition { get => Node.LocalPosition; set => Node.LocalPosition = value; }

    public Vector2 Scale { get => Node.LocalScale; set => Node.LocalScale = value; }

    public float Rotation { get => Node.LocalAngle; set => Node.LocalAngle = value; }

    /// <summary>Plays a state from the template's pose.</summary>
    public virtual string? Animation
    {
        get => animator.Current?.Name;
        set
        {
            animator.Rebind();
            AnimationWithoutRebind = value;
        }
    }

    /// <summary>Plays a state from the pose that the last one left. Null stops.</summary>
    public virtual string? AnimationWithoutRebind
    {
        get => animator.Current?.Name;
        set
        {
            CurrentAnimation = value;
            IsAnimationPlay = value != null && Node.Active;
            if (value == null || !Node.Active)
            {
                ResetAnimation();
                return;
            }

            animator.Play(value);
            Tween.Call(AnimationLength, () => IsAnimationPlay = false).OwnedBy(this);
        }
    }

    /// <summary>The state that was last asked for.</summary>
    public string? CurrentAnimation { get; private set; }

    public bool IsAnimationPlay { get; private set; }

    public float AnimationLength => animator.Length;

    public float AnimationSpeed { get => animator.Speed; set => animator.Speed = value; }

    public float SetSpeed { set => animator.Speed = value; }

    public string SetTrigger { set => animator.SetTrigger(value); }

    public void ResetAnimation() => animator.Stop();
}
