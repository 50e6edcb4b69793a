namespace Engine.Tweens;

/// <summary>The settings that are chained onto a new tween or sequence.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>
        /// Names what is changed, so that the tween can be killed by it. Given an object, component or transform, the tween also
        /// ends quietly when that is gone, and runs on real time, through a pause too, when that is on the system layer.
        /// </summary>
        public T For(object owner)
        {
            tween.Owner = owner;
            return tween;
        }

        /// <summary>Marks the tween for <see cref="Tweener.Kill" />; ids are compared by value.</summary>
        public T WithId(object id)
        {
            tween.Id = id;
            return tween;
        }

        public T WithEase(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        /// <summary>Takes the progress from a curve, whose whole length is stretched over each loop.</summary>
        public T WithEase(Curve curve)
        {
            tween.EaseCurve = curve;
            return tween;
        }

        /// <summary>Waits once, before the first loop; the start value is read after the wait.</summary>
        public T WithDelay(float seconds)
        {
            if (seconds > 0)
                tween.Postpone();
            tween.Delay = seconds;
            return tween;
        }

        /// <summary>Plays the tween this many times in all.</summary>
        public T Loop(int count, LoopMode mode = LoopMode.Restart)
        {
            (tween.Loops, tween.LoopMode) = (Math.Max(count, 1), mode);
            return tween;
        }

        /// <summary>Plays until the tween is killed or its owner is gone.</summary>
        public T LoopForever(LoopMode mode = LoopMode.Restart)
        {
            (tween.Loops, tween.LoopMode) = (Tween.Endless, mode);
            return tween;
        }

        /// <summary>Ignores the time scale.</summary>
        public T OnRealTime()
        {
            tween.UsesRealTime = true;
            return tween;
        }

        /// <summary>Exempts the tween from <see cref="Tweener.KillAll" />.</summary>
        public T SurvivingKillAll()
        {
            tween.SurvivesKillAll = true;
            return tween;
        }

        /// <summary>Called once, after the delay and before the start value is read.</summary>
        public T OnStart(Action call)
        {
            tween.Started += call;
            return tween;
        }

        /// <summary>Called at the end of every loop, the last one too.</summary>
        public T OnLoop(Action call)
        {
            tween.Looped += call;
            return tween;
        }

        /// <summary>Called after the last loop, also when the tween is killed with completion.</summary>
        public T OnComplete(Action call)
        {
            tween.Completed += call;
            return tween;
        }
    }
}
