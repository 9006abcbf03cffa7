/// <summary>The balloon: it starts at scale 0 and grows with each downward stroke of the pump.</summary>
public class BomBongBong_Ball : MonoBehaviour
{
    public const float WinScale = 1.5f;

    private void Awake() => transform.localScale = Vector3.zero;

    public void ScaleBall(float amount)
    {
        float s = transform.localScale.y + amount;
        transform.localScale = new Vector3(s, s, s);
    }

    public void CheckBall()
    {
        var m = BomBongBong_Manager.Ins;
        if (transform.localScale.x <= WinScale || m.IsWinGame) return;
        m.IsWinGame = true;
        m.OnWin02();
    }
}
