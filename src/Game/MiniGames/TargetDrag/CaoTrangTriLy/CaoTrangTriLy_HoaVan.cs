/// <summary>
/// The decoration of one glass, revealed in four stages: each pass of the scraper out of the glass shrinks the
/// mask that hides the stage; when the mask is gone the stage stays shown and the next stage starts with a mask
/// 0.2 smaller. The glass shrinks as it moves away from the screen's centre line.
/// </summary>
public class CaoTrangTriLy_HoaVan : MonoBehaviour
{
    public const int Stages = 4;
    public const float Step = 0.2f;

    public Transform? mask;
    public SpriteRenderer?[] egg = new SpriteRenderer?[Stages];
    public Vector3 defaultMaskScale;
    public int time;
    public bool done;
    public Vector3 defaultScale;

    void Start()
    {
        defaultMaskScale = mask!.localScale;
        defaultScale = transform.localScale;
    }

    void Update()
    {
        transform.localScale = defaultScale * (1f - Mathf.Abs(transform.position.x) / 13f);
    }

    void OnTriggerExit2D(Collider2D other)
    {
        if (done || other.GetComponent<CaoTrangTriLy_Cao>() == null) return;
        SoundManager.Instance.Play(CaoTrangTriLy.instance!.cao, 1f);
        mask!.localScale -= new Vector3(Step, Step, Step);
        if (mask.localScale.x > 0f) return;
        if (time < egg.Length && egg[time] is { } stage && stage != null)
        {
            stage.sortingOrder += 2 * time - 4;
            stage.maskInteraction = SpriteMaskInteraction.None;
        }
        defaultMaskScale -= new Vector3(Step, Step, Step);
        mask.localScale = defaultMaskScale;
        time++;
        if (time == Stages) done = true;
        CaoTrangTriLy.instance!.CheckWinCTTL();
    }
}
