using Brevanollo.Engine.Tweening;

/// <summary>Litter: the first touch of the cleaner catches it and pulls it into the cleaner's magnet point.</summary>
public class MG11_Garbade : MonoBehaviour
{
    public MG11_Cleanner? cleanner;
    public Minigame11? mg11;
    public bool IsDestroy;

    void Awake() => mg11 = FindObjectOfType<Minigame11>();

    void OnTriggerEnter2D(Collider2D other)
    {
        if (cleanner != null) return;
        var found = other.GetComponent<MG11_Cleanner>();
        if (found == null) return;
        cleanner = found;
        var box = GetComponent<BoxCollider2D>();
        if (box != null) box.enabled = false;
        IsDestroy = true;
        transform.DOMove(found.magnetPoint!.position, 0.5f).OnComplete(() => gameObject.SetActive(false));
        mg11?.CheckWin();
    }

    public void ResetCollider() => Minigame11.FitBoxToSprite(this);
}
