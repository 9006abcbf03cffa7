/// <summary>Marks a rack's trigger: a thing of the second kind let go over it snaps to its spot.</summary>
public class XepDoTreoTuong_Gia : MonoBehaviour
{
}
