/// <summary>
/// The spray drain: a target remembers the sprayer whose collider (or a collider on one of its children) enters
/// its trigger, and from then on loses one from its count on every physics step for every collider that stays
/// in contact with it. The games say what counts (<see cref="Counts"/>), which entry is remembered
/// (<see cref="RememberFirstOnly"/>, <see cref="SearchParents"/>) and what the count and its end are
/// (<see cref="Drain"/>).
/// </summary>
public abstract class SprayDrain<TSprayer> : MonoBehaviour where TSprayer : Component
{
    /// <summary>The remembered sprayer, the game's own named field.</summary>
    protected abstract TSprayer? Sprayer { get; set; }

    /// <summary>The target is done: it takes no more entries or counts.</summary>
    protected abstract bool IsDone { get; }

    /// <summary>Once a sprayer is remembered, later entries change nothing.</summary>
    protected virtual bool RememberFirstOnly => false;

    /// <summary>The sprayer may sit on the entering collider's object or on one of its parents.</summary>
    protected virtual bool SearchParents => true;

    /// <summary>Whether the remembered sprayer counts at this step.</summary>
    protected virtual bool Counts(TSprayer sprayer) => true;

    /// <summary>One counted contact of one step: the count goes down by one, and the game ends the target at 0.</summary>
    protected abstract void Drain();

    void OnTriggerEnter2D(Collider2D other)
    {
        if (IsDone) return;
        if (RememberFirstOnly && Sprayer != null) return;
        var found = SearchParents ? other.GetComponentInParent<TSprayer>() : other.GetComponent<TSprayer>();
        if (found != null) Sprayer = found;
    }

    void OnTriggerStay2D(Collider2D other)
    {
        if (IsDone) return;
        var sprayer = Sprayer;
        if (sprayer == null || !Counts(sprayer)) return;
        Drain();
    }
}
