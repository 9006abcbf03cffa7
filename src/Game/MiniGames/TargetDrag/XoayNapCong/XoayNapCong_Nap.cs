using System.Collections;

/// <summary>
/// A manhole cover: placed at its solved angle, it starts at a random sixth of a turn (absolute, 0 to 360); a tap
/// turns it a sixth clockwise in 0.5 s, and it rests a second before it takes the next tap.
/// </summary>
public class XoayNapCong_Nap : MonoBehaviour
{
    public const float Step = 60f;
    public const float TurnSeconds = 0.5f;
    public const float Rest = 1f;

    public Vector3 defaultRotation;
    public bool canRotate = true;
    public bool isRight;

    private static XoayNapCong_Manager Manager => XoayNapCong_Manager.instance!;

    void Start()
    {
        defaultRotation = transform.eulerAngles;
        VorStepTurn.StartAtRandomStep(transform, Step, 7);
    }

    void Update() => isRight = VorStepTurn.IsAt(transform, defaultRotation);

    void OnMouseDown()
    {
        if (!canRotate || Manager.win) return;
        Manager.PlaySound(Manager.turn);
        VorStepTurn.TurnClockwise(transform, Step, TurnSeconds);
        StartCoroutine(Delay(Rest));
        canRotate = false;
    }

    /// <summary>A second after the tap: the win test, then the next tap.</summary>
    public IEnumerator Delay(float time)
    {
        yield return new WaitForSecondsRealtime(time);
        Manager.CheckWinXNC();
        canRotate = true;
    }
}
