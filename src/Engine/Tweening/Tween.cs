namespace Brevanollo.Engine.Tweening;

/// <summary>
/// Base of every tween and sequence. Timing: the delay runs first; then, at the first update after
/// it, the start values are read, OnStart and OnPlay fire and the tween advances by what is left of
/// that frame's time. Loops repeat the duration; -1 loops forever.
/// </summary>
public abstract class Tween
{
    internal const double TimeEpsilon = 1e-6;

    /// <summary>The object the tween belongs to: the transform or component of a shortcut, or the one given to SetTarget.</summary>
    public object? target { get; internal set; }
    /// <summary>The id given to SetId.</summary>
    public object? id { get; internal set; }
    /// <summary>Multiplies the time this tween advances by.</summary>
    public float timeScale = 1f;

    internal float delay;
    internal float duration;
    internal int loops = 1;
    internal LoopType loopType;
    internal Ease easeType;
    internal Func<float, float>? customEase;
    internal float easeOvershootOrAmplitude = EaseManager.DefaultOvershoot;
    internal float easePeriod;
    internal bool isRelative;
    internal bool isFrom;
    internal bool isSpeedBased;
    internal bool autoKill = true;
    internal bool isIndependentUpdate;

    internal bool active = true;
    internal bool isPlaying = true;
    internal bool isComplete;
    internal bool startupDone;
    internal bool delayComplete;
    internal bool startFired;
    internal bool playPending = true;
    internal double elapsedDelay;
    internal int completedLoops;
    internal double position;

    internal Sequence? sequenceParent;
    internal bool IsNested => sequenceParent != null;

    internal TweenCallback? onStart;
    internal TweenCallback? onPlay;
    internal TweenCallback? onPause;
    internal TweenCallback? onRewind;
    internal TweenCallback? onUpdate;
    internal TweenCallback? onStepComplete;
    internal TweenCallback? onComplete;
    internal TweenCallback? onKill;

    internal Tween(Ease defaultEase)
    {
        easeType = defaultEase;
    }

    internal double FullDuration => loops < 0 ? double.PositiveInfinity : (double)duration * loops;

    internal double TotalElapsed => isComplete ? FullDuration : (double)completedLoops * duration + position;

    /// <summary>Reads start values and does whatever a tween needs before its first step; false when it cannot start.</summary>
    internal abstract bool DoStartup();

    /// <summary>Moves the tween to its new state; the previous state is passed for sequences.</summary>
    internal abstract void ApplyState(int prevLoops, double prevPosition, bool prevComplete, bool forward);

    /// <summary>Brings the tween back to its start without callbacks (rewind and sequence restarts).</summary>
    internal abstract void RewindState();

    internal float EaseValue(float t01)
    {
        if (customEase != null) return customEase(t01);
        return EaseManager.Evaluate(easeType, t01, easeOvershootOrAmplitude, easePeriod);
    }

    internal bool Startup()
    {
        if (startupDone) return true;
        if (!DoStartup()) return false;
        startupDone = true;
        return true;
    }

    /// <summary>One frame of a tween that is not nested in a sequence.</summary>
    internal void UpdateRoot(double dt)
    {
        if (TweenManager.IsTargetDead(target)) { KillSilently(); return; }
        if (!isPlaying) return;
        if (!delayComplete)
        {
            elapsedDelay += dt;
            if (elapsedDelay < delay - TimeEpsilon) return;
            dt = Math.Max(0.0, elapsedDelay - delay);
            elapsedDelay = delay;
            delayComplete = true;
        }
        if (!Startup()) { KillSilently(); return; }
        if (!BeginPlayCallbacks()) return;
        if (isComplete) return;
        GotoTotal(TotalElapsed + dt, true);
    }

    /// <summary>Fires OnStart (once) and OnPlay (after a play or resume); false when the tween was killed by them.</summary>
    internal bool BeginPlayCallbacks()
    {
        if (!startFired)
        {
            startFired = true;
            TweenManager.Invoke(onStart, this);
            if (!active) return false;
        }
        if (playPending)
        {
            playPending = false;
            TweenManager.Invoke(onPlay, this);
            if (!active) return false;
        }
        return true;
    }

