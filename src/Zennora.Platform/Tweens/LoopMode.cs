namespace Zennora.Platform.Tweens;

public enum LoopMode
{
    Restart,

    /// <summary>Every second round runs backwards.</summary>
    Yoyo,

    /// <summary>Each round goes on from where the last one ended. A sequence restarts instead.</summary>
    Incremental,
}
