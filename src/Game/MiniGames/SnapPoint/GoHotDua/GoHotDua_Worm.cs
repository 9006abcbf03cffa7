/*
 * Brings the worm to desTF once Run is called, then counts its taps. isShow stays false until the
 * two-second move completes, so earlier taps do nothing; the tap that uses up countKill makes the
 * body dynamic and reports the win through the manager.
 */
using Brevanollo.Engine.Tweening;

/// <summary>The worm: it crawls onto the melon when the seeds are out; its third tap makes it fall off crying.</summary>
public class GoHotDua_Worm : MonoBehaviour
{
    public Transform? desTF;
    public GameObject? cryGO;
    public Collider2D? _collider;
    public bool isShow;
    public int countKill;
    public Rigidbody2D? _rb;

    void Awake()
    {
        _collider = GetComponent<Collider2D>();
        countKill = 3;
        _rb = GetComponent<Rigidbody2D>();
    }

    public void Run()
    {
        if (desTF == null) return;
        transform.DOMove(desTF.position, 2f).OnComplete(() =>
        {
            isShow = true;
            if (_collider != null) _collider.enabled = true;
        });
    }

    void OnMouseDown()
    {
        if (!isShow) return;
        countKill--;
        // Counting from 3, the first two taps leave 2 and 1 and only shake the worm; the third
        // leaves 0 and goes on to the fall.
        if (countKill > 0)
        {
            transform.DOShakePosition(0.2f, 0.1f, 4, 90f, false, true, ShakeRandomnessMode.Full);
            return;
        }
        var sr = GetComponent<SpriteRenderer>();
        if (sr != null) sr.sortingOrder = 1;
        if (cryGO != null) cryGO.SetActive(true);
        if (_rb != null) _rb.bodyType = RigidbodyType2D.Dynamic;
        GoHotDua_Manager.Ins!.OnWin02();
    }
}
