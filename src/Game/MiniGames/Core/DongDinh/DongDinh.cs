using Brevanollo.Engine.Tweening;

/// <summary>
/// The nails: the one in play is the first of <see cref="nails"/>; a nail driven flush leaves to the left a
/// second later and the next one slides into place. When the list empties the base's win runs, and every
/// collider stays on.
/// </summary>
public class DongDinh : BaseMinigame
{
    public List<GameObject> nails = new();
    public float disBtwTwoNail;
    public float offset;

    /// <summary>A nail is done: the next one comes in, or the level is won; the nail leaves a second later.</summary>
    public void Remove(GameObject nail)
    {
        nails.Remove(nail);
        if (nails.Count == 0)
        {
            OnWin();
        }
        else
        {
            offset += disBtwTwoNail;
            var next = nails[0];
            next.transform.DOMoveX(offset, 1f);
            next.SetActive(true);
        }
        float x = nail.transform.position.x;
        nail.transform.DOMoveX(x - 7f, 1f).SetDelay(1f);
    }

    /// <summary>The hammer stays usable after the win: no collider is switched off.</summary>
    public override void DisableCollider()
    {
    }
}
