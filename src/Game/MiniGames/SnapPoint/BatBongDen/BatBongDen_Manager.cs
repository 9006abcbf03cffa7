/// <summary>
/// The light switch, which is the manager too: each tap flips the light; the first switch-on wins. It keeps no
/// static reference to itself.
/// </summary>
public class BatBongDen_Manager : BaseMinigame
{
    public GameObject? lightBG;
    public GameObject? OnSprite;
    public GameObject? OffSprite;
    public AudioClip? buttonSound;
    public bool isOn;
    public bool isWinGame;
    public Color colorLight = Color.white;
    public Color colorDark = Color.black;

    void Start()
    {
        OnSprite!.SetActive(false);
        OffSprite!.SetActive(true);
        lightBG!.SetActive(false);
    }

    void OnMouseDown()
    {
        isOn = !isOn;
        SoundManager.Instance.PlayContinue(buttonSound, 1f);
        OnSprite!.SetActive(isOn);
        OffSprite!.SetActive(!isOn);
        lightBG!.SetActive(isOn);
        if (isOn)
        {
            Camera.main.backgroundColor = colorLight;
            VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
            Debug.Log("win");
            if (!isWinGame)
            {
                isWinGame = true;
                OnWin02();
            }
        }
        else
        {
            Camera.main.backgroundColor = colorDark;
        }
    }
}
