/// <summary>
/// The wipe: a piece of dirt counts the entries of a tool's collider into its trigger (one entry, one touch,
/// however long the tool stays), and each touch as a rule takes one from <see cref="amountDirty"/> and one
/// <see cref="ReduceAmount"/> (a fraction) off its alpha, never below 0. The games' pieces derive from it and
/// run their own touch in <see cref="OnTouch"/>; the tool is any component found on the entering collider's
/// own object, dragged by the kit's <see cref="ToolDrag.FollowFlat"/>.
/// </summary>
public abstract class WipeDirt<TTool> : MonoBehaviour where TTool : Component
{
    public int amountDirty = 8;

    /// <summary>The dirt is gone: its collider is off.</summary>
    public bool IsRemove { get; protected set; }

    /// <summary>The alpha one touch takes off.</summary>
    public abstract float ReduceAmount { get; }

    /// <summary>The picture that fades (a sprite renderer or a UI image).</summary>
    protected abstract IHasColor? FadedPicture { get; }

    /// <summary>Whether the piece takes touches now.</summary>
    protected virtual bool AcceptsTouch => true;

    /// <summary>One touch of the tool.</summary>
    protected abstract void OnTouch(TTool tool);

    /// <summary>Alpha minus <see cref="ReduceAmount"/>, never below 0; red, green and blue kept.</summary>
    public void ReduceColor()
    {
        var picture = FadedPicture;
        if (picture == null) return;
        Color c = picture.color;
        c.a = Math.Max(c.a - ReduceAmount, 0f);
        picture.color = c;
    }

    /// <summary>The piece's collider off (no further touches), <see cref="IsRemove"/> set.</summary>
    public virtual void HandleRemoveDirty()
    {
        var collider = GetComponent<Collider2D>();
        if (collider != null) collider.enabled = false;
        IsRemove = true;
    }

    void OnTriggerEnter2D(Collider2D other)
    {
        var tool = other.GetComponent<TTool>();
        if (tool == null || !AcceptsTouch) return;
        OnTouch(tool);
    }
}
