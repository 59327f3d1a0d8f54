namespace Zennora.Game.UI.Sound.Characters;

/// <summary>Passes the messages of an object's animation clips on to whoever listens, such as its footsteps.</summary>
public sealed class AnimatorHelper : Component
{
    /// <summary>Raised when a helper starts on its object.</summary>
    public static OneListener<AnimatorHelper> OnHelperStart = new();

    /// <summary>Raised with the helper whose <see cref="Message"/> has just been set.</summary>
    public static OneListener<AnimatorHelper> OnMessage = new();

    public string Message { get; private set; } = "";

    /// <summary>Called by a clip's event, "Walk" at each step for instance.</summary>
    public void SendMessage(string message)
    {
        Message = message;
        OnMessage.Invoke(this);
    }

    protected override void OnStart() => OnHelperStart.Invoke(this);
}
