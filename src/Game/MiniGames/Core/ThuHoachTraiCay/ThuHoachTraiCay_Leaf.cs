using Brevanollo.Engine.Tweening;

/// <summary>A leaf: torn off, it falls through everything, counts for the manager and is switched off 10 s later.</summary>
public class ThuHoachTraiCay_Leaf : ThuHoachTraiCay_Piece
{
    public bool interactable = true;

    protected override bool Answers => interactable;

    protected override void OnTornOff()
    {
        rb!.bodyType = RigidbodyType2D.Dynamic;
        GetComponent<Collider2D>().isTrigger = true;
        interactable = false;
        var manager = FindObjectOfType<ThuHoachTraiCayController>();
        if (manager != null) manager.CurrentNumberLeaf++;
        DOVirtual.DelayedCall(10f, () => gameObject.SetActive(false), true);
    }
}
