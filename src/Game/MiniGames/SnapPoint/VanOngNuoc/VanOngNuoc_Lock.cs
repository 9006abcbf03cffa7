using Brevanollo.Engine.Tweening;

/// <summary>A valve: tapped a random 2 to 6 times (once its previous valve is open) it opens and lets the water
/// run its stretch; the decoy sends water down the wrong pipe and locks every valve until the reset.</summary>
public class VanOngNuoc_Lock : MonoBehaviour
{
    public int countWay = 1;
    public bool isUnlock;
    public bool isRotateY;
    public int numberToUnlockWater;
    public VanOngNuoc_Lock? prevLock;
    public Tween? tweenRotate;
    public bool isInValidLock;

    private void Start() => RandomUnlockNumber();

    public void RandomUnlockNumber() => numberToUnlockWater = Random.Range(2, 7);

    private void OnMouseDown()
    {
        var m = VanOngNuoc_Manager.Ins;
        if (m.isAnimWater || isUnlock || tweenRotate.IsPlaying()) return;
        if (prevLock != null && !prevLock.isUnlock) return;
        SoundManager.Instance.PlayContinue(m.valve, 1f);
        AnimLock();
        if (isInValidLock)
        {
            isUnlock = true;
            m.invalidWater!.StartMoveWater();
            m.SetAllUnlockTrue();
            return;
        }
        numberToUnlockWater -= 1;
        if (numberToUnlockWater != 0) return;
        isUnlock = true;
        m.StartMoveWaterMain(countWay);
    }

    public void AnimLock()
    {
        Vector3 e = transform.localEulerAngles;
        Vector3 to = isRotateY ? new Vector3(0f, e.y + 180f, 0f) : new Vector3(0f, 0f, e.z + 30f);
        tweenRotate = transform.DORotate(to, 0.5f);
    }

    public void ResetRotate() => transform.rotation = Quaternion.identity;
}
