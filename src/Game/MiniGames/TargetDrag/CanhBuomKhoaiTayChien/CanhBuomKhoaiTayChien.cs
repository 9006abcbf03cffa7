/// <summary>
/// The chopsticks that carry the fry sail, and the game: dragged by hand at their grab offset; once the sail's
/// hold point is within 0.1 of the mast point, the sail stays on the boat, the chopsticks leave, the boat sails
/// off and the game is won a second later.
/// </summary>
public class CanhBuomKhoaiTayChien : VorHoldHandDrag
{
    /// <summary>Sail to mast distance below which the sail is fixed.</summary>
    public const float FixDistance = 0.1f;

    /// <summary>Where the chopsticks go once the sail is fixed.</summary>
    public static readonly Vector3 AwayPosition = new(-5f, 0f, 0f);

    public static CanhBuomKhoaiTayChien? instance;

    void Start() => instance = this;

    protected override void Held(float d)
    {
        if (d >= FixDistance) return;
        holdHand!.SetParent(place, true);
        transform.position = AwayPosition;
        Placed();
    }
}
