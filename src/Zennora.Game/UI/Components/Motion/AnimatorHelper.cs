namespace Zennora.Game.UI.Components.Motion;

/// <summary>Passes an animation's events on, to listeners of this object and to those who listen to all.</summary>
public sealed class AnimatorHelper(string id = "") : Component
{
    public static OneListener<AnimatorHelper> AnimatorHelperEnableEvent = new(), AnimationStaticEventReferance = new();
    public static OneListener<string> AnimationStaticEvent = new();

    public OneListener<string> AnimationEvent = new();
    public OneListener<AnimatorHelper> AnimationEventReferance = new();

    public string ID => id;

    /// <summary>Of the latest event.</summary>
    public string Message { get; private set; } = "";

    public void AnimationHandler(string message)
    {
        Message = message;
        AnimationStaticEvent.Invoke(message);
        AnimationStaticEventReferance.Invoke(this);
        AnimationEvent.Invoke(message);
        AnimationEventReferance.Invoke(this);
    }

    protected override void OnCreate() => AnimatorHelperEnableEvent.Invoke(this);
}
