using Zennora.Platform.Drawing;

namespace Zennora.Platform.Tweens;

// A key is a tween's target, id or owner. A tween inside a sequence answers to none: it is the sequence's to end.
public abstract partial class Tween
{
    public static Sequence Sequence() => new();

    /// <summary>Calls after a delay in real time, and never before the next tween phase.</summary>
    public static Tween Call(float delay, Action call) => new Sequence().Wait(delay).OnComplete(call).RealTime();

    public static ValueTween<float> Float(float from, float to, float seconds, Action<float> write) =>
        To(() => from, write, to, seconds);

    public static ValueTween<float> To(Func<float> read, Action<float> write, float to, float seconds) =>
        new(null, read, write, to, seconds, float.Lerp);

    public static ValueTween<Vector2> To(Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds) =>
        new(null, read, write, to, seconds, Vector2.Lerp);

    public static ValueTween<Color> To(Func<Color> read, Action<Color> write, Color to, float seconds) =>
        new(null, read, write, to, seconds, Color.Lerp);

    /// <summary>Ends every running tween, whoever it belongs to.</summary>
    public static void KillAll(bool complete = false) => Engine.Module<TweenRunner>().Running().ForEach(tween => tween.Kill(complete));

    public static void KillAll(object key, bool complete = false) => Each(key, complete, static (tween, flag) => tween.Kill(flag));

    /// <inheritdoc cref="Complete"/>
    public static void CompleteAll(object key, bool callbacks = true) =>
        Each(key, callbacks, static (tween, flag) => tween.Complete(flag));

    public static void PauseAll(object key) => Each(key, true, static (tween, paused) => tween.IsPaused = paused);

    public static void ResumeAll(object key) => Each(key, false, static (tween, paused) => tween.IsPaused = paused);

    private static void Each(object key, bool flag, Action<Tween, bool> action) =>
        Engine.Module<TweenRunner>().Find(key)?.ForEach(tween => action(tween, flag));
}
