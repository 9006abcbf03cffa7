using Brevanollo.Engine.Tweening;
using Brevanollo.Engine.UI;

/// <summary>A piece turned by circling the finger around it; released near upright it turns upright and locks.</summary>
public class MG05_RotateItem : MonoBehaviour
{
    public Minigame05? Minigame05;
    public bool isComplete;
    public Camera? myCam;
    public Vector3 screenPos;
    public float angleOffset;
    public float fric = 10f;

    void Awake()
    {
        Minigame05 = FindObjectOfType<Minigame05>();
    }

    void Start()
    {
        myCam = Camera.main;
    }

    void OnMouseDown()
    {
        screenPos = myCam!.WorldToScreenPoint(transform.position);
        angleOffset = PointerTurn.AngleOffset(transform, screenPos);
    }

    void OnMouseDrag()
    {
        if (isComplete) return;
        PointerTurn.BlendTowards(transform, PointerTurn.TargetAngle(screenPos, angleOffset), fric);
        SoundManager.Instance.PlayAudioClip(SoundManager.SoundName.PAPERMOVEMENT);
    }

    void OnMouseUp()
    {
        if (isComplete) return;
        if (Mathf.Abs(transform.eulerAngles.z) < 30f) RotationToRightPos();
    }

    public void RotationToRightPos()
    {
        isComplete = true;
        transform.DORotate(Vector3.zero, 0.5f).OnComplete(() =>
        {
            Minigame05!.CheckWin();
            SoundManager.Instance.PlayAudioClip(SoundManager.SoundName.CORRECT);
        });
    }

    /// <summary>Editor command: a box collider sized to the child image's sprite in pixels.</summary>
    public void ResizeCol()
    {
        var box = GetComponent<BoxCollider2D>();
        if (box == null) box = gameObject.AddComponent<BoxCollider2D>();
        var image = GetComponentInChildren<Image>();
        if (image != null && image.sprite != null) box.size = image.sprite.rect.size;
    }

    /// <summary>Editor command: the box collider takes the child image's size times the piece's x scale.</summary>
    public void ResetCol()
    {
        var box = GetComponent<BoxCollider2D>();
        var image = GetComponentInChildren<Image>();
        if (box != null && image != null) box.size = image.rectTransform.rect.size * transform.localScale.x;
    }
}
