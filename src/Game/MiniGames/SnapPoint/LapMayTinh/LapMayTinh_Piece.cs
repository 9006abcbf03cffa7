using System.Collections;
using Brevanollo.Engine.Tweening;
using Brevanollo.Engine.UI;

/// <summary>
/// A key of the calculator: a button on the calculator's canvas that the picker drags into a hole of the keypad
/// while the keys are being put in; once every key is in, its button enters its label <see cref="c"/>.
/// </summary>
public class LapMayTinh_Piece : SnapDragObject<LapMayTinh_Piece, LapMayTinh_PointSnap, LapMayTinh_ComputerManager>
{
    private static readonly SnapVariation s_v = SnapVariation.GiftBox with
    {
        Input = SnapInput.Picker,
        Motion = SnapMotion.ZZero,
        Clamp = false,
        Lock = false,
        ColliderOffWhileHeld = false,
        Front = SnapFront.LastSibling,
        Pose = SnapPose.Unchanged,
        Shake = new SnapShake(0.2f, 0.02f, 2, 90f),
        Haptic = SnapHaptic.None,
        DownSound = SnapDownSound.SnapAfterWinTest,
        MissRestore = false,
        Start = SnapStart.FirstFit,
    };

    /// <summary>The key's label and the text it enters.</summary>
    public string c = "";

    public Button? btn;

    public LapMayTinh_Piece() => minDistanceToSnap = 0.3f;

    protected override SnapVariation Variation => s_v;

    protected override void Awake()
    {
        base.Awake();
        btn = GetComponent<Button>();
        if (btn != null) btn.onClick.AddListener(Click);
    }

    /// <summary>First fit, the button off, the collider on, then a turn to a whole number of degrees from 0 to 149.</summary>
    protected override IEnumerator Start()
    {
        FirstCheckSnapPoint();
        DisableButton();
        EnableCollider();
        transform.DORotate(new Vector3(0f, 0f, Random.Range(0, 150)), 0.5f);
        yield break;
    }


    protected override void OnWinTestPassed()
    {
        Debug.Log("Win Snap Pos");
        Ins.FixPos();
        Ins.EnableAllBtn();
    }

    public void Click() => Ins.SetCurrentText(c);

    public void EnableButton()
    {
        if (btn != null) btn.interactable = true;
    }

    public void DisableButton()
    {
        if (btn != null) btn.interactable = false;
    }
}
