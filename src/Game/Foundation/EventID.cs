/// <summary>Names of the events raised on the <see cref="EventHandler"/> bus.</summary>
public static class EventID
{
    public const string none = "none";
    public const string m_start_game = "start_game";
    public const string m_win_game = "win_game";
    public const string m_change_sound_state = "change_sound_state";
    public const string m_rebuild_layout = "rebuild_layout";
    public const string m_on_hint = "on_hint";
    public const string m_on_player_data_changed = "on_player_data_changed";
}
