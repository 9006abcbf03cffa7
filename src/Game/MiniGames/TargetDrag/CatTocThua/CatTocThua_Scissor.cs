/// <summary>A pair of scissors that snips once where it was put.</summary>
public class CatTocThua_Scissor : MonoBehaviour
{
    /// <summary>Animation event at the end of the snip: the next cut may come.</summary>
    public void Done()
    {
        CatTocThua_Manager.instance!.canCut = true;
        Destroy(gameObject);
    }
}
