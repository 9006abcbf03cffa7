using Brevanollo.Engine.Tweening;

/// <summary>
/// An ornament on its string: dragged, it goes to the finger and its string stretches from the anchor; let go
/// with its hook point within 0.3 units of its spot it slides onto the spot, otherwise it stays loose and its
/// string's physics takes over.
/// </summary>
public class Daytreotrangtri_target : MonoBehaviour
{
    /// <summary>Distance of the hook point from the spot below which a released ornament goes onto it.</summary>
    public const float SnapDistance = 0.3f;

    public GameObject? place;
    public GameObject? target;
    public bool canDrag = true;
    public Rigidbody2D? Rigid;
    public GameObject? Trans_Pendant;
    public GameObject? Trans_StartPosLine;
    public LineRenderer? lineRenderer;
    public DistanceJoint2D? joint;
    public bool isOnRightPlace;

    private static Daytreotrangtri Manager => Daytreotrangtri.instance!;

    void Start()
    {
        Rigid = GetComponent<Rigidbody2D>();
        joint = GetComponent<DistanceJoint2D>();
        Trans_Pendant = transform.parent.gameObject;
        lineRenderer = GetComponent<LineRenderer>();
        lineRenderer.SetPosition(0, Trans_Pendant.transform.position);
    }

    void Update()
    {
        UpdateLR();
    }

    /// <summary>The string's end follows the ornament.</summary>
    public void UpdateLR()
    {
        lineRenderer!.SetPosition(1, Trans_StartPosLine!.transform.position);
    }

    void OnMouseDown()
    {
        if (canDrag) SoundManager.Instance.PlayContinue(Manager.pick, 1f);
    }

    void OnMouseDrag()
    {
        if (!canDrag || Manager.win) return;
        Vector3 p = Mouse.WorldPosition;
        transform.position = new Vector3(p.x, p.y, 0f);
        SoundManager.Instance.PlayAudioClip(SoundManager.SoundName.PAPERMOVEMENT);
    }

    void OnMouseUp()
    {
        if (!canDrag || Manager.win) return;
        SoundManager.Instance.PlayContinue(Manager.drop, 1f);
        SoundManager.Instance.PlayAudioClip(SoundManager.SoundName.PAPERDOWN);
        Vector3 d = place!.transform.position - target!.transform.position;
        if (new Vector2(d.x, d.y).magnitude < SnapDistance)
        {
            transform.DOMove(target.transform.position, 0.3f);
            isOnRightPlace = true;
            Manager.CheckWinDTTT();
        }
        else
        {
            isOnRightPlace = false;
        }
    }
}
