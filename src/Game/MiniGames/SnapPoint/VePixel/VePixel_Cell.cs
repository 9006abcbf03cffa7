/// <summary>A cell of the grid: each tap shows its next look, back to blank after the last.</summary>
public class VePixel_Cell : MonoBehaviour
{
    public bool CanInteract;
    public Sprite[] sprites = Array.Empty<Sprite>();
    public int currentIndex;
    public SpriteRenderer? spriteRenderer;

    private static VePixel_Manager Manager => VePixel_Manager.Ins!;

    void Awake() => spriteRenderer = GetComponent<SpriteRenderer>();

    void OnMouseDown()
    {
        if (!CanInteract || Manager.IsWinGame) return;
        SoundManager.Instance.PlayContinue(Manager.pixel, 1f);
        currentIndex += 1;
        if (currentIndex >= sprites.Length) currentIndex = 0;
        spriteRenderer!.sprite = sprites[currentIndex];
        if (Manager.CheckIsWinGame()) Debug.Log("win");
    }
}
