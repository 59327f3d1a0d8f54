namespace Zennora.Platform.Animation;

public sealed class AnimatorState(string name, Clip clip)
{
    public string Name => name;

    public Clip Clip { get; internal set; } = clip;

    public float Length => Clip.Length;

    /// <summary>Kept here so that it outlasts a change of clip.</summary>
    internal string? Next
    {
        get => Clip.Next ?? field;
        set;
    }
}
