/// <summary>The target area: every 2 s it counts what lies in it; exactly two colliders win, and the checks end.</summary>
public class XoayHopVatLy_Checker : MonoBehaviour
{
    public const float CheckSeconds = 2f;

    public BoxCollider2D? CheckBox;
    public LayerMask LayerToCheck;
    public XoayHopVatLyController? MGController;

    private readonly Collider2D[] m_room = new Collider2D[10];

    private void Start()
    {
        StartCoroutine(PeriodicCheck.Every(CheckSeconds, () =>
        {
            if (!Check()) return;
            if (MGController != null) MGController.CheckWin();
            StopAllCoroutines();
        }));
    }

    /// <summary>Exactly two colliders (of at most 10 found) on the checked layers lie in the area.</summary>
    public bool Check() => CheckBox != null && OverlapRoom.Count(CheckBox, LayerToCheck, m_room) == 2;
}
