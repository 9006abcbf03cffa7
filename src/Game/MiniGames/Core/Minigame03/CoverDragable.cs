using Brevanollo.Engine.Tweening;

/// <summary>
/// A sliding cover: a tiled pattern behind its frame that moves at a sixth of the finger's travel and doubles in
/// length whenever it would stop filling the frame; let go with a repeat's centre close to the mark, it glides
/// into line.
/// </summary>
public class CoverDragable : MonoBehaviour
{
    public SpriteRenderer? cover;
    public Vector2 rightPosition;
    public Transform? min;
    public float distCheck;
    public Minigame03? minigame03;
    public Vector2 offset;
    private bool _isDone;
    public float maxPosX;
    public float minPosX;
    public BoxCollider2D? box;
    public float coverNormalSize;
    public int count = 2;
    public float offsetX;
    public Vector2 mouseDownPos;

    public bool IsDone => _isDone;

    void Awake()
    {
        float s = transform.localScale.x;
        box = GetComponent<BoxCollider2D>();
        Vector3 size = cover!.sprite!.bounds.size;
        coverNormalSize = s * size.x;
        cover.size = new Vector2(s * 2f * size.x, s * size.y);
        Vector3 p = cover.transform.position;
        cover.transform.position = new Vector3(p.x - coverNormalSize / 2f, p.y, 0f);
        SetRange();
    }

    /// <summary>The range of cover x inside which the pattern still fills the frame, for the cover's width now.</summary>
    private void SetRange()
    {
        float s = transform.localScale.x;
        float half = s * (cover!.size.x / 2f), inner = s * (box!.size.x / 2f);
        minPosX = transform.position.x - half + inner;
        maxPosX = transform.position.x + half - inner;
    }

    void OnMouseDown()
    {
        if (_isDone) return;
        Vector3 pointer = Mouse.WorldPosition;
        mouseDownPos = new Vector2(pointer.x, pointer.y);
        Vector3 c = cover!.transform.position;
        offset = new Vector2(pointer.x - c.x, pointer.y - c.y);
        SoundManager.Instance.PlayAudioClip(SoundManager.SoundName.PAPERTOUCH);
    }

    void OnMouseDrag()
    {
        if (_isDone) return;
        Vector3 pointer = Mouse.WorldPosition;
        float x = mouseDownPos.x + (pointer.x - mouseDownPos.x) / 6f - offset.x;
        var t = cover!.transform;
        t.position = new Vector3(x, t.position.y, 0f);
        min!.position = new Vector3(x - cover.size.x / 2f, transform.position.y, 0f);
        if (x < minPosX || x > maxPosX)
        {
            cover.size = new Vector2(cover.size.x * 2f, cover.size.y);
            SetRange();
            t.position = new Vector3(t.position.x - cover.size.x / 4f, t.position.y, 0f);
            count *= 2;
        }
        SoundManager.Instance.PlayAudioClip(SoundManager.SoundName.PAPERMOVEMENT);
    }

    void OnMouseUp()
    {
        if (_isDone) return;
        if (IsRightPosition())
        {
            _isDone = true;
            var t = cover!.transform;
            t.DOMoveX(t.position.x - offsetX, 0.7f).OnComplete(() =>
            {
                minigame03?.CheckWin();
                SoundManager.Instance.PlayAudioClip(SoundManager.SoundName.CORRECT);
            });
        }
        SoundManager.Instance.PlayAudioClip(SoundManager.SoundName.PAPERDOWN);
    }

    /// <summary>Whether one repeat's centre lies closer to the mark than <see cref="distCheck"/>; sets <see cref="offsetX"/>.</summary>
    public bool IsRightPosition()
    {
        if (count <= 0) return false;
        for (int i = 1; i <= 2 * count - 1; i += 2)
        {
            float d = min!.position.x + coverNormalSize * 0.5f * i - rightPosition.x;
            offsetX = d;
            if (Mathf.Abs(d) < distCheck) return true;
        }
        return false;
    }

    /// <summary>Glides the cover into line in 2 s, then counts it done.</summary>
    public void MoveToRightPos()
    {
        cover!.transform.DOMoveX(rightPosition.x + coverNormalSize * 0.5f, 2f).OnComplete(() =>
        {
            _isDone = true;
            minigame03?.CheckWin();
        });
    }
}
