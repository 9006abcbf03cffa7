/// <summary>A segment covering the unpainted centre line; the roller paints it away.</summary>
public class KeLineDuong_Mask : MonoBehaviour
{
    void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GetComponent<KeLineDuong_Son>() == null) return;
        var manager = KeLineDuong_Manager.Instance;
        SoundManager.Instance.PlayContinue(manager.paint, 1f);
        manager.CheckWinKLD(this);
    }
}
