/*
 * Moves the kettle through its stages with two flags and the collider: IsBoil stays false until
 * the boil is over, which holds off dragging, and isAnim takes the position from the finger during
 * the pour. The glass starts the filling through the manager, and the later stages follow from
 * tween ends, a timed call and the entry into the pouring spot. Poured leaves the collider off, so
 * the kettle pours once.
 */
using Brevanollo.Engine.Tweening;

/// <summary>
/// The electric kettle: a first tap opens its lid; filled from the glass it boils for 8 s, then it can be dragged,
/// and over the pouring spot it fills the cup and goes home.
/// </summary>
public class PhaTra_BinhSieuToc : MonoBehaviour
{
    public const string PourTag = "target01";

    public bool IsOpen;
    public bool IsBoil;
    public bool isAnim;
    public Transform? LidTF;
    public Transform? waterTF;
    public Transform? waterPot;
    public Vector3 offset;
    public Vector3 initPos;
    public GameObject? boilFX;
    public Collider2D? _collider;

    private static SoundManager Sound => SoundManager.Instance;

    private void Awake()
    {
        initPos = transform.position;
        _collider = GetComponent<Collider2D>();
    }

    private void OnMouseDown()
    {
        if (isAnim) return;
        var m = PhaTra_Manager.Ins;
        if (!IsOpen)
        {
            Sound.PlayContinue(m.open, 1f);
            IsOpen = true;
            LidTF!.DORotate(new Vector3(0f, 0f, -70f), 1f);
        }
        if (!IsBoil) return;
        Sound.PlayContinue(m.pick, 1f);
        offset = transform.position - Mouse.WorldPosition;
    }

    private void OnMouseDrag()
    {
        if (isAnim || !IsBoil) return;
        transform.position = Mouse.WorldPosition + offset;
    }

    /// <summary>The glass pours: the water rises, the lid closes and the boil starts 2 s later.</summary>
    public void WaterIncrease()
    {
        // Waits out the 0.5 s the glass's stream takes to fall, then rises over the same 2 s in
        // which the glass drains.
        waterTF!.DOScaleY(1.05f, 2f).SetDelay(0.5f).OnComplete(() =>
        {
            LidTF!.DORotate(Vector3.zero, 1f);
            PhaTra_Manager.Ins.cocNuoc!.PlayBackAnim();
            Invoke(nameof(BoilWater), 2f);
        });
    }

    public void BoilWater()
    {
        Sound.VorPlayLoop(PhaTra_Manager.Ins.boiling, 1f);
        // No press can land while the shake moves the kettle; the collider comes back together
        // with IsBoil.
        _collider!.enabled = false;
        boilFX!.SetActive(true);
        transform.DOShakePosition(8f, 0.05f, 50, 90f, false, true, ShakeRandomnessMode.Full).OnComplete(() =>
        {
            transform.position = initPos;
            LidTF!.DORotate(new Vector3(0f, 0f, -70f), 1f).OnComplete(() =>
            {
                VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
                Sound.VorStop();
                IsBoil = true;
                _collider.enabled = true;
            });
        });
    }

    private void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(PourTag)) return;
        // Set before the tweens start, so OnMouseDrag stops writing the position they now move.
        isAnim = true;
        Sound.VorPlayLoop(PhaTra_Manager.Ins.fill, 1f);
        transform.DORotate(other.transform.eulerAngles, 0.8f);
        transform.DOMove(other.transform.position, 1f).OnComplete(() =>
        {
            waterPot!.DOScaleY(1.3f, 1f);
            // Takes the same 3 s as the cup's filling, so both levels finish together.
            waterTF!.DOScaleY(0.4f, 3f).OnComplete(Poured);
            PhaTra_Manager.Ins.batTra!.AnimWater();
        });
    }

    private void Poured()
    {
        Sound.VorStop();
        isAnim = false;
        _collider!.enabled = false;
        waterPot!.gameObject.SetActive(false);
        transform.DOMove(initPos, 2f);
        transform.DORotate(Vector3.zero, 2f);
        // Local, because the kettle is still tilted here and a world turn to zero would leave the
        // lid askew on it.
        LidTF!.DOLocalRotate(Vector3.zero, 1f);
        boilFX!.SetActive(false);
    }
}
