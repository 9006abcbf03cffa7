namespace Brevanollo.Engine.Tweening;

/// <summary>
/// A timeline of tweens, intervals and callbacks. Nested tweens lose their own update: the sequence
/// drives them, in insertion order going forward and in reverse order going back. A sequence's
/// default ease is linear; an ease set on it warps the whole timeline.
/// </summary>
public sealed class Sequence : Tween
{
    struct Item
    {
        public Tween? tween;
        public TweenCallback? callback;
        public double start;
        public double end;
    }

    readonly List<Item> items = new();
    double lastInsertTime;
    // Sequence time reached in the current loop; -1 at a fresh start so that items at 0 run.
    double lastTime = -1;
    bool freshLoop = true;

    internal Sequence() : base(Ease.Linear) { }

    bool CanAdd(Tween? t, string what)
    {
        if (!active || startupDone)
        {
            TweenManager.Warn($"{what} ignored: the sequence has already started or was killed.", target);
            return false;
        }
        if (t == null) return true;
        if (!t.active || t.IsNested || t == this || t.startupDone)
        {
            TweenManager.Warn($"{what} ignored: the tween is killed, already nested or already running.", t.target);
            return false;
        }
        return true;
    }

    /// <summary>Adds the tween at the end of the sequence.</summary>
    public Sequence Append(Tween t)
    {
        if (!CanAdd(t, nameof(Append)) || t == null) return this;
        Place(t, duration);
        return this;
    }

    /// <summary>Adds the tween at the start, pushing everything else back by its length.</summary>
    public Sequence Prepend(Tween t)
    {
        if (!CanAdd(t, nameof(Prepend)) || t == null) return this;
        double len = Length(t);
        Shift(len);
        Place(t, 0);
        return this;
    }

    /// <summary>Adds the tween at the same time as the last tween added.</summary>
    public Sequence Join(Tween t)
    {
        if (!CanAdd(t, nameof(Join)) || t == null) return this;
        Place(t, lastInsertTime);
        return this;
    }

    /// <summary>Adds the tween at the given time.</summary>
    public Sequence Insert(float atPosition, Tween t)
    {
        if (!CanAdd(t, nameof(Insert)) || t == null) return this;
        Place(t, Math.Max(0f, atPosition));
        return this;
    }

    /// <summary>Adds an empty stretch at the end.</summary>
    public Sequence AppendInterval(float interval)
    {
        if (!CanAdd(null, nameof(AppendInterval))) return this;
        lastInsertTime = duration;
        duration += Math.Max(0f, interval);
        return this;
    }

    /// <summary>Adds an empty stretch at the start, pushing everything back.</summary>
    public Sequence PrependInterval(float interval)
    {
        if (!CanAdd(null, nameof(PrependInterval))) return this;
        Shift(Math.Max(0f, interval));
        return this;
    }

    /// <summary>Adds a callback at the end.</summary>
    public Sequence AppendCallback(TweenCallback callback)
    {
        if (!CanAdd(null, nameof(AppendCallback)) || callback == null) return this;
        items.Add(new Item { callback = callback, start = duration, end = duration });
        return this;
    }

    /// <summary>Adds a callback at the start (it runs at the sequence's first step).</summary>
    public Sequence PrependCallback(TweenCallback callback)
    {
        if (!CanAdd(null, nameof(PrependCallback)) || callback == null) return this;
        items.Insert(0, new Item { callback = callback, start = 0, end = 0 });
        return this;
    }

    /// <summary>Adds a callback at the given time.</summary>
    public Sequence InsertCallback(float atPosition, TweenCallback callback)
    {
        if (!CanAdd(null, nameof(InsertCallback)) || callback == null) return this;
        double at = Math.Max(0f, atPosition);
        items.Add(new Item { callback = callback, start = at, end = at });
        if (at > duration) duration = (float)at;
        return this;
    }

    static double Length(Tween t) => (double)t.delay + (double)t.duration * Math.Max(1, t.loops);

    void Place(Tween t, double at)
    {
        at += t.delay;
        lastInsertTime = at;
        if (t.loops < 0)
        {
            TweenManager.Warn("Endless loops are not allowed inside a sequence; the nested tween plays once.", t.target);
            t.loops = 1;
        }
        t.sequenceParent = this;
        t.autoKill = false;
        t.delay = 0f;
        t.elapsedDelay = 0;
        t.delayComplete = true;
        t.isPlaying = true;
        if (t.isSpeedBased)
        {
            TweenManager.Warn("Speed-based tweens are not allowed inside a sequence; the value is used as a duration.", t.target);
            t.isSpeedBased = false;
            if (t is Tweener tw && tw.speed > 0f) t.duration = tw.speed;
        }
        double end = at + (double)t.duration * t.loops;
        items.Add(new Item { tween = t, start = at, end = end });
        if (end > duration) duration = (float)end;
    }

