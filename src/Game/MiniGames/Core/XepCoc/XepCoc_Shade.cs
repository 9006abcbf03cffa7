/// <summary>The scene's look of a waiting cup: drawn faint while it cannot be taken yet.</summary>
public class XepCoc_Shade : MonoBehaviour
{
    public const float WaitingAlpha = 0.4f;

    public XepCoc_DrageableObject? cup;
    public SpriteRenderer? look;

    private void LateUpdate()
    {
        if (cup == null || look == null) return;
        Color c = look.color;
        float a = cup.canDrag ? 1f : WaitingAlpha;
        if (c.a != a) look.color = new Color(c.r, c.g, c.b, a);
    }
}
