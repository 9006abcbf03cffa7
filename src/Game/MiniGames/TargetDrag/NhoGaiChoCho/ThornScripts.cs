using Brevanollo.Engine.Tweening;

/// <summary>
/// A thorn in the dog: held, it turns toward the finger (linear closing, the centre taken at press) while the
/// dog winces; once the finger is far enough away it comes out, follows the finger with a lag and drops when
/// let go.
/// </summary>
public class ThornScripts : VorPointerTurn
{
    /// <summary>Distance from the camera's plane beyond which the thorn comes out (the camera is 10 in front).</summary>
    public const float PullDistance = 10.15f;

    public Vector3 offset;
    public Rigidbody2D? rb2D;
    public bool spitOut;
    public bool canVibrate = true;

    private static NhoGaiManager Manager => NhoGaiManager.instance!;

    public ThornScripts() => blend = VorTurnBlend.Lerp;

    void Start() => myCam = Camera.main;

    void OnMouseDown()
    {
        Manager.PlaySoundHurt();
        transform.DOKill();
        BeginTurn();
    }

    void OnMouseDrag()
    {
        if (spitOut)
        {
            if (canVibrate)
            {
                VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
                Manager.PlaySoundContinue(Manager.thornOut!);
                Manager.animator!.Play("Vibrate");
                canVibrate = false;
            }
            transform.DOMove(VorHandDrag.Cursor() + offset, 0.5f);
        }
        else
        {
            Manager.hurtFace!.SetActive(true);
        }
        TurnTowardPointer();
        if (Vector3.Distance(transform.position, VorHandDrag.WorldPoint()) > PullDistance)
        {
            if (canVibrate) Manager.CheckMate();
            spitOut = true;
            Manager.hurtFace!.SetActive(false);
        }
    }

    void OnMouseUp()
    {
        Manager.hurtFace!.SetActive(false);
        if (!spitOut) return;
        canVibrate = true;
        rb2D!.gravityScale = 2f;
    }
}
