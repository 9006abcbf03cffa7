/// <summary>The bin's trigger: it knows which crushed cans lie inside and runs the win test at each entry.</summary>
public class NenLon_Trash : MonoBehaviour
{
    private void OnTriggerEnter2D(Collider2D other)
    {
        var zip = other.GetComponent<NenLon_CanZip>();
        if (zip == null) return;
        zip.isInTrash = true;
        var m = NenLon_Manager.Ins;
        if (m.isWinGame || !m.IsWinGame()) return;
        m.isWinGame = true;
        m.OnWin02();
        m.SetAllKinematicRigid();
        Debug.Log("Win");
    }

    private void OnTriggerExit2D(Collider2D other)
    {
        var zip = other.GetComponent<NenLon_CanZip>();
        if (zip != null) zip.isInTrash = false;
    }
}
