/// <summary>
/// One panel of the glass carousel, a kit piece dragged on its axis: when it leaves the view on one side it
/// moves to the far side of the other panel, so the two leapfrog and the row of glasses wraps round. A held
/// panel's grab offset moves with its jump, so the drag carries on from where the jump put it.
/// </summary>
public class CaoTrangTriLy_Parallax : VorTargetdraggable
{
    public const float LeftBound = -4.58f;
    public const float RightBound = 4.905f;

    public CaoTrangTriLy_Parallax? other;
    public float distance;

    void Start()
    {
        distance = Mathf.Abs(transform.position.x - other!.transform.position.x);
    }

    void Update()
    {
        float x = transform.position.x;
        if (x < LeftBound) JumpTo(other!.transform.position.x + distance);
        else if (x > RightBound) JumpTo(other!.transform.position.x - distance);
    }

    private void JumpTo(float x)
    {
        Vector3 from = transform.position;
        transform.position = new Vector3(x, from.y, 0f);
        offset += transform.position - from;
    }
}
