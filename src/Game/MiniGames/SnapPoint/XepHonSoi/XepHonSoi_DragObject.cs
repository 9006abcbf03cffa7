using Brevanollo.Engine.Tweening;

/// <summary>
/// A pebble: a body dragged without a clamp; it snaps onto a free level within 0.3 only when the level below is
/// taken (the bottom one needs nothing), gliding there in 0.5 s. Picking up a stacked pebble knocks every pebble
/// above it loose; a pebble let go elsewhere tilts and falls.
/// </summary>
public class XepHonSoi_DragObject : SnapUprightBodyObject<XepHonSoi_DragObject, XepHonSoi_PointSnap, XepHonSoi_Manager>
{
    private static readonly SnapVariation s_v = SnapVariation.GiftBox with
    {
        Motion = SnapMotion.Body,
        Clamp = false,
        Lock = false,
        ColliderOffWhileHeld = false,
        ColliderOffAtSnap = false,
        Shake = null,
        Haptic = SnapHaptic.None,
        MissRestore = false,
        MissTiltsBody = true,
        Start = SnapStart.None,
        RightSpots = true,
    };

    public XepHonSoi_DragObject() => minDistanceToSnap = 0.3f;

    protected override SnapVariation Variation => s_v;

    /// <summary>The press knocks every pebble above this one loose.</summary>
    protected override void OnFreed() => RemoveRock();

    /// <summary>The level-order gate.</summary>
    protected override bool CanSnapTo(XepHonSoi_PointSnap point) => CheckPointOk(point);

    /// <summary>The level stands in the manager's list at k, and k is 0 or the level at k - 1 holds a pebble.</summary>
    public bool CheckPointOk(XepHonSoi_PointSnap point)
    {
        var levels = Ins.pointSnapList;
        int k = levels.IndexOf(point);
        return k == 0 || (k > 0 && !levels[k - 1].IsFree);
    }

    /// <summary>On the level: the body glides there in 0.5 s and then keeps still; order back to its own.</summary>
    protected override void Snap(XepHonSoi_PointSnap point)
    {
        TakePoint(point);
        if (_rb != null) _rb.DOMove(point.transform.position, 0.5f).OnComplete(SetStaticRb);
        SortingOrder = initOrder;
        if (Ins.IsWinGame())
        {
            Debug.Log("Win Face 1");
            VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.SOFT);
        }
    }

    /// <summary>Body kinematic, rotation frozen, velocity zero.</summary>
    public void SetStaticRb() => SetKinematicRb();

    /// <summary>Every pebble on a level above this one's is knocked loose.</summary>
    public void RemoveRock()
    {
        if (currentPointSnap == null) return;
        var levels = Ins.pointSnapList;
        int k = levels.IndexOf(currentPointSnap);
        if (k < 0) return;
        for (int i = k + 1; i < levels.Count; i++)
        {
            var held = levels[i].GetCurrentObjHold();
            var pebble = held != null ? held.GetComponent<XepHonSoi_DragObject>() : null;
            if (pebble != null) pebble.RemoveRockRb();
        }
    }

    /// <summary>Freed, and off its level.</summary>
    public void RemoveRockRb()
    {
        SetDynamicRb();
        KnockOffPoint();
    }

    /// <summary>The hint: upright in 0.5 s and to its first level in 1 s, then the release steps.</summary>
    public override void HintDragObject()
    {
        if (PointSnapArray.Length == 0) return;
        transform.DORotate(Vector3.zero, 0.5f);
        transform.DOMove(PointSnapArray[0].transform.position, 1f).OnComplete(EndMouse);
    }
}
