using Brevanollo.Engine.Tweening;

/// <summary>The toilet brush: dragged in the plane z = 0; it fades away when the scrubbing is done.</summary>
public class DonBonCau_ChoiCo : ToolDrag
{
    public Camera? cam;

    void Awake()
    {
        cam = Camera.main;
    }

    void OnMouseDown() => Grab();

    void OnMouseDrag() => FollowFlat();

    public void DisableChoiCo()
    {
        var sr = GetComponent<SpriteRenderer>();
        if (sr != null) sr.DOColor(new Color(0f, 0f, 0f, 0f), 1f);
        Destroy(gameObject, 1f);
    }
}
