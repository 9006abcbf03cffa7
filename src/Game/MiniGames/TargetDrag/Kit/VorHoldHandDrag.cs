/// <summary>
/// Base of the games whose manager is itself the thing dragged by hand until a point of it (<see cref="holdHand"/>)
/// reaches a place (<see cref="place"/>): the grab offset and the move loop at press, the follow while dragged
/// (ten units deeper, as the set's hand-written drags), the loop's end at release. After each drag step the game
/// judges the distance in <see cref="Held"/>; <see cref="Placed"/> is the shared success.
/// </summary>
public abstract class VorHoldHandDrag : BaseMinigame
{
    public Vector3 offset;
    public Transform? place;
    public Transform? holdHand;
    public bool win;
    public AudioClip? move;
    public AudioClip? lightSound;
    public AudioClip? wow;

    void OnMouseDown()
    {
        if (win) return;
        offset = VorHandDrag.Press(transform, move);
    }

    void OnMouseDrag()
    {
        if (win) return;
        VorHandDrag.Follow(transform, offset);
        Held(Vector2.Distance(place!.position, holdHand!.position));
    }

    void OnMouseUp() => VorHandDrag.Release();

    /// <summary>After a drag step: the x-y distance from the hold point to its place.</summary>
    protected abstract void Held(float distance);

    /// <summary>The success: the success sounds, <see cref="win"/>, and the win a second of real time later.</summary>
    protected void Placed()
    {
        VorWin.Success(lightSound, wow);
        win = true;
        StartCoroutine(VorWin.OnWin02After(this, 1f));
    }
}
