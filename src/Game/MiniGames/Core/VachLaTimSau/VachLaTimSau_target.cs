using Brevanollo.Engine.Tweening;

/// <summary>
/// A leaf turned about its pivot by the finger, with some lag; let go it springs back. Swung more than 90 degrees
/// from upright it breaks off, falls and is switched off 5 s later.
/// </summary>
public class VachLaTimSau_target : MonoBehaviour
{
    public Camera? myCam;
    public Vector3 screenPos;
    public float angleOffset;
    public float fric = 10f;
    public bool canDrag = true;
    public Quaternion initQuaternion = Quaternion.identity;
    public AudioClip? sound;
    public AudioClip? sound2;

    void Start()
    {
        myCam = Camera.main;
        initQuaternion = transform.rotation;
    }

    void OnMouseDown()
    {
        if (!canDrag) return;
        transform.DOKill();
        angleOffset = PointerTurn.AngleOffset(transform, myCam!, out screenPos);
        SoundManager.Instance.PlayContinue(sound2, 1f);
    }

    void OnMouseDrag()
    {
        if (!canDrag) return;
        PointerTurn.BlendTowards(transform, PointerTurn.TargetAngle(Input.mousePosition, screenPos, angleOffset), fric);
        float z = transform.localEulerAngles.z;
        if (z > 90f && z < 270f) Break();
    }

    void OnMouseUp()
    {
        if (!canDrag) return;
        transform.DORotateQuaternion(initQuaternion, 0.35f);
    }

    public void Break()
    {
        SoundManager.Instance.PlayContinue(sound, 1f);
        canDrag = false;
        GetComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Dynamic;
        var manager = VachLaTimSau.Instance!;
        manager.currentnumber++;
        manager.CheckWin();
        DOVirtual.DelayedCall(5f, () => gameObject.SetActive(false), true);
    }
}
