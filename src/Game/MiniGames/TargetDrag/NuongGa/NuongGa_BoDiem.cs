/// <summary>The matchbox: a press takes a match, one at a time.</summary>
public class NuongGa_BoDiem : MonoBehaviour
{
    public GameObject? queDiem;

    private static NuongGa_Manager Manager => NuongGa_Manager.instance!;

    void OnMouseDown()
    {
        if (Manager.win || Manager.cooking) return;
        Manager.PlaySoundContinue(Manager.pick);
        if (Manager.win || !Manager.canTake) return;
        Instantiate(queDiem!, VorHandDrag.Cursor(), transform.rotation);
        Manager.canTake = false;
    }
}
