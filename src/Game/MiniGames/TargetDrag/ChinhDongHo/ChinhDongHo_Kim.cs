using Brevanollo.Engine.Tweening;

/// <summary>
/// The minute hand of one clock: held, it spins clockwise, faster every frame, and the hour hand turns with it at
/// a twelfth of the speed; released, the clock is right when the hour hand's tip lies on its mark.
/// </summary>
public class ChinhDongHo_Kim : MonoBehaviour
{
    public const float StartSpeed = 50f;
    public const float MaxSpeed = 1000f;

    /// <summary>Tip to mark distance below which a released clock is right.</summary>
    public const float OnTimeDistance = 0.005f;

    public float rotationSpeed = StartSpeed;
    public Transform? kimGio;
    public Transform? muiKimGio;
    public Transform? place;
    public bool isOnTime;
    public int clockNumber;

    private static ChinhDongHo_Manager Manager => ChinhDongHo_Manager.instance!;

    void OnMouseDown()
    {
        if (Manager.win || isOnTime) return;
        transform.DOKill();
        SoundManager.Instance.PlayLoop(Manager.tick[clockNumber], 1f);
    }

    void OnMouseDrag()
    {
        if (Manager.win || isOnTime) return;
        rotationSpeed = Mathf.Min(rotationSpeed + 1f, MaxSpeed);
        transform.Rotate(0f, 0f, -rotationSpeed * Time.deltaTime);
        kimGio!.Rotate(0f, 0f, -rotationSpeed * Time.deltaTime / 12f);
    }

    void OnMouseUp()
    {
        if (Manager.win) return;
        SoundManager.Instance.Stop();
        if (Vector2.Distance(place!.position, muiKimGio!.position) < OnTimeDistance)
        {
            VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
            isOnTime = true;
            Manager.CheckWinCDH();
        }
        else
        {
            isOnTime = false;
        }
        rotationSpeed = StartSpeed;
    }
}
