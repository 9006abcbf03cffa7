using Brevanollo.Engine.Tweening;

/// <summary>
/// The skewer in play: a press anywhere thrusts it straight up through the belts, spearing every piece its trigger
/// passes; exactly three make a finished skewer, any other count goes back to the belts.
/// </summary>
public class XienQue_Skewer : MonoBehaviour
{
    public const int PiecesPerSkewer = 3;

    public float timerSkewer = 0.2f;
    public float timerBack = 0.7f;
    public Vector3 initPos;
    public Transform[] pointArray = Array.Empty<Transform>();
    public List<XienQue_Food> foodInSkwerList = new();
    public Collider2D? _collider;
    public Rigidbody2D? _rb;
    public bool isSkewering;

    private void Awake()
    {
        _collider = GetComponent<Collider2D>();
        _rb = GetComponent<Rigidbody2D>();
    }

    private void Update()
    {
        if (Input.GetMouseButtonDown(0) && !isSkewering) Skewer();
    }

    public void Skewer()
    {
        var m = XienQue_SkewerManger.Ins;
        isSkewering = true;
        initPos = transform.position;
        if (foodInSkwerList.Count == PiecesPerSkewer) m.PlayXienTrung();
        else m.PlayClipXien();
        DOTween.Sequence()
            .Append(_rb!.DOMoveY(initPos.y + 10f, timerSkewer))
            .AppendCallback(() => _collider!.enabled = false)
            .AppendInterval(1f)
            .Append(_rb!.DOMoveY(initPos.y, timerBack))
            .AppendCallback(EndThrust);
    }

    private void EndThrust()
    {
        var m = XienQue_SkewerManger.Ins;
        isSkewering = false;
        if (foodInSkwerList.Count == PiecesPerSkewer)
        {
            HoldSkewer();
            m.PlayXienTrung();
            return;
        }
        BackFoodOnConveyor();
        _collider!.enabled = true;
        m.PlayClipXien();
    }

    private void OnTriggerEnter2D(Collider2D other)
    {
        var food = other.GetComponent<XienQue_Food>();
        if (food == null) return;
        foodInSkwerList.Add(food);
        // Pieces beyond the last place stack on it (a thrust may pass more rows than the skewer has places).
        int place = Math.Min(foodInSkwerList.Count, pointArray.Length) - 1;
        food.transform.position = pointArray[place].position;
        food.StickInSkewer(transform);
    }

    public void BackFoodOnConveyor()
    {
        for (int i = foodInSkwerList.Count - 1; i >= 0; i--) foodInSkwerList[i].StickInPosFood();
        foodInSkwerList.Clear();
    }

    public void HoldSkewer()
    {
        var m = XienQue_SkewerManger.Ins;
        m.Count += 1;
        m.MoveListSkewer();
        if (m.Count == XienQue_SkewerManger.SkewersToWin)
        {
            m.OnWin02();
            Debug.Log("You win");
            return;
        }
        m.SpawnSkewer();
    }
}
