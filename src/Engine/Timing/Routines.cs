/*
 * Runs IEnumerator routines as cooperative tasks, all kept in one static list. Start registers a
 * routine and calls Step, which advances the enumerator stack and records on the Coroutine what it
 * now waits for; the Resume methods scan the list and call Step again once that wait is over.
 * Ending, failing and stopping all go through Finish, which only marks the entry, so the list can
 * be scanned while routines start and stop one another. Compact later removes the marked entries
 * and must run outside those scans.
 */
using System.Collections;

namespace Brevanollo.Engine;

/// <summary>
/// The routine scheduler. A routine runs to its first yield when started; it is resumed in the Routines
/// phase (next frame, seconds, handles, operations, custom waits), after a fixed step, or at end of frame.
/// </summary>
internal static class Routines
{
    /// <summary>
    /// Slack in seconds for rounding in summed frame times: ten steps of 0.1 add up to
    /// 0.9999999999999999, which without it would miss a deadline of 1.0 and cost one more frame.
    /// </summary>
    private const double Epsilon = 1e-7;
    /// <summary>
    /// Start order is resume order. Finished entries stay here, and in Count, until Compact.
    /// </summary>
    private static readonly List<Coroutine> s_all = new(64);

    internal static int Count => s_all.Count;

    /// <summary>
    /// A null routine is ignored silently, an inactive or destroyed owner is logged; both give
    /// null. The handle returned may already be done, if the routine ended before its first wait.
    /// </summary>
    internal static Coroutine? Start(MonoBehaviour owner, IEnumerator? routine, string? methodName)
    {
        if (routine is null) return null;
        if (owner.m_destroyed || owner.m_gameObject is null || !owner.m_gameObject.m_activeInHierarchy)
        {
            Debug.LogError($"Coroutine couldn't be started because the game object '{owner.name}' is inactive!", owner);
            return null;
        }
        var co = new Coroutine(owner, routine, methodName);
        // Counted and listed before the first Step, so that a routine calling StopAll on its owner
        // in its first run is found.
        owner.m_routineCount++;
        s_all.Add(co);
        Step(co);
        return co;
    }

    /// <summary>
    /// The m_done test makes a second call harmless and keeps m_routineCount exact, which the Stop
    /// methods rely on to skip or cut short their scans.
    /// </summary>
    private static void Finish(Coroutine co)
    {
        if (co.m_done) return;
        co.m_done = true;
        co.m_owner.m_routineCount--;
        co.m_stack.Clear();
        co.m_waitOn = null;
    }