    void Shift(double by)
    {
        if (by <= 0) return;
        for (int i = 0; i < items.Count; i++)
        {
            Item it = items[i];
            it.start += by;
            it.end += by;
            items[i] = it;
        }
        duration += (float)by;
        lastInsertTime += by;
    }

    internal override bool DoStartup() => true;

    internal override void OnKilled()
    {
        for (int i = 0; i < items.Count; i++)
            items[i].tween?.KillSilently();
    }

    /// <summary>Sequence time shown at a given loop and time within it (the ease and yoyo applied).</summary>
    double SequenceTime(int loopIndex, double loopPosition)
    {
        if (duration <= 0f) return 0;
        bool backward = IsBackwardLoop(loopIndex);
        if (easeType == Ease.Linear && customEase == null)
            return backward ? duration - loopPosition : Math.Min(loopPosition, duration);
        float t01 = (float)(loopPosition / duration);
        if (t01 > 1f) t01 = 1f;
        if (backward) t01 = 1f - t01;
        return (double)EaseValue(t01) * duration;
    }

    internal override void ApplyState(int prevLoops, double prevPosition, bool prevComplete, bool forward)
    {
        CurrentLoopAndPosition(out int newLoop, out double newPos);
        if (!forward)
        {
            // Going back (a goto to an earlier time): start the loop afresh and play up to the new time.
            RewindChildren();
            lastTime = -1;
            freshLoop = true;
            if (IsBackwardLoop(newLoop)) Drive(SequenceTime(newLoop, 0));
            Drive(SequenceTime(newLoop, newPos));
            return;
        }

        if (prevComplete) return;
        int loop = prevLoops;
        if (duration <= 0f && loops < 0)
        {
            // An endless sequence of nothing: one pass per step.
            Drive(0);
            if (!active) return;
            TweenManager.Invoke(onStepComplete, this);
            if (active) StartLoop();
            return;
        }
        int lastLoop = isComplete ? Math.Max(0, loops - 1) : newLoop;
        while (loop < lastLoop)
        {
            Drive(SequenceTime(loop, duration));
            if (!active) return;
            TweenManager.Invoke(onStepComplete, this);
            if (!active) return;
            loop++;
            StartLoop();
        }
        Drive(SequenceTime(lastLoop, newPos));
        if (!active) return;
        if (isComplete) TweenManager.Invoke(onStepComplete, this);
    }

    void StartLoop()
    {
        if (loopType == LoopType.Yoyo && duration > 0f) return;
        RewindChildren();
        lastTime = -1;
        freshLoop = true;
    }

    /// <summary>Moves the sequence's timeline from the last reached time to <paramref name="t"/>.</summary>
    void Drive(double t)
    {
        double prev = lastTime;
        bool fresh = freshLoop;
        freshLoop = false;
        lastTime = t;
        bool callbacks = CompleteCallbacksEnabled;
        if (t >= prev)
        {
            for (int i = 0; i < items.Count; i++)
            {
                Item it = items[i];
                if (it.callback != null)
                {
                    if (callbacks && it.start > prev && it.start <= t)
                    {
                        TweenManager.Invoke(it.callback, this);
                        if (!active) return;
                    }
                    continue;
                }
                Tween c = it.tween!;
                if (t < it.start || !c.active) continue;
                if (!fresh && prev >= it.end && c.isComplete) continue;
                DriveChild(c, t - it.start);
                if (!active) return;
            }
        }
        else
        {
            for (int i = items.Count - 1; i >= 0; i--)
            {
                Item it = items[i];
                if (it.callback != null)
                {
                    if (callbacks && it.start >= t && it.start < prev)
                    {
                        TweenManager.Invoke(it.callback, this);
                        if (!active) return;
                    }
                    continue;
                }
                Tween c = it.tween!;
                if (prev < it.start || t > it.end || !c.active) continue;
                DriveChild(c, Math.Max(0, t - it.start));
                if (!active) return;
            }
        }
    }

    static void DriveChild(Tween c, double localTime)
    {
        if (TweenManager.IsTargetDead(c.target)) return;
        if (!c.Startup()) return;
        if (!c.BeginPlayCallbacks()) return;
        c.GotoTotal(localTime, true);
    }

    void RewindChildren()
    {
        for (int i = items.Count - 1; i >= 0; i--)
        {
            Tween? c = items[i].tween;
            if (c == null || !c.active || !c.startupDone) continue;
            if (TweenManager.IsTargetDead(c.target)) continue;
            c.RewindState();
            c.completedLoops = 0;
            c.position = 0;
            c.isComplete = false;
        }
    }

    internal override void RewindState()
    {
        RewindChildren();
        lastTime = -1;
        freshLoop = true;
    }
}
