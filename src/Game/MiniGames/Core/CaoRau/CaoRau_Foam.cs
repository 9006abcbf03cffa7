/// <summary>
/// A patch of foam over some hairs: hidden until the tube touches it; once shown, the razor knocks it off and it
/// takes the hairs under it along.
/// </summary>
public class CaoRau_Foam : MonoBehaviour
{
    /// <summary>Room of the overlap query: further hairs under the patch are not seen.</summary>
    public const int ScrapRoom = 14;

    public bool isActive;
    public LayerMask LayerMaskToCheck;

    private readonly Collider2D[] m_found = new Collider2D[ScrapRoom];

    /// <summary>Shows the patch, once.</summary>
    public void Active()
    {
        if (isActive) return;
        isActive = true;
        GetComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        GetComponent<SpriteRenderer>().enabled = true;
    }

    void OnTriggerEnter2D(Collider2D other)
    {
        if (!isActive || !other.CompareTag("target02")) return;
        GetComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Dynamic;
        CheckScrap();
        GetComponent<BoxCollider2D>().enabled = false;
    }

    /// <summary>Every hair among the first <see cref="ScrapRoom"/> colliders under the patch falls.</summary>
    public void CheckScrap()
    {
        var filter = new ContactFilter2D { useTriggers = true, useLayerMask = true, layerMask = LayerMaskToCheck };
        int n = Physics2D.OverlapCollider(GetComponent<BoxCollider2D>(), filter, m_found);
        for (int i = 0; i < n; i++)
        {
            if (!m_found[i].CompareTag("target06")) continue;
            var scrap = m_found[i].GetComponent<CaoRau_Scrap>();
            if (scrap != null) scrap.Fall();
        }
    }
}
