using System.Collections;
using Brevanollo.Engine.Tweening;

/// <summary>
/// A piece of the cake: placed at its solved angle, it starts at a random quarter turn (absolute, 0 to 360); a
/// tap turns it a quarter clockwise in 0.3 s, grown a little and drawn over the others, and it takes no tap
/// until the turn has ended.
/// </summary>
public class XoayBanh_Banh : MonoBehaviour
{
    public const int RestOrder = 2;
    public const int TurningOrder = 3;
    public const float TurnSeconds = 0.3f;
    public const float Step = 90f;

    public Vector3 defaultRotation;
    public Vector3 defaultScale;
    public bool canRotate = true;
    public bool isRight;
    public SpriteRenderer? spr;

    private static XoayBanh_Manager Manager => XoayBanh_Manager.instance!;

    void Start()
    {
        spr = GetComponent<SpriteRenderer>();
        defaultScale = transform.localScale;
        defaultRotation = transform.eulerAngles;
        VorStepTurn.StartAtRandomStep(transform, Step, 5);
    }

    void Update() => isRight = VorStepTurn.IsAt(transform, defaultRotation);

    void OnMouseDown()
    {
        if (!canRotate || Manager.win) return;
        transform.DOScale(defaultScale * 1.2f, 0.1f);
        SoundManager.Instance.PlayContinue(Manager.turn, 1f);
        VorStepTurn.TurnClockwise(transform, Step, TurnSeconds);
        spr!.sortingOrder = TurningOrder;
        StartCoroutine(Delay(TurnSeconds));
        canRotate = false;
    }

    /// <summary>After the turn: back to size, then the win test and the next tap.</summary>
    public IEnumerator Delay(float time)
    {
        yield return new WaitForSecondsRealtime(time);
        if (Manager.win) yield break;
        transform.DOScale(defaultScale, 0.1f).OnComplete(() =>
        {
            spr!.sortingOrder = RestOrder;
            Manager.CheckWinXNC();
            canRotate = true;
        });
    }
}
