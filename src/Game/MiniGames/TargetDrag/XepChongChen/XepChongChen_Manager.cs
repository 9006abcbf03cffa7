/// <summary>
/// The bowl stack: first every bowl is slid onto the centre line; then the bowls fall under physics and are
/// lifted one by one into their places in the stack. Won in the first frame in which every bowl lies in its place.
/// </summary>
public class XepChongChen_Manager : BaseMinigame
{
    public static XepChongChen_Manager? instance;

    public XepChongChen_Chen[] chen = Array.Empty<XepChongChen_Chen>();
    public bool win;
    public bool step2;
    public AudioClip? drag;
    public AudioClip? drag2;
    public AudioClip? collide;

    void Start() => instance = this;

    /// <summary>After a good slide: when every bowl is centred, the second step begins and the bowls fall.</summary>
    public void ChecStep1()
    {
        foreach (var c in chen)
            if (!c.isRight) return;
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.MEDIUM);
        step2 = true;
        foreach (var c in chen) c.GetComponent<Rigidbody2D>().isKinematic = false;
    }

    void Update()
    {
        if (win || !step2) return;
        foreach (var c in chen)
            if (!c.isOnRightPlace) return;
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.MEDIUM);
        OnWin02();
        win = true;
    }
}
