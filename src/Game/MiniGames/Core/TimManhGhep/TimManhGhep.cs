/*
 * Runs the matching round as a small state machine over two selection slots. SetTarget fills the
 * first slot, then the second, and the second hands over to CheckRight, which plays a chain of
 * delayed steps and empties both slots at its end. Taps on the pieces are blocked through the
 * canvas group for the whole chain, so the slots cannot change under it. Each match adds two to
 * the count, and CheckWin raises the win when the count equals the target.
 */
using Brevanollo.Engine.Tweening;
using Brevanollo.Engine.UI;

/// <summary>
/// Pair matching on the UI: two tapped pieces fly together and a mark pops up between them; a pair whose pieces
/// name each other vanishes, any other pair flies back. The level is won when the matched pieces reach the target.
/// </summary>
public class TimManhGhep : BaseMinigame
{
    /// <summary>Tint of a selected piece.</summary>
    public static readonly Color SelectedTint = new(203f / 255f, 163f / 255f, 163f / 255f, 1f);

    /// <summary>
    /// Set in Start, so it is null until the manager has started.
    /// </summary>
    public static TimManhGhep? instance;

    public CanvasGroup? CGParent;
    public Transform? ResultZone;
    public Transform? ContentZone;
    public GameObject? Wrong;
    public GameObject? Right;
    /// <summary>
    /// Counted in pieces, not pairs. CurrentNumber grows by 2 and is compared for equality, so this
    /// must be even; the level's scene sets it to 12.
    /// </summary>
    public int numberTarget = 50;
    public int CurrentNumber;
    public TimManhGhep_target? target01;
    public TimManhGhep_target? target02;
    public AudioClip? SoundClick;
    public AudioClip? SoundTrue;

    void Start()
    {
        instance = this;
    }

    public void SetTarget(TimManhGhep_target piece)
    {
        if (target01 == null)
        {
            target01 = piece;
            piece.imgIcon!.color = SelectedTint;
        }
        else if (piece == target01)
        {
            // A second tap on the selected piece changes nothing: it stays selected and tinted,
            // and no click is played.
            return;
        }
        else
        {
            target02 = piece;
            piece.imgIcon!.color = SelectedTint;
            CheckRight();
        }
        SoundManager.Instance.Play(SoundClick, 1f);
    }

    /// <summary>Judges the pair: both fly to the point between them, then vanish on a match or fly back.</summary>
    public void CheckRight()
    {
        var a = target01!;
        var b = target02!;
        // Blocks taps until the chain ends, 0.8 s later for a match and 1.1 s later for a
        // mismatch. Both branches must switch this back on, or the board stays dead.
        CGParent!.blocksRaycasts = false;
        // Both pieces must name each other: uid 1 naming 2 matches uid 2 naming 1. The first test
        // keeps two pieces with one uid from matching, even if both name that uid.
        bool match = a.uid != b.uid && a.IdCanEat == b.uid && b.IdCanEat == a.uid;
        // Taken before the pieces move, because a mismatch sends them back to these places.
        Vector3 pa = a.transform.position, pb = b.transform.position;
        var m = new Vector3((pa.x + pb.x) / 2f, (pa.y + pb.y) / 2f, 0f);
        var mark = match ? Right! : Wrong!;
        mark.transform.position = m;
        // Keeping the world position avoids a jump when the parent changes. The result zone is a
        // later sibling of the content zone, so the flying pair is drawn over the other cards.
        a.transform.SetParent(ResultZone, true);
        b.transform.SetParent(ResultZone, true);
        a.transform.DOMove(m, 0.3f);
        b.transform.DOMove(m, 0.3f);
        if (match)
        {
            SoundManager.Instance.PlayContinue(SoundTrue, 1f);
            // The wait of 0.4 s outlasts the 0.3 s flight, so the mark grows only once the pieces
            // have met.
            DOVirtual.DelayedCall(0.4f, () =>
            {
                Right!.transform.DOScale(Vector3.one, 0.2f);
                DOVirtual.DelayedCall(0.4f, () =>
                {
                    a.imgIcon!.color = Color.white;
                    b.imgIcon!.color = Color.white;
                    Right.transform.localScale = Vector3.zero;
                    a.transform.DOScale(Vector3.zero, 0.3f);
                    b.transform.DOScale(Vector3.zero, 0.3f);
                    CGParent.blocksRaycasts = true;
                    target01 = null;
                    target02 = null;
                    CurrentNumber += 2;
                    // Runs after the count is raised and the slots are cleared. On the last pair
                    // the win is raised while the two pieces are still shrinking.
                    CheckWin();
                }, true);
            }, true);
            return;
        }
        DOVirtual.DelayedCall(0.4f, () =>
        {
            Wrong!.transform.DOScale(Vector3.one, 0.2f);
            DOVirtual.DelayedCall(0.4f, () =>
            {
                Wrong.transform.localScale = Vector3.zero;
                a.transform.DOMove(new Vector3(pa.x, pa.y, 0f), 0.3f);
                b.transform.DOMove(new Vector3(pb.x, pb.y, 0f), 0.3f);
                DOVirtual.DelayedCall(0.3f, () =>
                {
                    a.imgIcon!.color = Color.white;
                    b.imgIcon!.color = Color.white;
                    // The pieces return to the content zone only after the 0.3 s flight back, so
                    // they stay on top of the other cards until they land.
                    a.transform.SetParent(ContentZone, true);
                    b.transform.SetParent(ContentZone, true);
                    target01 = null;
                    target02 = null;
                    CGParent.blocksRaycasts = true;
                }, true);
            }, true);
        }, true);
    }

    public bool IsWin() => numberTarget == CurrentNumber;

    public override void CheckWin()
    {
        if (numberTarget == CurrentNumber) OnWin();
    }

    /// <summary>Stops the manager's routines and raises "win_game" at once.</summary>
    public override void OnWin()
    {
        StopAllCoroutines();
        EventHandler.ExecuteEvent(EventID.m_win_game);
    }
}
