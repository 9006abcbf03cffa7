/// <summary>A seed: pressed it trembles; swiped more than 1 unit any way, it is flicked out and the melon jolts.</summary>
public class GoHotDua_Seed : SwipeFling
{
    public const float Threshold = 1f;

    /// <summary>
    /// Private to set, because the swipe handler below raises it once and nothing here lowers it: a
    /// flicked seed stays out and ignores further presses, drags and releases.
    /// </summary>
    public bool IsLeave { get; private set; }

    void OnMouseDown()
    {
        if (IsLeave) return;
        SoundManager.Instance.PlayContinue(GoHotDua_Manager.Ins!.water, 1f);
        BeginSwipe();
        Shake(0.2f, 0.04f);
    }

    void OnMouseDrag()
    {
        if (IsLeave) return;
        if (!SwipePassed(Threshold, out _)) return;
        var manager = GoHotDua_Manager.Ins!;
        // Raised before the manager's check, which reads this flag on the seeds; raised later, the
        // last seed would still count as in and the worm would not start.
        IsLeave = true;
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
        if (_rb != null) _rb.bodyType = RigidbodyType2D.Dynamic;
        SoundManager.Instance.PlayContinue(manager.outSound, 1f);
        Fling(PointerWorld());
        manager.CheckIsRemoveAllSeed();
        manager.ShakeWatermelon();
    }

    void OnMouseUp()
    {
        if (IsLeave) return;
        SoundManager.Instance.PlayContinue(GoHotDua_Manager.Ins!.water, 0.4f);
    }
}
