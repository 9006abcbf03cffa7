/*
 * A tap starts the turn and the glide together and marks object and spot done at once, so the win
 * test runs before the 0.5 s tweens end.
 */
using Brevanollo.Engine.Tweening;

/// <summary>A fallen object: a tap stands it upright and flies it to its spot.</summary>
public class MG11_ClickRotationObject : MonoBehaviour, IMG11_Dragable<MG11_ClickRotationObject>
{
    public bool IsDone;
    public MG11_Dropzone? dropzone;
    public int type;
    public Minigame11? mg11;

    void Awake() => mg11 = FindObjectOfType<Minigame11>();

    public void OnMouseDown()
    {
        transform.DORotate(Vector3.zero, 0.5f).OnComplete(() => SoundManager.Instance.PlayAudioClip(SoundManager.SoundName.CORRECT));
        transform.DOMove(dropzone!.transform.position, 0.5f);
        // With its box off, the object takes no second tap that would restart the tweens.
        var box = GetComponent<BoxCollider2D>();
        if (box != null) box.enabled = false;
        var body = GetComponent<Rigidbody2D>();
        // Kinematic, so gravity does not pull against the glide.
        if (body != null) body.bodyType = RigidbodyType2D.Kinematic;
        dropzone.Done();
        IsDone = true;
        mg11?.CheckWin();
    }

    public void OnMouseUp() { }

    public void OnMouseDrag() { }

    public bool CanDrag() => !IsDone;

    public void ResetCollider() => Minigame11.FitBoxToSprite(this);
}
