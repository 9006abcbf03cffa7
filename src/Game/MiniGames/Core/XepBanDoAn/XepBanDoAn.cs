/// <summary>The food table: won when every listed piece lies in its place.</summary>
public class XepBanDoAn : DoAnDragManager
{
}