    /// <summary>Goes to the given time (loops included, delay excluded), firing update, step and completion callbacks.</summary>
    internal void GotoTotal(double total, bool withCallbacks)
    {
        int prevLoops = completedLoops;
        double prevPos = position;
        bool prevComplete = isComplete;
        double prevTotal = TotalElapsed;
        if (total < 0) total = 0;

        if (duration <= 0f)
        {
            if (loops < 0)
            {
                // Endless loops of nothing: one loop per step, never complete.
                completedLoops = prevLoops + 1;
                position = 0;
                isComplete = false;
            }
            else
            {
                completedLoops = loops;
                position = 0;
                isComplete = true;
            }
        }
        else if (loops >= 0 && total >= FullDuration - TimeEpsilon)
        {
            completedLoops = loops;
            position = duration;
            isComplete = true;
        }
        else
        {
            int n = (int)Math.Floor(total / duration);
            double pos = total - (double)n * duration;
            if (pos >= duration - TimeEpsilon) { n++; pos = 0; }
            completedLoops = n;
            position = pos;
            isComplete = false;
        }

        bool forward = total >= prevTotal;
        ApplyState(prevLoops, prevPos, prevComplete, forward);
        if (!active || !withCallbacks) return;

        TweenManager.Invoke(onUpdate, this);
        if (!active) return;
        if (this is not Sequence)
        {
            int steps = completedLoops - prevLoops;
            if (duration <= 0f && loops >= 0 && !prevComplete) steps = 1;
            for (int i = 0; i < steps; i++)
            {
                TweenManager.Invoke(onStepComplete, this);
                if (!active) return;
            }
        }
        if (isComplete && !prevComplete)
        {
            TweenManager.Invoke(onComplete, this);
            if (!active) return;
            if (autoKill && !IsNested) KillInternal(false);
        }
    }

    /// <summary>The loop index and time within that loop that the current state shows.</summary>
    internal void CurrentLoopAndPosition(out int loopIndex, out double loopPosition)
    {
        if (isComplete)
        {
            loopIndex = Math.Max(0, loops - 1);
            loopPosition = duration;
        }
        else
        {
            loopIndex = completedLoops;
            loopPosition = position;
        }
    }

    internal bool IsBackwardLoop(int loopIndex) => loopType == LoopType.Yoyo && (loopIndex & 1) == 1;

    internal void KillInternal(bool complete)
    {
        if (!active) return;
        if (complete) CompleteInternal(true);
        if (!active) return;
        active = false;
        isPlaying = false;
        TweenManager.Invoke(onKill, this);
        OnKilled();
    }

    internal void KillSilently()
    {
        if (!active) return;
        active = false;
        isPlaying = false;
        OnKilled();
    }

    internal virtual void OnKilled() { }

    internal void CompleteInternal(bool withCallbacks)
    {
        if (!active || loops < 0) return;
        if (isComplete) return;
        if (TweenManager.IsTargetDead(target)) { KillSilently(); return; }
        delayComplete = true;
        elapsedDelay = delay;
        if (!Startup()) { KillSilently(); return; }
        if (!BeginPlayCallbacks()) return;
        CompleteCallbacksEnabled = withCallbacks;
        try { GotoTotal(FullDuration, true); }
        finally { CompleteCallbacksEnabled = true; }
    }

    /// <summary>False while a sequence is completed without its inner callbacks.</summary>
    internal bool CompleteCallbacksEnabled { get; private set; } = true;

    internal void RewindInternal(bool includeDelay)
    {
        if (!active) return;
        bool wasAtStart = completedLoops == 0 && position <= 0 && !isComplete && (!includeDelay || elapsedDelay <= 0);
        isPlaying = false;
        if (startupDone) RewindState();
        completedLoops = 0;
        position = 0;
        isComplete = false;
        if (includeDelay) { elapsedDelay = 0; delayComplete = delay <= 0f; }
        if (!wasAtStart) TweenManager.Invoke(onRewind, this);
    }

    internal void RestartInternal(bool includeDelay)
    {
        if (!active) return;
        RewindInternal(includeDelay);
        if (!active) return;
        startFired = false;
        playPending = true;
        isPlaying = true;
    }

    internal void PauseInternal()
    {
        if (!active || !isPlaying) return;
        isPlaying = false;
        TweenManager.Invoke(onPause, this);
    }

    internal void PlayInternal()
    {
        if (!active || isPlaying || isComplete) return;
        isPlaying = true;
        playPending = true;
    }

    internal void GotoInternal(float to, bool andPlay)
    {
        if (!active) return;
        if (TweenManager.IsTargetDead(target)) { KillSilently(); return; }
        delayComplete = true;
        elapsedDelay = delay;
        if (!Startup()) { KillSilently(); return; }
        GotoTotal(Math.Min(to, FullDuration), true);
        if (active) isPlaying = andPlay && !isComplete;
    }
}
