/// <summary>
/// A cat hair on the garment: every collider that comes onto it wears it by 400 (and shrinks and turns it), every
/// physics step that one stays on it by 2; below 0 it is gone.
/// </summary>
public class LanAoDinhLongMeo_Long : MonoBehaviour
{
    public Vector3 defaultScale;
    public int Count = 1000;

    void Start()
    {
        defaultScale = transform.localScale;
        transform.localScale = defaultScale * (1f + Random.Range(-0.3f, 0.3f));
        Turn();
    }

    void OnTriggerEnter2D(Collider2D other)
    {
        Count -= 400;
        transform.localScale /= 1.05f;
        Turn();
        if (Count < 0) Gone();
    }

    void OnTriggerStay2D(Collider2D other)
    {
        Count -= 2;
        if (Count < 0) Gone();
    }

    private void Turn() => transform.eulerAngles = new Vector3(0f, 0f, Random.Range(-45f, 45f));

    private void Gone()
    {
        LanAoDinhLongMeo_Manager.instance!.CheckWinLADLM(this);
        gameObject.SetActive(false);
    }
}
