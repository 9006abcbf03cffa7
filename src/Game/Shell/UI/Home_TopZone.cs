/*
 * Keeps the home screen's top bar in step with the saved player data. Start hooks up the buttons,
 * starts the battery loop and paints each switch from its stored state. A click on a switch flips
 * that state with Toggle, then the matching update method animates the icon and, for sound and
 * music, passes the state on to SoundManager. Buttons, images and the text may be null and are
 * then skipped, but the Facade, its PlayerData and the SoundManager must exist before Start.
 */
using System.Collections;
using Brevanollo.Engine.Tweening;
using Brevanollo.Engine.UI;

/// <summary>The home screen's top bar: sound, music and haptics switches, the battery gauge and the Wi-Fi
/// settings button.</summary>
public class Home_TopZone : MonoBehaviour
{
    /// <summary>
    /// Seconds between two battery readings.
    /// </summary>
    public const float BatteryPeriod = 40f;

    public Image? imgProgressPin;
    public Text? txtBattery;
    public Button? btnWifi, btnVibrate, btnMusic, btnSound;
    /// <summary>The switch icons that dim, swap and come back.</summary>
    public Image? imgVibrate, imgMusic, imgSound;
    public Sprite? sprSoundOff, sprSoundOn, sprMusicOff, sprMusicOn, sprHapticOff, sprHapticOn;

    void Start()
    {
        StartCoroutine(UpdatePinRoutine());
        if (btnWifi != null) btnWifi.onClick.AddListener(OnClickWifi);
        if (btnVibrate != null) btnVibrate.onClick.AddListener(OnClickVibrate);
        if (btnMusic != null) btnMusic.onClick.AddListener(OnClickMusic);
        if (btnSound != null) btnSound.onClick.AddListener(OnClickSound);
        UpdateHapticUI();
        UpdateMusicUI();
        UpdateSoundUI();
    }

    /// <summary>The switch rule: on (1) turns off (-1); anything else, a stored 0 included, turns on.</summary>
    public static int Toggle(int state) => state == 1 ? -1 : 1;

    public IEnumerator UpdatePinRoutine()
    {
        // One wait object serves all rounds, which avoids an allocation each time.
        var wait = new WaitForSeconds(BatteryPeriod);
        while (true)
        {
            // Reads before the first wait, so the gauge is right at once and not only after 40
            // seconds.
            UpdateUIPin();
            yield return wait;
        }
    }

    public void UpdateUIPin()
    {
        int p = Facade.Instance.GetBatteryPercentage();
        // The percentage becomes a fraction, so 85 moves the fill to 0.85 over 0.8 seconds.
        if (imgProgressPin != null) Utils.DOFillAmount(imgProgressPin, p / 100f, 0.8f);
        // Clamped for display: a reading of -1 shows "0%" and 120 shows "100%".
        if (txtBattery != null) txtBattery.text = Math.Clamp(p, 0, 100).ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
    }

    public void OnClickWifi() => Facade.Instance.GetWifiSettings();

    public void OnClickSound()
    {
        var data = Facade.Instance.PlayerData;
        // Stored before the update call, because UpdateSoundUI reads the state back from the
        // player data.
        data.SoundState = Toggle(data.SoundState);
        SoundManager.Instance.SwitchSound(data.SoundState == 1);
        UpdateSoundUI();
    }

    public void OnClickMusic()
    {
        var data = Facade.Instance.PlayerData;
        data.MusicState = Toggle(data.MusicState);
        SoundManager.Instance.SwitchMusic(data.MusicState == 1);
        UpdateMusicUI();
    }

    public void OnClickVibrate()
    {
        var data = Facade.Instance.PlayerData;
        data.VibrateState = Toggle(data.VibrateState);
        UpdateHapticUI();
    }

    /// <summary>
    /// Also applies the mute, so the call from Start brings a saved "off" into effect without a
    /// click.
    /// </summary>
    public void UpdateSoundUI()
    {
        Animate(imgSound, Facade.Instance.PlayerData.SoundState, sprSoundOn, sprSoundOff);
        SoundManager.Instance.SwitchSound(Facade.Instance.PlayerData.SoundState == 1);
    }

    public void UpdateMusicUI()
    {
        Animate(imgMusic, Facade.Instance.PlayerData.MusicState, sprMusicOn, sprMusicOff);
        SoundManager.Instance.SwitchMusic(Facade.Instance.PlayerData.MusicState == 1);
    }

    /// <summary>
    /// Changes only the icon; there is no audio source to mute here.
    /// </summary>
    public void UpdateHapticUI() => Animate(imgVibrate, Facade.Instance.PlayerData.VibrateState, sprHapticOn, sprHapticOff);

    /// <summary>The icon dims to half, takes the sprite of the state and comes back (switching on is a little
    /// faster than switching off).</summary>
    static void Animate(Image? image, int state, Sprite? on, Sprite? off)
    {
        if (image == null) return;
        bool isOn = state == 1;
        image.DOKill();
        float d = isOn ? 0.2f : 0.25f;
        image.DOFade(0.5f, d).OnComplete(() => image.sprite = isOn ? on : off);
        image.DOFade(1f, d).SetDelay(d);
    }
}
