/*
 * Flashes a hole by setting its sprite's colour at once and tweening it back to white; a press and
 * a dialled digit share Light, and the manager's reset ends the lit state through DeActiveNum.
 */
using Brevanollo.Engine.Tweening;

/// <summary>A digit's hole on the dial: lit red when dialled, yellow when pressed, fading back to white.</summary>
public class XoayDienThoai_Num : MonoBehaviour
{
    public static readonly Color Red = new(1f, 0f, 0f, 1f);
    public static readonly Color Yellow = new(1f, 0.92156863f, 0.015686275f, 1f);

    public int number;
    public SpriteRenderer? _spriteRenderer;
    public bool IsActive;

    void Awake() => _spriteRenderer = GetComponent<SpriteRenderer>();

    public void ActiveNum() => Light(Red, 0.8f);

    public void ActiveNumRed() => Light(Yellow, 0.2f);

    public void DeActiveNum()
    {
        if (_spriteRenderer != null) _spriteRenderer.color = Color.white;
        IsActive = false;
    }

    private void Light(Color color, float fade)
    {
        transform.DOKill();
        if (_spriteRenderer == null) return;
        _spriteRenderer.color = color;
        // Stays true after the fade has ended; DeActiveNum is what clears it.
        IsActive = true;
        _spriteRenderer.DOColor(Color.white, fade);
    }
}