    /// <summary>Runs the routine until it yields a wait, ends, or fails.</summary>
    private static void Step(Coroutine co)
    {
        while (true)
        {
            var stack = co.m_stack;
            var top = stack[^1];
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Debug.LogException(e, co.m_owner);
                // An exception in a nested enumerator ends the whole routine; the enumerators
                // below it on the stack do not get to handle it.
                Finish(co);
                return;
            }
            // The routine may have been stopped from inside its own MoveNext. Finish has then
            // emptied the stack, so the RemoveAt below would throw.
            if (co.m_done) return;
            if (!moved)
            {
                // With A waiting on nested B, the end of B pops it and the loop advances A at
                // once, in the same frame.
                stack.RemoveAt(stack.Count - 1);
                if (stack.Count == 0)
                {
                    Finish(co);
                    return;
                }
                continue;
            }
            // ResumeFrame compares this with the current frame, so a routine that yields before or
            // during that pass is not resumed by it again in the same frame.
            co.m_yieldFrame = Time.s_frameCount;
            co.m_waitOn = null;
            switch (top.Current)
            {
                case null:
                    co.m_wait = Coroutine.Wait.NextFrame;
                    return;
                case WaitForSeconds ws:
                    co.m_wait = Coroutine.Wait.Scaled;
                    co.m_deadline = Time.s_time + ws.m_Seconds;
                    return;
                // Read through waitTime rather than keepWaiting, so the deadline lives on the
                // coroutine and one object can serve several routines. This case has to precede
                // CustomYieldInstruction, its base type.
                case WaitForSecondsRealtime wr:
                    co.m_wait = Coroutine.Wait.Real;
                    co.m_deadline = Time.s_unscaledTime + wr.waitTime;
                    return;
                case WaitForFixedUpdate:
                    co.m_wait = Coroutine.Wait.Fixed;
                    return;
                case WaitForEndOfFrame:
                    co.m_wait = Coroutine.Wait.EndOfFrame;
                    return;
                case Coroutine other:
                    co.m_wait = Coroutine.Wait.Handle;
                    co.m_waitOn = other;
                    return;
                case AsyncOperation op:
                    co.m_wait = Coroutine.Wait.Async;
                    co.m_waitOn = op;
                    return;
                // Must come before the IEnumerator case, because a custom wait is an IEnumerator
                // too and would otherwise be pushed as a nested routine.
                case CustomYieldInstruction custom:
                    bool keep;
                    try { keep = custom.keepWaiting; }
                    catch (Exception e)
                    {
                        Debug.LogException(e, co.m_owner);
                        Finish(co);
                        return;
                    }
                    // A condition already met costs no frame: the routine moves straight on to its
                    // next yield.
                    if (!keep) continue;
                    co.m_wait = Coroutine.Wait.Custom;
                    co.m_waitOn = custom;
                    return;
                case IEnumerator nested:
                    stack.Add(nested);
                    continue;
                default:
                    co.m_wait = Coroutine.Wait.NextFrame;
                    return;
            }
        }
    }

    /// <summary>Routines phase: resumes what waits for a frame, time, a handle, an operation or a condition.</summary>
    internal static void ResumeFrame()
    {
        var list = s_all;
        // The count is fixed up front, so routines started during the pass, which have already run
        // their first step, are left for a later one.
        int n = list.Count;
        int frame = Time.s_frameCount;
        for (int i = 0; i < n; i++)
        {
            var co = list[i];
            if (co.m_done || co.m_yieldFrame >= frame) continue;
            bool ready;
            switch (co.m_wait)
            {
                case Coroutine.Wait.NextFrame: ready = true; break;
                case Coroutine.Wait.Scaled: ready = Time.s_time >= co.m_deadline - Epsilon; break;
                case Coroutine.Wait.Real: ready = Time.s_unscaledTime >= co.m_deadline - Epsilon; break;
                // Stopped and failed routines count as done too, so their waiters are released.
                // When the awaited routine stands later in the list than its waiter, the waiter
                // resumes a frame after it ends.
                case Coroutine.Wait.Handle: ready = ((Coroutine)co.m_waitOn!).m_done; break;
                case Coroutine.Wait.Async: ready = ((AsyncOperation)co.m_waitOn!).isDone; break;
                case Coroutine.Wait.Custom:
                    try { ready = !((CustomYieldInstruction)co.m_waitOn!).keepWaiting; }
                    catch (Exception e)
                    {
                        Debug.LogException(e, co.m_owner);
                        Finish(co);
                        continue;
                    }
                    break;
                // Fixed and EndOfFrame waits are left to ResumeKind.
                default: ready = false; break;
            }
            if (ready) Step(co);
        }
    }

    /// <summary>After each fixed step: resumes routines waiting for the fixed update.</summary>
    internal static void ResumeFixed() => ResumeKind(Coroutine.Wait.Fixed);

    /// <summary>End of frame: resumes routines waiting for the end of the frame.</summary>
    internal static void ResumeEndOfFrame() => ResumeKind(Coroutine.Wait.EndOfFrame);

    /// <summary>
    /// There is no frame check here, so a routine that yields the same wait again is resumed on
    /// each pass, even with several fixed steps in one frame, but once per pass since the index
    /// only moves forward.
    /// </summary>
    private static void ResumeKind(Coroutine.Wait kind)
    {
        var list = s_all;
        int n = list.Count;
        for (int i = 0; i < n; i++)
        {
            var co = list[i];
            if (!co.m_done && co.m_wait == kind) Step(co);
        }
    }

    /// <summary>
    /// A null handle, or one that belongs to another behaviour, is ignored.
    /// </summary>
    internal static void Stop(MonoBehaviour owner, Coroutine? co)
    {
        if (co is not null && ReferenceEquals(co.m_owner, owner)) Finish(co);
    }

    /// <summary>
    /// Matches m_root only; an enumerator nested inside a routine is not looked for. Finish leaves
    /// the list itself unchanged, which is what allows the foreach.
    /// </summary>
    internal static void Stop(MonoBehaviour owner, IEnumerator? routine)
    {
        if (routine is null || owner.m_routineCount == 0) return;
        foreach (var co in s_all)
            if (!co.m_done && ReferenceEquals(co.m_owner, owner) && ReferenceEquals(co.m_root, routine)) Finish(co);
    }

    internal static void Stop(MonoBehaviour owner, string methodName)
    {
        if (owner.m_routineCount == 0) return;
        foreach (var co in s_all)
            if (!co.m_done && ReferenceEquals(co.m_owner, owner) && co.m_methodName == methodName) Finish(co);
    }

    internal static void StopAll(MonoBehaviour owner)
    {
        if (owner.m_routineCount == 0) return;
        var list = s_all;
        for (int i = 0; i < list.Count && owner.m_routineCount > 0; i++)
            if (!list[i].m_done && ReferenceEquals(list[i].m_owner, owner)) Finish(list[i]);
    }

    /// <summary>
    /// Moves live entries down in place, keeping their order: [A, done, B] becomes [A, B] with w =
    /// 2, and the one leftover slot is cut off.
    /// </summary>
    internal static void Compact()
    {
        var list = s_all;
        int w = 0;
        for (int i = 0; i < list.Count; i++)
            if (!list[i].m_done) list[w++] = list[i];
        if (w < list.Count) list.RemoveRange(w, list.Count - w);
    }

    internal static void Reset() => s_all.Clear();
}
