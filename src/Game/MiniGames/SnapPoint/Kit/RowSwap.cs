using Brevanollo.Engine.Tweening;

/// <summary>A slot of a row-swap row: the column that belongs to it, or none.</summary>
public abstract class RowSwapSlot<TColumn> : MonoBehaviour where TColumn : Component
{
    public TColumn? column;
}

/// <summary>
/// A column of a row-swap row: held, it follows the finger along x only; whenever its x comes within
/// <see cref="Reach"/> of another slot it trades places with that slot's column, which glides into the slot the
/// held column left; released, it glides into its current slot and the game's win test runs. A game's column
/// derives from it under its own name; the hooks take the game's sounds, orders and win test.
/// </summary>
public abstract class RowSwapColumn<TColumn, TSlot> : MonoBehaviour
    where TColumn : RowSwapColumn<TColumn, TSlot>
    where TSlot : RowSwapSlot<TColumn>
{
    /// <summary>How near in x a column must be to a slot to belong to it.</summary>
    public const float Reach = 0.1f;

    public SpriteRenderer? spr;
    public TSlot[] pointSnaps = Array.Empty<TSlot>();
    public Vector3 defaultScale;
    public Vector3 offset;
    public int currentIndexPos;
    public int indexCorrectPos;
    public bool isOnRightPlace;

    /// <summary>The duration of every glide, turn and scale tween.</summary>
    protected virtual float Duration => 0.3f;

    /// <summary>True once the game is won: every handler ignores the pointer.</summary>
    protected abstract bool Frozen { get; }

    /// <summary>The press's sound and order.</summary>
    protected abstract void OnPicked();

    /// <summary>The sound of a swap.</summary>
    protected abstract void OnSwapped();

    /// <summary>The release's sound and order, before the glide home.</summary>
    protected abstract void OnReleased();

    /// <summary>The manager's win test, after every release.</summary>
    protected abstract void CheckWin();

    /// <summary>The column's sprite renderer, taken when the scene starts.</summary>
    protected virtual SpriteRenderer? TakeRenderer() => GetComponent<SpriteRenderer>();

    /// <summary>The column now belongs to slot <paramref name="index"/> (at press, at a swap, also for the displaced column).</summary>
    protected virtual void OnTookSlot(int index) { }

    /// <summary>Where the column glides on release.</summary>
    protected virtual Vector3 HomePosition => pointSnaps[currentIndexPos].transform.position;

    /// <summary>How the column is turned at rest.</summary>
    protected virtual Vector3 HomeAngles => pointSnaps[currentIndexPos].transform.eulerAngles;

    protected virtual void Start()
    {
        spr = TakeRenderer();
        defaultScale = transform.localScale;
        for (int i = 0; i < pointSnaps.Length; i++)
        {
            if (!Near(i)) continue;
            currentIndexPos = i;
            pointSnaps[i].column = (TColumn)this;
        }
    }

    protected virtual void Update()
    {
        isOnRightPlace = indexCorrectPos >= 0 && indexCorrectPos < pointSnaps.Length && pointSnaps[indexCorrectPos].column == this;
    }

    protected virtual void OnMouseDown()
    {
        if (Frozen) return;
        OnPicked();
        offset = transform.position - PointerPoint();
        transform.DOKill();
        float d = Duration;
        transform.DOScale(defaultScale * 1.2f, d);
        if (InRow(currentIndexPos)) transform.DORotate(pointSnaps[currentIndexPos].transform.eulerAngles, d);
        for (int i = 0; i < pointSnaps.Length; i++)
        {
            if (!Near(i)) continue;
            currentIndexPos = i;
            OnTookSlot(i);
        }
    }

    protected virtual void OnMouseDrag()
    {
        if (Frozen) return;
        transform.position = PointerPoint() + offset;
        for (int i = 0; i < pointSnaps.Length; i++)
        {
            if (!Near(i)) continue;
            if (i == currentIndexPos) break;
            SwapInto(i);
        }
    }

    protected virtual void OnMouseUp()
    {
        if (Frozen) return;
        OnReleased();
        transform.DOKill();
        float d = Duration;
        transform.DOScale(defaultScale, d);
        if (InRow(currentIndexPos))
        {
            transform.DOMove(HomePosition, d);
            transform.DORotate(HomeAngles, d);
        }
        CheckWin();
    }

    /// <summary>
    /// The held column takes slot <paramref name="i"/>; the column standing there, if any, belongs to the slot the
    /// held column left from this moment and glides there. Into an empty slot it is a plain move.
    /// </summary>
    private void SwapInto(int i)
    {
        OnSwapped();
        var target = pointSnaps[i];
        var other = target.column;
        float d = Duration;
        if (InRow(currentIndexPos))
        {
            var old = pointSnaps[currentIndexPos];
            old.column = other;
            if (other != null && other != this)
            {
                other.currentIndexPos = currentIndexPos;
                other.OnTookSlot(currentIndexPos);
                other.transform.DOMove(old.transform.position, d);
                other.transform.DORotate(old.transform.eulerAngles, d);
            }
        }
        currentIndexPos = i;
        target.column = (TColumn)this;
        OnTookSlot(i);
        transform.DORotate(target.transform.eulerAngles, d);
    }

    private bool InRow(int i) => i >= 0 && i < pointSnaps.Length;

    private bool Near(int i) => pointSnaps[i] != null && Mathf.Abs(pointSnaps[i].transform.position.x - transform.position.x) < Reach;

    /// <summary>The world point of the screen point (pointer x, 0, 0).</summary>
    private static Vector3 PointerPoint() => Camera.main!.ScreenToWorldPoint(new Vector3(Input.mousePosition.x, 0f, 0f));
}
