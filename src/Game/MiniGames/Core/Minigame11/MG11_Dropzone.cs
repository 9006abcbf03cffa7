/// <summary>The spot of one kind of object.</summary>
public class MG11_Dropzone : MonoBehaviour
{
    public int type;
    public BoxCollider2D? boxCollider;
    private bool isDone;

    public bool IsDone => isDone;

    public void Done()
    {
        // With its box off, the spot raises no new trigger contact for a later object to pick up.
        if (boxCollider != null) boxCollider.enabled = false;
        isDone = true;
    }

    public void ResetCollider() => Minigame11.FitBoxToSprite(this);
}
