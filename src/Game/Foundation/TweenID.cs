/// <summary>Known keys of the <see cref="TweenHandler"/> registry.</summary>
public static class TweenID
{
    public const string tw_Joystick = "tw_Joystick";
}
