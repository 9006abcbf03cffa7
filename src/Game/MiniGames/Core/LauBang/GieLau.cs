using Brevanollo.Engine.Tweening;

/// <summary>
/// The cloth, which is also the level's manager: held, it follows the finger at its grab offset and wipes the
/// board under its centre every frame. When the board is clean the cloth disappears, the shine sweeps over the
/// board 1 s later and the level is won 2 s later.
/// </summary>
public class GieLau : BaseMinigame
{
    public Bang? bang;
    public ShineSweep? effect;
    public bool isDraging;
    public Vector3 offset;

    void Awake()
    {
        if (bang != null) bang.EventCleard += PlayEffect;
    }

    void OnMouseDown()
    {
        if (bang == null) return;
        SoundManager.Instance.PlayContinue(bang.pick, 1f);
        SoundManager.Instance.VorPlayLoop(bang.lau, 1f);
        isDraging = true;
        offset = transform.position - Mouse.WorldPosition2D;
    }

    void OnMouseDrag()
    {
        transform.position = Mouse.WorldPosition2D + offset;
    }

    void OnMouseUp()
    {
        if (bang != null) SoundManager.Instance.PlayContinue(bang.pick, 1f);
        SoundManager.Instance.VorStop();
        isDraging = false;
    }

    void Update()
    {
        if (isDraging && bang != null) bang.ClearAroundPos(transform.position.x, transform.position.y);
    }

    /// <summary>The board's clean handler.</summary>
    public void PlayEffect()
    {
        var sr = GetComponent<SpriteRenderer>();
        if (sr != null) sr.enabled = false;
        DOVirtual.DelayedCall(1f, () =>
        {
            if (effect == null) return;
            effect.gameObject.SetActive(true);
            effect.Play();
        }, true);
        DOVirtual.DelayedCall(2f, OnWin, true);
    }
}
