using System.Collections;
using Brevanollo.Engine.Tweening;

/// <summary>
/// An ant: it wanders between its patrol points until the tunnel is complete, then walks the food path, runs the
/// last two stops to the food and hops there for good. The first ant at the food wins the level.
/// </summary>
public class XepToKien_Ant : MonoBehaviour
{
    /// <summary>How near a point counts as reached.</summary>
    public const float Reached = 0.01f;

    public Transform[] patrolPosArray = Array.Empty<Transform>();

    /// <summary>The path to the food, in order; its last entry is never walked to.</summary>
    public Transform[] foodPosArray = Array.Empty<Transform>();

    public int currentIndex;
    public float speed = 0.5f;
    public float rotationSpeed = 50f;
    public SpriteRenderer? spriteRenderer;
    public Transform? pos1Food;
    public Transform? pos2Food;

    private void Awake() => spriteRenderer = GetComponent<SpriteRenderer>();

    private void Start()
    {
        currentIndex = Random.Range(0, patrolPosArray.Length);
        StartCoroutine(Patrol());
    }

    /// <summary>
    /// Wanders for ever: on reaching its point it draws another (maybe the same one again) until it has one farther
    /// than 0.01 away, then steps towards it. An ant with no such point (a single patrol point, or all within 0.01 of
    /// where it stands) stands still instead of drawing for ever.
    /// </summary>
    public IEnumerator Patrol()
    {
        while (true)
        {
            if (patrolPosArray.Length == 0 || !HasPointAway())
            {
                yield return null;
                continue;
            }
            while (Vector3.Distance(transform.position, patrolPosArray[currentIndex].position) < Reached)
                currentIndex = Random.Range(0, patrolPosArray.Length);
            yield return Step(patrolPosArray[currentIndex].position);
        }
    }

    private bool HasPointAway()
    {
        foreach (var point in patrolPosArray)
            if (point != null && Vector3.Distance(transform.position, point.position) >= Reached) return true;
        return false;
    }

    /// <summary>The walk to the food: the ant loop, a new speed from 0.8 to 1, the path but its last entry, then the
    /// run to the food.</summary>
    public IEnumerator MoveToFood()
    {
        SoundManager.Instance.VorPlayLoop(XepToKien_Manager.Ins!.ant, 1f);
        currentIndex = 0;
        speed = Random.Range(0.8f, 1f);
        while (currentIndex < foodPosArray.Length - 1)
        {
            Vector3 target = foodPosArray[currentIndex].position;
            if (Vector3.Distance(transform.position, target) > Reached) yield return Step(target);
            else currentIndex++;
        }
        RunAnimFindFood();
    }

    /// <summary>Every routine of the ant stopped, then the walk to the food.</summary>
    public void StartFollowFood()
    {
        StopAllCoroutines();
        StartCoroutine(MoveToFood());
    }

    /// <summary>Upright and unflipped, to the first stop in 0.2 s and the second in 1 s; then the hops and the win.</summary>
    public void RunAnimFindFood()
    {
        transform.rotation = Quaternion.identity;
        if (spriteRenderer != null) spriteRenderer.flipY = false;
        var run = DOTween.Sequence();
        if (pos1Food != null) run.Append(transform.DOMove(pos1Food.position, 0.2f));
        if (pos2Food != null) run.Append(transform.DOMove(pos2Food.position, 1f));
        run.OnComplete(() =>
        {
            JumpEffectSequence();
            XepToKien_Manager.Ins!.RunWinGame();
        });
    }

    /// <summary>A hop on the spot, a pause, another hop; over and over.</summary>
    public void JumpEffectSequence()
    {
        Vector3 at = transform.position;
        DOTween.Sequence()
            .Append(transform.DOJump(at, 0.5f, 1, 0.5f))
            .AppendInterval(0.5f)
            .Append(transform.DOJump(at, 0.5f, 1, 0.5f))
            .SetLoops(-1, LoopType.Restart);
    }

    /// <summary>One frame of steering towards <paramref name="target"/>: flipped while heading left, turned towards
    /// the heading by the rotation speed, moved at most its speed's worth, never past the target.</summary>
    private IEnumerator Step(Vector3 target)
    {
        Vector3 d = target - transform.position;
        float length = d.magnitude;
        Vector3 direction = length > 0.00001f ? d / length : Vector3.zero;
        if (spriteRenderer != null)
        {
            if (direction.x < 0f) spriteRenderer.flipY = true;
            else if (direction.x > 0f) spriteRenderer.flipY = false;
        }
        float angle = MathF.Atan2(direction.y, direction.x) * Mathf.Rad2Deg;
        transform.rotation = Quaternion.Slerp(transform.rotation, Quaternion.Euler(0f, 0f, angle), rotationSpeed * Time.deltaTime);
        transform.position = Vector3.MoveTowards(transform.position, target, speed * Time.deltaTime);
        yield return null;
    }
}
