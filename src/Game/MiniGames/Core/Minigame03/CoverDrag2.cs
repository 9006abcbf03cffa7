using Brevanollo.Engine.Tweening;
using Brevanollo.Engine.UI;

/// <summary>
/// A band whose repeating texture scrolls with the finger; let go close to its mark, it glides there and shows
/// its picture. A press makes it loose again.
/// </summary>
public class CoverDrag2 : MonoBehaviour
{
    public RawImage? coverSprite;
    public float dragSpeed;
    public float distCheck;
    public float moveToRightSpeed = 0.6f;
    public float rightPos;
    public float x;
    public AudioClip? rotSound;
    public AudioClip? correct;
    public Transform? saleImage;
    public float movePos;
    private bool isDone;
    public float lastPosX;
    public double startX;

    public bool IsDone => isDone;

    void Awake()
    {
        Rect r = coverSprite!.uvRect;
        coverSprite.uvRect = new Rect((float)startX, 0f, r.width, r.height);
    }

    void OnMouseDown()
    {
        SoundManager.Instance.Play(rotSound, 1f);
        lastPosX = Mouse.WorldPosition.x;
        isDone = false;
    }

    void OnMouseDrag()
    {
        float pointer = Mouse.WorldPosition.x;
        Rect r = coverSprite!.uvRect;
        coverSprite.uvRect = new Rect(r.x - (pointer - lastPosX) * dragSpeed, 0f, r.width, r.height);
        x = coverSprite.uvRect.x;
        lastPosX = pointer;
    }

    void OnMouseUp()
    {
        float whole = MathF.Truncate(x);
        float target = x > 0f ? whole + rightPos : whole - (1f - rightPos);
        if (Mathf.Abs(target - x) < distCheck)
        {
            movePos = target;
            MoveToRightPos();
        }
        SoundManager.Instance.Stop();
    }

    /// <summary>Glides the texture to <see cref="movePos"/>; then the band is done and its picture fades in.</summary>
    public void MoveToRightPos()
    {
        var band = coverSprite!;
        DOVirtual.Float(band.uvRect.x, movePos, moveToRightSpeed, v =>
        {
            Rect r = band.uvRect;
            band.uvRect = new Rect(v, r.y, r.width, r.height);
        }).OnComplete(() =>
        {
            isDone = true;
            SoundManager.Instance.Play(correct, 1f);
            var manager = FindObjectOfType<Minigame03_2>();
            if (manager != null) manager.CheckWin();
            if (saleImage == null) return;
            saleImage.gameObject.SetActive(true);
            var image = saleImage.GetComponent<Image>();
            if (image != null) image.DOFade(1f, 0.5f);
        });
    }

    /// <summary>Editor command: the mark is the texture offset as it stands, less its whole part.</summary>
    public void SaveRightPos()
    {
        float tx = coverSprite!.uvRect.x;
        rightPos = tx - MathF.Truncate(tx);
    }
}
