/// <summary>
/// The player's progress and settings, one int preference per property (the key is the property's name),
/// loaded once when the component is created and written at once on every set.
/// </summary>
public class PlayerData : MonoBehaviour
{
    public int m_Coin;
    public int m_IsPlayedGDPRLevel;
    public int m_NumberWatchAds;
    public int m_CurrentLevel;
    public int m_LevelMaxUnlocked;
    public int m_SoundState;
    public int m_MusicState;
    public int m_VibrateState;
    public int m_LosingVirginity;
    public int m_HintNum;
    public int m_NumberPlayToUnlockGameHint;

    protected virtual void Awake()
    {
        if (!PlayerPrefs.HasKey("BundleVersion"))
            PlayerPrefs.SetString("BundleVersion", Application.version);
        m_Coin = PlayerPrefs.GetInt("Coin", 10);
        m_IsPlayedGDPRLevel = PlayerPrefs.GetInt("IsPlayedGDPRLevel", -1);
        m_NumberWatchAds = PlayerPrefs.GetInt("NumberWatchAds", 0);
        m_CurrentLevel = PlayerPrefs.GetInt("CurrentLevel", 1);
        m_LevelMaxUnlocked = PlayerPrefs.GetInt("LevelMaxUnlocked", 1);
        if (m_LevelMaxUnlocked < 1)
        {
            // Level 1 is always playable: a stored value below it is out of range.
            Debug.LogWarning($"The preference LevelMaxUnlocked is {m_LevelMaxUnlocked}, below level 1; 1 is used.");
            m_LevelMaxUnlocked = 1;
            PlayerPrefs.SetInt("LevelMaxUnlocked", 1);
        }
        m_SoundState = PlayerPrefs.GetInt("SoundState", 1);
        m_MusicState = PlayerPrefs.GetInt("MusicState", 1);
        m_VibrateState = PlayerPrefs.GetInt("VibrateState", 1);
        m_LosingVirginity = PlayerPrefs.GetInt("LosingVirginity", 1);
        m_HintNum = PlayerPrefs.GetInt("HintNum", 5);
        m_NumberPlayToUnlockGameHint = PlayerPrefs.GetInt("NumberPlayToUnlockGameHint", 0);
    }

    public int Coin
    {
        get => m_Coin;
        set { m_Coin = value; PlayerPrefs.SetInt("Coin", value); }
    }

    public int IsPlayedGDPRLevel
    {
        get => m_IsPlayedGDPRLevel;
        set { m_IsPlayedGDPRLevel = value; PlayerPrefs.SetInt("IsPlayedGDPRLevel", value); }
    }

    public int NumberWatchAds
    {
        get => m_NumberWatchAds;
        set { m_NumberWatchAds = value; PlayerPrefs.SetInt("NumberWatchAds", value); }
    }

    public int CurrentLevel
    {
        get => m_CurrentLevel;
        set { m_CurrentLevel = value; PlayerPrefs.SetInt("CurrentLevel", value); }
    }

    /// <summary>Values above <see cref="Constant.LevelMax"/> are ignored; an accepted one refreshes the home
    /// screen's level buttons.</summary>
    public int LevelMaxUnlocked
    {
        get => m_LevelMaxUnlocked;
        set
        {
            if (value > Constant.LevelMax) return;
            m_LevelMaxUnlocked = value;
            // Stored before the home screen refreshes, so a refresh can never lose the unlock.
            PlayerPrefs.SetInt("LevelMaxUnlocked", value);
            var home = UIManager.Existing?.pfb_Home;
            if (home != null) home.ActiveLevel(value);
        }
    }

    public int SoundState
    {
        get => m_SoundState;
        set { m_SoundState = value; PlayerPrefs.SetInt("SoundState", value); }
    }

    public int MusicState
    {
        get => m_MusicState;
        set { m_MusicState = value; PlayerPrefs.SetInt("MusicState", value); }
    }

    public int VibrateState
    {
        get => m_VibrateState;
        set { m_VibrateState = value; PlayerPrefs.SetInt("VibrateState", value); }
    }

    public int LosingVirginity
    {
        get => m_LosingVirginity;
        set { m_LosingVirginity = value; PlayerPrefs.SetInt("LosingVirginity", value); }
    }

    /// <summary>Setting it raises "on_player_data_changed", even to the same value.</summary>
    public int HintNum
    {
        get => m_HintNum;
        set
        {
            m_HintNum = value;
            PlayerPrefs.SetInt("HintNum", value);
            EventHandler.ExecuteEvent(EventID.m_on_player_data_changed);
        }
    }

    /// <summary>Values above 30 are ignored; an accepted one refreshes the bonus level's group button.</summary>
    public int NumberPlayToUnlockGameHint
    {
        get => m_NumberPlayToUnlockGameHint;
        set
        {
            if (value > 30) return;
            m_NumberPlayToUnlockGameHint = value;
            PlayerPrefs.SetInt("NumberPlayToUnlockGameHint", value);
            var bonus = UIManager.Existing?.pfb_Home?.MenuZone?.HungBongDen;
            if (bonus != null) bonus.UpdateUI();
        }
    }

    public int SkipNum
    {
        get => PlayerPrefs.GetInt("SkipNum", 5);
        set => PlayerPrefs.SetInt("SkipNum", value);
    }

    /// <summary>True while "OpenGame" is absent or 0; setting it, to any value, writes 1.</summary>
    public bool IsFirstOpenGame
    {
        get => PlayerPrefs.GetInt("OpenGame", 0) == 0;
        set => PlayerPrefs.SetInt("OpenGame", 1);
    }
}
