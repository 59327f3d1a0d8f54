namespace Zennora.Game.Framework.Components;

/// <summary>A component that lets go of what it holds in one hook, which runs at most once.</summary>
public abstract class BehaviourComponent : Component
{
    private bool _released;

    protected virtual void OnReleaseResources() { }

    protected override void OnDestroy()
    {
        if (_released)
            return;

        _released = true;
        OnReleaseResources();
    }
}
