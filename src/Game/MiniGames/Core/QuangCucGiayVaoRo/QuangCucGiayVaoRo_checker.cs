/// <summary>A basket's sensor: the ball falling into it scores that basket, which is then used up.</summary>
public class QuangCucGiayVaoRo_checker : MonoBehaviour
{
    public GameObject? ParentAttach;

    void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("target01")) return;
        var manager = QuangCucGiayVaoRo.instance;
        if (manager == null) return;
        manager.Currenttarget++;
        manager.CheckWin();
        manager.ResetBall();
        if (ParentAttach != null) ParentAttach.SetActive(false);
        manager.PlayBongVaoLy();
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.WARNING);
    }
}
