/*
 * Turns a variant index and a level into an animator state, plays it and enables the matching tap
 * shape. Renovate is the entry: it sets the collider, plays the state if the animator has it, and
 * then tells the listener of FurnitureAnimationEvent. The animator is off until a state is played,
 * and a check one second later turns it off again if the state proves to be a still pose. That
 * check carries this object as its tween id, so a newer state can replace it.
 */
using System.Globalization;

namespace Zennora.Game.Renovation.Scene.Building;

/// <summary>Plays a piece's renovation state on its animator, and gives each variant its own tap shape.</summary>
public sealed class Renovation
{
    public const string RenovateState = "Renovate_";
    public const string RenovateLevel = "_Level_";
    public const string RenovateDisabledState = "Renovate_Disabled";
    public const string RenovateDisabledLevelState = "Renovate_Disabled_Level_";
    public const float MinAnimLength = 0.2f;
    public const float OneFrameTime = 1f / 60;

    /// <summary>The piece's node name and the state played, for the sounds of the house.</summary>
    public static OneListener<string, string> FurnitureAnimationEvent = new();

    private readonly FurnitureObjectData _data;
    private readonly Node _transform;
    /// <summary>
    /// Taken once in the constructor, so renaming the node later does not change the name that the
    /// event reports.
    /// </summary>
    private readonly string _name;
    private PolygonCollider[]? _colliders;

    public Renovation(FurnitureObjectData data, Node transform)
    {
        (_data, _transform, _name) = (data, transform, transform.Name);

        // A still pose costs nothing while its animator is off.
        if (_data.furnitureAnimator is { } animator)
            animator.Enabled = false;
    }

    /// <summary>
    /// Level 0 or below adds no suffix: (2, 0) gives "Renovate_2" and (2, 1) gives
    /// "Renovate_2_Level_1", while (-1, 0) gives "Renovate_Disabled" and (-1, 2) gives
    /// "Renovate_Disabled_Level_2". The states added to the animator must be named the same way, or
    /// Play does not find them.
    /// </summary>
    public static string GetStateName(int index, int level) => (index, level) switch
    {
        (-1, <= 0) => RenovateDisabledState,
        (-1, _) => RenovateDisabledLevelState + level.ToString(CultureInfo.InvariantCulture),
        (_, >= 1) => RenovateState + index.ToString(CultureInfo.InvariantCulture) + RenovateLevel +
            level.ToString(CultureInfo.InvariantCulture),
        _ => RenovateState + index.ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>
    /// The event is sent even when the animator is missing or lacks the state, so a listener cannot
    /// take it as proof that something played.
    /// </summary>
    public void Renovate(int index, int level)
    {
        UpdateCollider(index);
        var state = GetStateName(index, level);
        if (_data.furnitureAnimator is { IsAlive: true } animator)
            Play(animator, state);

        FurnitureAnimationEvent.Invoke(_name, state);
    }

    /// <summary>Collider 0 is the broken look's shape, collider n that of variant n.</summary>
    public void UpdateCollider(int index)
    {
        if (_data.collider is not { IsAlive: true } collider)
            return;

        // Collected once, in the order of the components on the node; colliders added after the
        // first call are not seen.
        _colliders ??= [.. collider.Node.Components.OfType<PolygonCollider>()];
        if (_colliders.Length == 0)
            return;

        // A disabled piece has no shape left to tap.
        if (index < 0)
        {
            Array.ForEach(_colliders, static shape => shape.Enabled = false);
            return;
        }

        if (index >= _colliders.Length)
        {
            _colliders[0].Enabled = true;
            return;
        }

        for (var i = 0; i < _colliders.Length; i++)
            _colliders[i].Enabled = i == index;
    }

    private void Play(Animator animator, string state)
    {
        if (!animator.Has(state))
        {
            Log.Warning(Channel.Renovation, $"[Renovation] {_transform.Path} has no state {state}");
            return;
        }

        animator.Enabled = true;
        // StopIfStill may have left the speed at 0.
        animator.Speed = 1;
        animator.Play(state);
        // With this trigger set the state can pass on to a further animation, so the animator has
        // to keep running and no stop is planned.
        if (animator.GetBool(Furniture.RenovateAnimationTrigger))
            return;

        // Leaves just the check for the newest state pending.
        Tween.KillAll(this);
        animator.Advance(OneFrameTime);
        Tween.Call(1, () => StopIfStill(animator, state)).Late().Id(this).OwnedBy(_transform);
    }

    /// <summary>
    /// Does nothing if another state has taken over in the meantime, or if the state lasts 0.2
    /// seconds or more and so counts as a real animation.
    /// </summary>
    private static void StopIfStill(Animator animator, string state)
    {
        if (!animator.IsAlive || !animator.IsIn(state) || animator.Length >= MinAnimLength)
            return;

        animator.Speed = 0;
        animator.Enabled = false;
    }
}
