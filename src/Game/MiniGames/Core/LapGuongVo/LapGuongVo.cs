/// <summary>The broken mirror: won when every listed shard lies in its place in the frame.</summary>
public class LapGuongVo : BaseMinigame
{
    public DoAnDrag[] drags = Array.Empty<DoAnDrag>();
    public float randomX;
    public float randomY;
    public float randomRot;

    public override bool IsHaveHint() => true;

    public override void CheckWin()
    {
        foreach (var drag in drags)
            if (!drag.IsDone) return;
        Debug.Log("Win");
        OnWin();
    }

    /// <summary>Editor command: scatters the shards over the random area, each keeping its z.</summary>
    public void RanPos()
    {
        foreach (var drag in drags)
        {
            float x = Random.Range(-randomX, randomX);
            float y = Random.Range(-randomY, randomY);
            drag.transform.position = new Vector3(x, y, drag.transform.position.z);
        }
    }

    /// <summary>Editor command: tilts every shard by up to the largest tilt either way.</summary>
    public void RanRot()
    {
        foreach (var drag in drags)
            drag.transform.rotation = Quaternion.Euler(0f, 0f, Random.Range(-randomRot, randomRot));
    }
}
