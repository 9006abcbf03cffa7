using System.Globalization;

/// <summary>A cell of the board: complete when its box overlaps exactly <see cref="count"/> colliders.</summary>
public class ODa : MonoBehaviour
{
    public int count = 5;
    public BoxCollider2D? boxCollider;

    private readonly Collider2D[] m_room = new Collider2D[10];

    private void Awake()
    {
        boxCollider = GetComponent<BoxCollider2D>();
    }

    /// <summary>Colliders overlapping the cell (at most 10 are found, triggers left out) equal <see cref="count"/>.</summary>
    public bool CheckDone()
    {
        var box = GetComponent<BoxCollider2D>();
        int found = box != null ? OverlapRoom.Count(box, m_room) : 0;
        Debug.Log(found.ToString(CultureInfo.InvariantCulture));
        return found == count;
    }
}
