using System.Collections;

/// <summary>
/// A duck: a tap turns its bill over and sets a timer that turns it over again 3.3 to 5 s later; it blinks now
/// and then. The release of a tap runs the win test.
/// </summary>
public class XoayDauDanVit_Duck : MonoBehaviour
{
    public GameObject? bill;
    public GameObject? billReverse;
    public bool IsCorrect;
    public SpriteRenderer? spriteRenderer;
    public Sprite? openEyesSprite;
    public Sprite? closedEyesSprite;
    public float minBlinkInterval = 2f;
    public float maxBlinkInterval = 6f;

    private static XoayDauDanVit_Manager Manager => XoayDauDanVit_Manager.Ins!;

    void Start()
    {
        StartCoroutine(Blink());
        IsCorrect = bill != null && bill.activeSelf;
    }

    private IEnumerator Blink()
    {
        while (true)
        {
            if (spriteRenderer != null) spriteRenderer.sprite = openEyesSprite;
            yield return new WaitForSeconds(Random.Range(minBlinkInterval, maxBlinkInterval) * 0.5f);
            if (spriteRenderer != null) spriteRenderer.sprite = closedEyesSprite;
            yield return new WaitForSeconds(0.4f);
        }
    }

    void OnMouseDown()
    {
        if (Manager.WinGame) return;
        SoundManager.Instance.PlayContinue(Manager.turn, 0.2f);
        RotateBill();
        CancelInvoke();
        Invoke(nameof(RotateBill), Random.Range(3.3f, 5f));
    }

    void OnMouseUp()
    {
        if (!Manager.WinGame && Manager.IsWinGame()) Debug.Log("Win");
    }

    public void RotateBill()
    {
        if (Manager.WinGame) return;
        IsCorrect = !IsCorrect;
        bill?.SetActive(IsCorrect);
        billReverse?.SetActive(!IsCorrect);
    }
}
