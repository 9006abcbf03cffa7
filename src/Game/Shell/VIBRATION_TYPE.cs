/// <summary>Kinds of haptic effect: 1 to 9 play a haptic clip, 10 to 18 a preset.</summary>
public enum VIBRATION_TYPE
{
    CARILLON = 1,
    DICE = 2,
    DRUMSLOOP = 3,
    GAME_OVER = 4,
    HEART_BEAT = 5,
    LASER = 6,
    POWER_OFF = 7,
    RELOAD = 8,
    TELEPORT = 9,
    SELECTION = 10,
    SUCCESS = 11,
    WARNING = 12,
    FAILURE = 13,
    RIGID = 14,
    SOFT = 15,
    LIGHT = 16,
    MEDIUM = 17,
    HEAVY = 18,
}
