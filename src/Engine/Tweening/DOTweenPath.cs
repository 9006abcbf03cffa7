namespace Brevanollo.Engine.Tweening;

/// <summary>
/// A path set up on an object by a scene: waypoints and settings. When the object wakes it makes a
/// path tween of its transform from where the object stands through <see cref="wps"/>, playing at
/// once when <see cref="autoPlay"/>, else paused until <see cref="DOPlay"/>.
/// </summary>
public class DOTweenPath : MonoBehaviour
{
    public List<Vector3> wps = new();
    public PathType pathType = PathType.Linear;
    public PathMode pathMode = PathMode.Full3D;
    public int pathResolution = 10;
    public float duration = 1f;
    public float delay;
    public Ease easeType = Ease.OutQuad;
    public int loops = 1;
    public LoopType loopType = LoopType.Restart;
    public bool isLocal;
    public bool relative;
    public bool isSpeedBased;
    public bool autoPlay = true;
    public bool autoKill = true;
    public string id = "";

    [NonSerialized] Tween? m_Tween;

    void Awake() => CreateTween();

    void CreateTween()
    {
        Vector3[] points = wps.ToArray();
        Tween t = isLocal
            ? transform.DOLocalPath(points, duration, pathType, pathMode, pathResolution)
            : transform.DOPath(points, duration, pathType, pathMode, pathResolution);
        t.SetDelay(delay).SetEase(easeType).SetLoops(loops, loopType).SetAutoKill(autoKill).SetRelative(relative).SetSpeedBased(isSpeedBased);
        if (!string.IsNullOrEmpty(id)) t.SetId(id);
        if (!autoPlay) t.Pause();
        m_Tween = t;
    }

    /// <summary>The path tween, or null before the object woke.</summary>
    public Tween? GetTween() => m_Tween;

    /// <summary>
    /// The points that draw the path: the start followed by the waypoints (the sampled curve for a
    /// CatmullRom path). Before the tween has started, the start is where the object stands now.
    /// </summary>
    public Vector3[] GetDrawPoints()
    {
        if (m_Tween.IsActive() && m_Tween.PathGetDrawPoints(pathResolution) is { } drawn) return drawn;
        Vector3 start = isLocal ? transform.localPosition : transform.position;
        var pts = new Vector3[wps.Count + 1];
        pts[0] = start;
        for (int i = 0; i < wps.Count; i++) pts[i + 1] = relative ? start + wps[i] : wps[i];
        return PathTweener.Sample(pts, pathType, pathResolution);
    }

    public void DOPlay() => m_Tween.Play();

    public void DOPause() => m_Tween.Pause();

    public void DOTogglePause() => m_Tween.TogglePause();

    public void DORestart() => m_Tween.Restart();

    public void DORewind() => m_Tween.Rewind();

    public void DOComplete() => m_Tween.Complete();

    public void DOKill() => m_Tween.Kill();
}
