using Brevanollo.Engine.Tweening;

/// <summary>An item of the stall: each tap turns it half a turn; upright only at exactly 0 degrees.</summary>
public class SapXepLaiGianHang_Food : MonoBehaviour
{
    public bool IsCorrect;

    private static SapXepLaiGianHang_Manager Manager => SapXepLaiGianHang_Manager.Ins!;

    void Start() => IsCorrect = transform.eulerAngles.z == 0f;

    void OnMouseDown()
    {
        if (Manager.ISWIN) return;
        SoundManager.Instance.PlayContinue(Manager.touch, 0.2f);
        IsCorrect = !IsCorrect;
        if (!IsCorrect)
        {
            transform.DORotate(new Vector3(0f, 0f, 180f), 0.5f);
        }
        else
        {
            transform.DORotate(Vector3.zero, 0.5f);
            Manager.IsWinGame();
        }
    }
}
