/// <summary>A place on a belt that carries one piece of food.</summary>
public class XienQue_PosFood : MonoBehaviour
{
    public XienQue_Food? food;

    private void Awake() => food = GetComponentInChildren<XienQue_Food>();

    public void SetFood(XienQue_Food value) => food = value;

    public XienQue_Food? GetFood() => food;
}
