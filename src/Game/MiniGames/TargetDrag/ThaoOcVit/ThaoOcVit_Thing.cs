using System.Collections;
using Brevanollo.Engine.Tweening;

/// <summary>
/// One part of the construction. A part held by screws lets go when the last of them is out and is counted a
/// second of real time later (it then passes through the others and loses its colliders); a part without screws
/// is counted when it has fallen below y -5.
/// </summary>
public class ThaoOcVit_Thing : MonoBehaviour
{
    /// <summary>A part without screws is counted below this world y.</summary>
    public const float FallenY = -5f;

    public bool done;
    public ThaoOcVit_Screw[] screw = Array.Empty<ThaoOcVit_Screw>();
    public PolygonCollider2D[] pc2D = Array.Empty<PolygonCollider2D>();

    void Start()
    {
        pc2D = GetComponents<PolygonCollider2D>();
    }

    void Update()
    {
        if (done) return;
        if (screw.Length > 0)
        {
            foreach (var s in screw)
                if (!s.isOut) return;
            done = true;
            StartCoroutine(Delay(1f));
        }
        if (transform.position.y < FallenY) ThaoOcVit_Manager.instance!.CheckWinTOV(this);
    }

    private IEnumerator Delay(float time)
    {
        yield return new WaitForSecondsRealtime(time);
        var manager = ThaoOcVit_Manager.instance!;
        SoundManager.Instance.PlayContinue(manager.metal, 1f);
        gameObject.layer = ProjectLayers.NoCol;
        Vector3 scale = transform.localScale * 1.05f;
        transform.localScale = scale;
        transform.DOScale(scale, 0.3f);
        GetComponent<SpriteRenderer>().sortingOrder = 6;
        manager.CheckWinTOV(this);
        foreach (var collider in pc2D) Destroy(collider);
    }
}
