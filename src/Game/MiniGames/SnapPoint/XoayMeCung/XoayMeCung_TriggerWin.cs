/// <summary>The maze's goal: a ball entering it is counted and the win is asked for.</summary>
public class XoayMeCung_TriggerWin : MonoBehaviour
{
    void OnTriggerEnter2D(Collider2D other)
    {
        var bi = other.GetComponent<XoayMeCung_Bi>();
        if (bi == null) return;
        bi.IsWin = true;
        if (XoayMeCung_Manager.Ins!.CheckWinGame()) Debug.Log("Is win");
    }
}
