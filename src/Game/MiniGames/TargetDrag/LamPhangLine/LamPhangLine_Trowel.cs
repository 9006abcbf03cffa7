using System.Collections;
using Brevanollo.Engine.Tweening;

/// <summary>
/// The trowel, a kit piece: picked up it stands level; while it is dragged its blade wipes the line ten times a
/// second; let go, it goes back to its place and lies down at a slant.
/// </summary>
public class LamPhangLine_Trowel : VorTargetdraggable
{
    /// <summary>Seconds between two wipes.</summary>
    public const float WipeSeconds = 0.1f;

    public Texture2D? mask;
    public Transform? point;
    public bool isDrag;

    void Start()
    {
        StartCoroutine(Wipe());
    }

    private IEnumerator Wipe()
    {
        while (true)
        {
            yield return new WaitForSeconds(WipeSeconds);
            if (isDrag) LamPhangLine_Line.instance!.Clean(point!.position.x, point.position.y, mask!);
        }
    }

    public override void EventMouseDown()
    {
        transform.DORotate(defaultRotation, 0.3f);
    }

    public override void EventMouseDrag()
    {
        isDrag = true;
    }

    public override void EventMouseUp()
    {
        transform.DORotate(new Vector3(0f, 0f, Random.Range(100, 80)), 0.3f);
        transform.DOMove(defaultPosition, 0.3f);
        isDrag = false;
    }
}
