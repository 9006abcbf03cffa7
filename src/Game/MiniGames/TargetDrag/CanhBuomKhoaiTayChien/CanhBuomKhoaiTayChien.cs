/// <summary>
/// The chopsticks that carry the fry sail, and the game: dragged by hand at their grab offset; once the sail's
/// hold point is within 0.1 of the mast point, the sail stays on the boat, the chopsticks leave, the boat sails
/// off and the game is won a second later.
/// </summary>
public class CanhBuomKhoaiTayChien : BaseMinigame
{
    /// <summary>Sail to mast distance below which the sail is fixed.</summary>
    public const float FixDistance = 0.1f;

    /// <summary>Where the chopsticks go once the sail is fixed.</summary>
    public static readonly Vector3 AwayPosition = new(-5f, 0f, 0f);

    public static CanhBuomKhoaiTayChien? instance;

    public Vector3 offset;
    public Transform? place;
    public Transform? holdHand;
    public bool win;
    public AudioClip? move;
    public AudioClip? lightSound;
    public AudioClip? wow;

    void Start() => instance = this;

    void OnMouseDown()
    {
        if (win) return;
        offset = VorHandDrag.Press(transform, move);
    }

    void OnMouseDrag()
    {
        if (win) return;
        VorHandDrag.Follow(transform, offset);
        if (Vector2.Distance(place!.position, holdHand!.position) >= FixDistance) return;
        VorWin.Success(lightSound, wow);
        holdHand.SetParent(place, true);
        transform.position = AwayPosition;
        win = true;
        StartCoroutine(VorWin.OnWin02After(this, 1f));
    }

    void OnMouseUp() => VorHandDrag.Release();
}
