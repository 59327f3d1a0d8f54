namespace Zennora.Platform.Tweens;

/// <summary>Options to chain onto a new tween, before it runs or joins a sequence. Callbacks of one kind add up.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        public T Ease(Ease ease)
        {
            tween.Easing = ease;
            return tween;
        }

        /// <summary>Waits once, before the first round.</summary>
        public T Delay(float seconds)
        {
            tween.DelaySeconds = Math.Max(0, seconds);
            return tween;
        }

        /// <param name="rounds">How often it plays in all, or <see cref="Tween.Forever"/>.</param>
        public T Loop(int rounds = Tween.Forever, LoopMode mode = LoopMode.Restart)
        {
            tween.Rounds = rounds < 0 ? Tween.Forever : Math.Max(1, rounds);
            tween.LoopMode = mode;
            return tween;
        }

        public T Yoyo(int rounds = Tween.Forever) => tween.Loop(rounds, LoopMode.Yoyo);

        /// <summary>Whether it ignores the time scale. Only delayed calls do by themselves.</summary>
        public T RealTime(bool realTime = true)
        {
            tween.IgnoresTimeScale = realTime;
            return tween;
        }

        /// <summary>Runs in the late update, after the animators.</summary>
        public T Late()
        {
            tween.IsLate = true;
            return tween;
        }

        /// <summary>A key for <see cref="Tween.KillAll"/> and its kin.</summary>
        public T Id(object id)
        {
            tween.Tag = id;
            return tween;
        }

        /// <summary>A key for the owner's teardown. Destroying a node or a component also ends the tweens it owns.</summary>
        public T OwnedBy(object owner)
        {
            tween.Owner = owner;
            return tween;
        }

        /// <summary>After the delay, before the start value is read.</summary>
        public T OnStart(Action callback)
        {
            tween.Started += callback;
            return tween;
        }

        public T OnUpdate(Action callback)
        {
            tween.Updated += callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }

        /// <summary>However it ends, completion included, unless its target or owner was destroyed.</summary>
        public T OnKill(Action callback)
        {
            tween.Killed += callback;
            return tween;
        }
    }
}
