/// <summary>The outline of one piece; <see cref="IsDone"/> is written by the manager's check.</summary>
public class MG12_Dropzone : OutlineZone
{
    public bool IsDone;
}
