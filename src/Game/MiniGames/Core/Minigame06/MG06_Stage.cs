/// <summary>One chain: complete once <see cref="NumberPiece"/> - 1 joins were made.</summary>
public class MG06_Stage : MonoBehaviour
{
    public int NextPieceIndex = 1;
    public int NumberPiece = 5;
    public Minigame06? Minigame06;

    void Start()
    {
        Minigame06 = GetComponentInParent<Minigame06>();
    }

    public bool isComplete() => NextPieceIndex == NumberPiece;
}
