using System.Collections;
using Brevanollo.Engine.Tweening;

/// <summary>
/// A stamp, a child of its letter: scattered below the letters at a random angle when the scene starts,
/// dragged by hand at its grab offset, and stuck when released close to its place on its letter (compared in
/// the letter's space); a second later its letter flies off.
/// </summary>
public class DanTem_Tem : MonoBehaviour
{
    /// <summary>Distance from its place below which a released stamp sticks.</summary>
    public const float StickDistance = 0.3f;

    public Vector3 defaultPosition;
    public Vector3 offset;
    public Vector3 defaultScale;
    public Vector3 randomPosition;
    public Vector3 done = new(-10f, 0f, 0f);
    public Transform? thu;
    public bool isOnRightPlace;

    private static DanTem_Manager Manager => DanTem_Manager.instance!;

    private bool Ignored => isOnRightPlace || Manager.win;

    void Start()
    {
        defaultScale = transform.localScale;
        defaultPosition = transform.localPosition;
        randomPosition = new Vector3(Random.Range(-1.5f, 1.5f), Random.Range(-3f, -2.5f), 0f);
        transform.DORotate(new Vector3(0f, 0f, Random.Range(-180f, 180f)), 0f);
        transform.DOMove(randomPosition, 0f);
    }

    void OnMouseDown()
    {
        if (Ignored) return;
        SoundManager.Instance.PlayContinue(Manager.pick, 1f);
        offset = VorHandDrag.GrabOffset(transform);
        transform.DORotate(Vector3.zero, 0.5f);
        transform.DOScale(defaultScale * 1.2f, 0.5f);
    }

    void OnMouseDrag()
    {
        if (Ignored) return;
        VorHandDrag.Follow(transform, offset);
    }

    void OnMouseUp()
    {
        if (Ignored) return;
        if (Vector2.Distance(transform.localPosition, defaultPosition) < StickDistance)
        {
            SoundManager.Instance.PlayContinue(Manager.dan, 1f);
            isOnRightPlace = true;
            StartCoroutine(Leave());
            Manager.CheckWinDanTem();
            transform.DOLocalMove(defaultPosition, 0.5f);
            transform.DOLocalRotate(Vector3.zero, 0.5f);
        }
        else
        {
            transform.DORotate(new Vector3(0f, 0f, Random.Range(-20f, 20f)), 0.5f);
        }
        transform.DOScale(defaultScale, 0.5f);
    }

    /// <summary>A second after the stamp sticks, its letter flies off with it.</summary>
    private IEnumerator Leave()
    {
        yield return new WaitForSecondsRealtime(1f);
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
        SoundManager.Instance.PlayContinue(Manager.paperMove, 1f);
        thu!.DOMove(done, 2f);
    }
}
