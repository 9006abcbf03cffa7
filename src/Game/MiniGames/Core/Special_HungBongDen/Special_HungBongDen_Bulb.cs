/*
 * Physics moves the bulb from Start on, and the tag of what it hits decides its end. A hit on
 * "target01" sets isDone and adds one to the level's Count, while "target02" leads to Break, which
 * sets IsBreak. Both ends delay a call to FadeAway, which deactivates the object instead of
 * destroying it. The solution's search for the next bulb skips those with either flag set.
 */
using System.Collections;
using Brevanollo.Engine.Tweening;

/// <summary>
/// A falling bulb: it falls at a speed of its own and spins; on the pillow it bounces off, is counted and fades
/// away; on the floor it breaks and fades away.
/// </summary>
public class Special_HungBongDen_Bulb : MonoBehaviour
{
    public Rigidbody2D? Rigid;
    public bool IsBreak;
    public bool isDone;
    public Sprite? SprBongDenBroken;
    public AudioClip? collide;
    public AudioClip? breakSound;
    public AudioClip?[] bounce = new AudioClip?[4];

    void Start()
    {
        Rigid = GetComponent<Rigidbody2D>();
        if (Rigid == null) return;
        Rigid.gravityScale = Random.Range(0.3f, 1.5f);
        // Integer bounds exclude the upper one, so the torque is 10 to 49.
        Rigid.AddTorque(Random.Range(10, 50));
    }

    void OnCollisionEnter2D(Collision2D collision)
    {
        // A caught bulb may still bounce onto the floor; this keeps it from breaking or being
        // counted twice.
        if (isDone) return;
        var other = collision.gameObject;
        if (other.CompareTag("target02"))
        {
            Break();
            return;
        }
        if (!other.CompareTag("target01"))
        {
            SoundManager.Instance.PlayContinue(collide, 1f);
            return;
        }
        // The draw is 0 to 3, and the remainder keeps it inside a shorter array.
        var clip = bounce.Length > 0 ? bounce[Random.Range(0, 4) % bounce.Length] : null;
        if (clip != null) SoundManager.Instance.PlayContinue(clip, 1f);
        isDone = true;
        var manager = FindObjectOfType<Special_HungBongDen>();
        if (manager != null) manager.Count = manager.Count + 1;
        Vector3 pillow = other.transform.position;
        float rx = Random.Range(-10f, 10f), ry = Random.Range(-7f, -5f);
        // With the pillow at y -9.4, the upward force is 360 to 660.
        Rigid?.AddForce(new Vector2((rx - pillow.x) * 150f, (ry - pillow.y) * 150f));
        // The bulb may be destroyed during the delay, hence the null check.
        DOVirtual.DelayedCall(0.7f, () => { if (this != null) StartCoroutine(FadeAway(0.2f, 0.34f)); }, true);
    }

    void Break()
    {
        SoundManager.Instance.PlayContinue(breakSound, 0.7f);
        IsBreak = true;
        var c = GetComponent<Collider2D>();
        if (c != null) c.enabled = false;
        if (Rigid != null)
        {
            // Leaving the simulation holds the broken bulb where it hit while it fades.
            Rigid.simulated = false;
            Rigid.bodyType = RigidbodyType2D.Static;
        }
        var sr = GetComponent<SpriteRenderer>();
        if (sr != null) sr.sprite = SprBongDenBroken;
        DOVirtual.DelayedCall(0.6f, () => { if (this != null) StartCoroutine(FadeAway(0f, 0.6f)); }, true);
    }

    /// <summary>Waits <paramref name="wait"/> s of real time, fades the sprite out and hides the bulb.</summary>
    IEnumerator FadeAway(float wait, float fade)
    {
        if (wait > 0f) yield return new WaitForSecondsRealtime(wait);
        var sr = GetComponent<SpriteRenderer>();
        if (sr == null)
        {
            gameObject.SetActive(false);
            yield break;
        }
        sr.DOFade(0f, fade).OnComplete(() => gameObject.SetActive(false));
    }
}
