using System.Collections;
using Brevanollo.Engine.Tweening;

/// <summary>
/// The marked spot of a document. The stamp seals it as soon as it touches it, once the spot before it (<see
/// cref="up"/>) is sealed: the spot shows the seal, the press visual <see cref="dong"/> goes down and up, and the
/// document, the stamp and the manager take their next steps.
/// </summary>
public class DongDau_Animation : MonoBehaviour
{
    /// <summary>How far the press visual goes down.</summary>
    public const float PressDepth = 0.42f;

    public Sprite? pass;
    public Transform? dong;
    public DongDau_Giay? giay;
    public Animator? animator;
    public DongDau_Dau? dau;
    public Vector3 defaultPosition;
    public SpriteRenderer? spr;
    public DongDau_Animation? up;
    public bool done;
    public DongDau_Tutorial? tutorial;

    void Start()
    {
        spr = GetComponent<SpriteRenderer>();
        animator = GetComponent<Animator>();
        StartCoroutine(TakePressPosition());
    }

    private IEnumerator TakePressPosition()
    {
        yield return new WaitForSecondsRealtime(2f);
        defaultPosition = dong!.position;
    }

    void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GetComponent<DongDau_Dau>() == null) return;
        if (up != null && !up.done) return;
        if (up == null) tutorial!.Step2();
        spr!.sprite = pass;
        dau!.Disappear();
        dau.transform.position = transform.position;
        animator!.Play("DongDau");
        dong!.DOMove(new Vector3(defaultPosition.x, defaultPosition.y - PressDepth, defaultPosition.z), 0.5f).OnComplete(Pressed);
    }

    private void Pressed()
    {
        var manager = DongDau_Manager.instance!;
        SoundManager.Instance.PlayContinue(manager.dongDau, 0.8f);
        done = true;
        dong!.DOMove(defaultPosition, 0.5f);
        animator!.Play("Normal");
        giay!.Done();
        dau!.Done();
        manager.CheckWinDD(this);
    }

    /// <summary>Called by the spot's animation: the spot shows the seal.</summary>
    public void Change()
    {
        spr!.sprite = pass;
    }
}
