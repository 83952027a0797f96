namespace Ramvolt.Engine;

/// <summary>Chained calls that shape a tween as it is made.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Quadratic out unless set; linear for a sequence, a jump, a punch and a shake.</summary>
        public T Ease(Ease ease)
        {
            tween.Curve = ease;
            return tween;
        }

        /// <summary>Waits before the first pass only.</summary>
        public T Delay(float seconds)
        {
            tween.DelaySeconds = MathF.Max(seconds, 0);
            return tween;
        }

        /// <summary>Plays <paramref name="passes"/> times in all; a negative count never ends.</summary>
        public T Loop(int passes, LoopMode mode = LoopMode.Restart)
        {
            (tween.Passes, tween.Mode) = (passes == 0 ? 1 : passes, mode);
            return tween;
        }

        public T Forever(LoopMode mode = LoopMode.Restart) => tween.Loop(-1, mode);

        /// <summary>Names the tween for <see cref="Tween.KillAll"/>.</summary>
        public T Id(object id)
        {
            tween.Key = id;
            return tween;
        }

        /// <summary>Makes a timer, value or sequence one of the node's tweens, killed with them and ended with it.</summary>
        public T On(Node node)
        {
            tween.Aim(node);
            return tween;
        }

        /// <summary>Runs after every change of the value, the last included.</summary>
        public T OnUpdate(Action action)
        {
            tween.Updated += action;
            return tween;
        }

        /// <summary>Runs at the end of every pass.</summary>
        public T OnLoop(Action action)
        {
            tween.PassEnded += action;
            return tween;
        }

        /// <summary>Runs when the tween reaches its end; not when it is killed first.</summary>
        public T Then(Action? action)
        {
            tween.Completed += action;
            return tween;
        }
    }
}
