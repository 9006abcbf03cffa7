using System.Collections;

/// <summary>
/// A cockroach: it walks forward and now and then turns to a random heading; a swatter that comes down on it
/// kills it. It stops where it is once the game is won.
/// </summary>
public class DapGian_Gian : MonoBehaviour
{
    public float moveSpeed = 2f;
    public float rotationDuration = 2f;
    public float time = 1f;
    public Vector3 scale = new(0.1f, 0.1f, 0.1f);
    public Animator? animator;
    public bool alive = true;
    public bool win;
    public AudioClip? sound;

    void Start()
    {
        transform.localScale = scale * Random.Range(1f, 2f);
        moveSpeed = Random.Range(1f, 4f);
        rotationDuration = Random.Range(0.1f, 2f);
        time = Random.Range(0.5f, 2f);
        StartCoroutine(Turning());
    }

    void Update()
    {
        if (DapGian_Manager.instance is { win: true }) win = true;
        if (!alive || win) return;
        transform.Translate(moveSpeed * Time.deltaTime, 0f, 0f, Space.Self);
    }

    private IEnumerator Turning()
    {
        while (alive && !win)
        {
            Quaternion target = Quaternion.Euler(0f, 0f, Random.Range(0f, 360f));
            Quaternion start = transform.rotation;
            float t = 0f;
            while (t < 1f && alive && !win)
            {
                t += Time.deltaTime / rotationDuration;
                transform.rotation = Quaternion.Slerp(start, target, t);
                yield return null;
            }
            yield return new WaitForSeconds(time);
        }
    }

    void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GetComponent<Swatter>() == null) return;
        DapGian_Manager.instance!.UpdateNumber();
        animator!.Play("Dead");
        alive = false;
        GetComponent<BoxCollider2D>().enabled = false;
        SoundManager.Instance.PlayContinue(sound, 1f);
    }
}
