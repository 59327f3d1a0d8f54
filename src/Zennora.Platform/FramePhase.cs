namespace Zennora.Platform;

/// <summary>The one order in which everything in a frame happens.</summary>
public enum FramePhase
{
    /// <summary>Finished loads and answers are handed over; never inside the call that asked for them.</summary>
    Loads,

    /// <summary>What the host queued becomes this frame's pointer and key state.</summary>
    Input,

    /// <summary>The pointer and the keys reach the controls.</summary>
    InputRouting,
    Start,

    /// <summary>Runs once for each fixed tick that is due: in some frames not at all.</summary>
    FixedUpdate,
    Update,
    Routines,
    Tweens,
    Animators,
    LateUpdate,
    Layout,
    Destruction,
    EndOfFrame,
}
