using Brevanollo.Engine.Tweening;
using Brevanollo.Engine.UI;

/// <summary>
/// A mole: it pops up from its hole at random times, stays up a fraction of a second (its hit area on only
/// then) and goes down again, until a strike knocks it out for good: it jumps up and stays there, dazed.
/// </summary>
public class Chuot : MonoBehaviour
{
    public GameObject? stun;
    public GameObject? top;
    public GameObject? down;
    public BoxCollider2D? box;
    public DapChuot? lv;
    public GameObject? effect;
    public Sprite? spr;
    public Image? image;
    public AudioClip? mouseUp;
    public float moveSpeed = 0.1f;
    public bool IsDie;

    void Awake()
    {
        Invoke("Show", Random.Range(1, 4));
        image = GetComponent<Image>();
    }

    public void Show()
    {
        SoundManager.Instance.Play(mouseUp, 1f);
        transform.DOMoveY(top!.transform.position.y, moveSpeed).OnComplete(() =>
        {
            box!.enabled = true;
            if (!IsDie) Invoke("Hide", Random.Range(0.2f, 0.4f));
        });
    }

    public void Hide()
    {
        transform.DOMoveY(down!.transform.position.y, moveSpeed).OnComplete(() =>
        {
            if (!IsDie) Invoke("Show", Random.Range(3, 6));
        });
        box!.enabled = false;
    }

    /// <summary>Knocked out: up for good with its stars, its hit area off.</summary>
    public void Hit()
    {
        transform.DOKill();
        CancelInvoke();
        transform.DOMove(top!.transform.position, 0.3f).SetEase(Ease.OutBounce);
        stun!.SetActive(true);
        IsDie = true;
        effect!.SetActive(true);
        box!.enabled = false;
        lv!.CheckWin();
        image!.sprite = spr;
    }
}
