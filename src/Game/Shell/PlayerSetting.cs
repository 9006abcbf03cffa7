/// <summary>Volume and shake settings in the preferences; nothing in the game reads or writes them.</summary>
public static class PlayerSetting
{
    public static float SoundVolume
    {
        get => PlayerPrefs.GetFloat("sound_volume", 1f);
        set => PlayerPrefs.SetFloat("sound_volume", value);
    }

    public static float MusicVolume
    {
        get => PlayerPrefs.GetFloat("music_volume", 1f);
        set => PlayerPrefs.SetFloat("music_volume", value);
    }

    /// <summary>True while "CanShake" is absent or 0; setting it, to any value, writes 1.</summary>
    public static bool CanShake
    {
        get => PlayerPrefs.GetInt("CanShake", 0) == 0;
        set => PlayerPrefs.SetInt("CanShake", 1);
    }

    /// <summary>The device's media volume; a desktop has none to read, so 1.</summary>
    public static float DeviceVolume => 1f;

    /// <summary>The device's mute state; a desktop reports none.</summary>
    public static bool DeviceMuteState => false;
}
