/// <summary>The nozzle: dragged over the floor; it copies the hose's points for the debris to follow.</summary>
public class HutBui_HeadVacuum : MonoBehaviour
{
    public Vector3 offset;
    public Camera? cam;
    public LineRenderer? lineRenderer;
    public HutBui_TriggerVacuum? triggerVacuum;
    public GameObject? fxGO;

    private void Awake() => cam = Camera.main;

    private Vector3 Pointer => cam!.ScreenToWorldPoint(Input.mousePosition);

    public void ActiveHeadVacuum()
    {
        fxGO!.SetActive(true);
        triggerVacuum!.GetComponent<BoxCollider2D>().enabled = true;
    }

    private void OnMouseDown()
    {
        // Keeps the grabbed spot under the pointer: pressed 0.2 right of the centre, offset.x is
        // -0.2 and the nozzle doesn't jump.
        offset = transform.position - Pointer;
        if (HutBui_Manager.Ins.canVaccum) SoundManager.Instance.VorPlayLoop(HutBui_Manager.Ins.hut, 0.5f);
    }

    private void OnMouseDrag()
    {
        Vector3 p = Pointer;
        transform.position = new Vector3(p.x + offset.x, p.y + offset.y, 0f);
        // The hose redraws in LateUpdate, after this call, so the copy holds the previous frame's
        // line; between drags it stays unchanged for the debris.
        triggerVacuum!.CopyLine(lineRenderer!);
    }
}
