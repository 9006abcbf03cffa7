/// <summary>The dial's finger stop: dials the digit whose hole stands nearest to it.</summary>
public class XoayDienThoai_CorrectPoint : MonoBehaviour
{
    public const float Reach = 0.2f;

    public void HandleApplyNumber()
    {
        Vector3 at = transform.position;
        XoayDienThoai_Num? best = null;
        float bestDistance = 1000f;
        // Neighbouring holes stand about 0.7 apart and have a radius of 0.28, so two can touch
        // this 0.2 circle at once; the nearest centre then wins.
        foreach (var hit in Physics2D.OverlapCircleAll(new Vector2(at.x, at.y), Reach))
        {
            var num = hit.GetComponent<XoayDienThoai_Num>();
            if (num == null) continue;
            float d = Vector3.Distance(num.transform.position, at);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = num;
            }
        }
        if (best == null) return;
        best.ActiveNum();
        Debug.Log(best.number.ToString());
        var manager = XoayDienThoai_Manager.Ins!;
        // Raised before PushNum, which reads the count to schedule the reset at four; a fifth
        // digit dialled before that reset is counted but not pushed.
        manager.CountRotate += 1;
        if (manager.CountRotate <= 4) manager.PushNum(best.number);
    }
}
