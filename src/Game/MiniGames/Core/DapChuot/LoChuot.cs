/// <summary>A hole's record of scene data: its area, its mole and the mole's up and down places.</summary>
public class LoChuot : MonoBehaviour
{
    public BoxCollider2D? box;
    public GameObject? mouse;
    public GameObject? top;
    public GameObject? down;
    public float moveSpeed;
}
