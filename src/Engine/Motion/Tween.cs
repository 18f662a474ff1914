using System.Numerics;

namespace Tamber.Engine;

/// <summary>
/// A value moving from one end to the other over a time. It follows the time scale unless made unscaled, and dies
/// with its target: when the target object is destroyed the tween ends without completing.
/// </summary>
public sealed class Tween
{
    internal GameObject? target;
    internal Action<float>? apply;
    internal Action? onComplete;
    internal float duration;
    internal float elapsed;
    internal float delay;
    internal Ease ease;
    internal bool unscaled;
    internal bool killed;

    public bool isActive => !killed;

    public Tween SetEase(Ease value)
    {
        ease = value;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Runs on unscaled time, for overlays that move while the game is paused.</summary>
    public Tween SetUnscaled(bool value = true)
    {
        unscaled = value;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        onComplete += action;
        return this;
    }

    /// <summary>Stops the tween where it is; it does not complete.</summary>
    public void Kill() => killed = true;

    /// <summary>Jumps to the end, applies it and completes.</summary>
    public void Complete()
    {
        if (killed)
            return;
        elapsed = duration;
        Finish();
    }

    internal void Finish()
    {
        Guard.Run(this, "tween", static t => t.apply!(Easing.Apply(t.ease, 1f)));
        killed = true;
        Guard.Run(onComplete, "tween completed");
    }

    /// <summary>Tweens any value: <paramref name="apply"/> receives the eased progress from 0 to 1.</summary>
    public static Tween To(GameObject? target, float duration, Action<float> apply) =>
        World.Current.tweens.Add(target, duration, apply);

    public static Tween Float(GameObject? target, float from, float to, float duration, Action<float> apply) =>
        To(target, duration, t => apply(from + (to - from) * t));

    /// <summary>Waits, then calls; a tween with nothing to move.</summary>
    public static Tween Delay(GameObject? target, float seconds, Action action) =>
        To(target, seconds, static _ => { }).SetEase(Ease.Linear).OnComplete(action);

    /// <summary>Kills every tween of the target.</summary>
    public static void KillAll(GameObject target) => World.Current.tweens.KillTarget(target);
}

/// <summary>Tweens of a transform's placement.</summary>
public static class TransformTweens
{
    public static Tween MoveTo(this Transform t, Vector3 to, float duration)
    {
        Vector3 from = t.position;
        return Tween.To(t.gameObject, duration, k => t.position = Vector3.Lerp(from, to, k));
    }

    public static Tween MoveLocalTo(this Transform t, Vector3 to, float duration)
    {
        Vector3 from = t.localPosition;
        return Tween.To(t.gameObject, duration, k => t.localPosition = Vector3.Lerp(from, to, k));
    }

    public static Tween ScaleTo(this Transform t, Vector3 to, float duration)
    {
        Vector3 from = t.localScale;
        return Tween.To(t.gameObject, duration, k => t.localScale = Vector3.Lerp(from, to, k));
    }

    public static Tween ScaleTo(this Transform t, float to, float duration) => t.ScaleTo(new Vector3(to), duration);

    public static Tween RotateTo(this Transform t, Quaternion to, float duration)
    {
        Quaternion from = t.rotation;
        return Tween.To(t.gameObject, duration, k => t.rotation = Quaternion.Slerp(from, to, k));
    }
}

sealed class TweenRunner
{
    readonly List<Tween> running = [];

    public Tween Add(GameObject? target, float duration, Action<float> apply)
    {
        var t = new Tween();
        t.target = target;
        t.apply = apply;
        t.onComplete = null;
        t.duration = MathF.Max(0f, duration);
        t.elapsed = 0;
        t.delay = 0;
        t.ease = Ease.OutQuad;
        t.unscaled = false;
        t.killed = false;
        running.Add(t);
        return t;
    }

    public void KillTarget(GameObject target)
    {
        foreach (Tween t in running)
            if (t.target == target)
                t.killed = true;
    }

    public void Advance(float dt, float udt)
    {
        int count = running.Count;
        for (int i = 0; i < count; i++)
        {
            Tween t = running[i];
            if (t.killed)
                continue;
            if (t.target is not null && t.target.destroyed)
            {
                t.killed = true;
                continue;
            }
            float step = t.unscaled ? udt : dt;
            if (t.delay > 0)
            {
                t.delay -= step;
                if (t.delay > 0)
                    continue;
                step = -t.delay;
                t.delay = 0;
            }
            t.elapsed += step;
            if (t.elapsed + 1e-6f >= t.duration)
            {
                t.Finish();
                continue;
            }
            Guard.Run(t, "tween", static x => x.apply!(Easing.Apply(x.ease, x.elapsed / x.duration)));
        }
        // Finished tweens leave the list; handles held by callers stay inert.
        for (int i = running.Count - 1; i >= 0; i--)
            if (running[i].killed)
                running.RemoveAt(i);
    }
}
