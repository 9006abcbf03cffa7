/// <summary>The broken mirror: won when every listed shard lies in its place in the frame.</summary>
public class LapGuongVo : DoAnDragManager
{
}
