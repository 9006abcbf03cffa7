/*
 * Starts each tile at a random wrong angle and turns it a quarter per tap. The stored target angle
 * drives the tween, and the angle is tested for upright once the turn ends. Both turning paths
 * finish by calling the manager's CheckWin, which reads isDone or isAlwayDone from its tiles.
 */
using Brevanollo.Engine.Tweening;

/// <summary>A tile of the cut picture: each tap turns it a further quarter; upright at rest, it counts as done.</summary>
public class MG08RotationItem : MonoBehaviour
{
    public float rotationDuration = 0.5f;
    public SpriteRenderer? spriteRenderer;
    public BoxCollider2D? boxCollider;
    public bool isAlwayDone;
    public float InitRotation;
    public Minigame08? minigame08;
    public bool isDone;

    public bool IsDone => isDone;

    void Awake()
    {
        minigame08 = FindObjectOfType<Minigame08>();
        // The integer upper bound is exclusive, so this gives 90, 180 or 270 and no tile starts
        // upright.
        InitRotation = 90 * Random.Range(1, 4);
        transform.eulerAngles = new Vector3(0f, 0f, InitRotation);
    }

    void OnMouseDown()
    {
        // Adding to the stored target rather than the current angle keeps a tap in mid-turn aimed
        // at a multiple of 90.
        InitRotation += 90f;
        transform.DORotate(new Vector3(0f, 0f, InitRotation), rotationDuration).OnComplete(() =>
        {
            if (UprightAngle() == 0)
            {
                isDone = true;
                SoundManager.Instance.PlayAudioClip(SoundManager.SoundName.CORRECT);
            }
            minigame08!.CheckWin();
        });
    }

    /// <summary>The z angle as the engine reports it, a hair below 360 read as a hair below 0, truncated.</summary>
    private int UprightAngle()
    {
        // A start of 270 plus one tap targets 360; if that reads back as 359.995, it becomes
        // -0.005 and truncates to 0.
        float z = transform.eulerAngles.z;
        if (z > 359.99f) z -= 360f;
        return (int)z;
    }

    public void Setup(float size, Sprite sprite)
    {
        spriteRenderer!.sprite = sprite;
        spriteRenderer.drawMode = SpriteDrawMode.Sliced;
        spriteRenderer.size = new Vector2(size, size);
        boxCollider!.size = spriteRenderer.size;
    }

    public void ResetCollider()
    {
        Vector2 s = spriteRenderer!.size;
        boxCollider!.size = new Vector2(Mathf.Abs(s.x), Mathf.Abs(s.y));
    }

    public void RotationToRight()
    {
        transform.DORotate(Vector3.zero, rotationDuration).OnComplete(() =>
        {
            isDone = true;
            SoundManager.Instance.PlayAudioClip(SoundManager.SoundName.CORRECT);
            minigame08!.CheckWin();
        });
    }

    public void CheckWin() => minigame08!.CheckWin();
}
