using Brevanollo.Engine.Tweening;
using Brevanollo.Engine.UI;

/// <summary>
/// A mosquito: wanders to random points; every physics step in which anything overlaps it as a trigger contact
/// costs it a health point and may knock it away; at no health it dies, drops and tells the manager.
/// </summary>
public class ConMuoi : MonoBehaviour
{
    public float x;
    public float y;
    public Rigidbody2D? rb;
    public float pushForce;
    public int maxHealth;
    public Image? healthBar;
    public Animator? animator;
    public XitMuoi? level;
    public AudioClip? die;
    public int health;
    public bool isDie;

    private void Awake()
    {
        health = maxHealth;
        rb = GetComponent<Rigidbody2D>();
        animator = GetComponent<Animator>();
        MoveRandomPos();
    }

    /// <summary>One wander move of 2 s to a random point; the next one comes 3 or 4 s after this one starts.</summary>
    public void MoveRandomPos()
    {
        var target = new Vector3(Random.Range(-x, x), Random.Range(-y, y), 0f);
        transform.DOMove(target, 2f);
        Invoke(nameof(MoveRandomPos), Random.Range(3, 5));
    }

    public void UpdateHealthBar()
    {
        if (healthBar != null) healthBar.fillAmount = (float)health / maxHealth;
    }

    /// <summary>
    /// The knock-back factor: the whole-number draw with the bounds 1 and -1 in that order, which under the
    /// engine's rule for reversed bounds gives 0 or 1, evenly.
    /// </summary>
    public static int KnockFactor() => Random.Range(1, -1);

    private void OnTriggerEnter2D(Collider2D other) => Sprayed(other);

    private void OnTriggerStay2D(Collider2D other) => Sprayed(other);

    private void Sprayed(Collider2D other)
    {
        if (isDie) return;
        Debug.Log(other.gameObject.name);
        Vector2 d = other.transform.position - transform.position;
        d = d.magnitude < 0.00001f ? Vector2.zero : d.normalized;
        transform.DOKill();
        int b = KnockFactor();
        if (rb != null) rb.AddForce(pushForce * -d * b, ForceMode2D.Impulse);
        health--;
        if (animator != null) animator.SetTrigger("Hurt");
        UpdateHealthBar();
        if (health > 0) return;
        var buzz = GetComponent<AudioSource>();
        if (buzz != null) buzz.Stop();
        isDie = true;
        if (animator != null) animator.SetTrigger("Die");
        if (rb != null) rb.gravityScale = 8f;
        CancelInvoke();
        SoundManager.Instance.PlayContinue(die, 1f);
        if (level != null) level.CheckWin();
    }
}
