using System.Collections;

/// <summary>A water head that walks a path of points: its transform, its points and the index it walks to.</summary>
public interface IPathWalker
{
    Transform transform { get; }

    /// <summary>The path, point by point.</summary>
    Transform[] Path { get; }

    /// <summary>The next point the head walks to.</summary>
    int TargetIndex { get; set; }

    /// <summary>World units a second.</summary>
    float Speed { get; }
}

/// <summary>
/// The path walk of the water heads: one step a frame towards the next point (a straight move-towards that stops
/// on the point), the point reached within 0.01, a sound as the head sets off for each point; and the reset of a
/// head's trail.
/// </summary>
public static class PathWalk
{
    public const float ReachDistance = 0.01f;

    /// <summary>Walks <paramref name="head"/> while <paramref name="more"/> holds, one step a frame; plays
    /// <paramref name="sound"/> through <c>VorPlay</c> each time the head sets off for a point.</summary>
    public static IEnumerator Walk(IPathWalker head, Func<bool> more, AudioClip? sound)
    {
        int setOffFor = -1;
        while (more())
        {
            int index = head.TargetIndex;
            if (index != setOffFor)
            {
                setOffFor = index;
                SoundManager.Instance.VorPlay(sound, 1f);
            }
            Vector3 target = head.Path[index].position;
            Transform t = head.transform;
            t.position = Vector3.MoveTowards(t.position, target, head.Speed * Time.deltaTime);
            if (Vector3.Distance(t.position, target) <= ReachDistance) head.TargetIndex = index + 1;
            yield return null;
        }
    }

    /// <summary>The trail cleared and the head back at <paramref name="home"/>; the trail stays drawn again from
    /// 0.5 s later.</summary>
    public static void ResetTrail(MonoBehaviour head, TrailRenderer trail, Vector3 home)
    {
        trail.Clear();
        trail.time = 0f;
        head.transform.position = home;
        head.StartCoroutine(KeepTrail(trail));
    }

    /// <summary>A trail time that keeps the drawn water for the whole level.</summary>
    public const float KeptTrailTime = 1000f;

    private static IEnumerator KeepTrail(TrailRenderer trail)
    {
        yield return new WaitForSeconds(0.5f);
        trail.time = KeptTrailTime;
    }
}
