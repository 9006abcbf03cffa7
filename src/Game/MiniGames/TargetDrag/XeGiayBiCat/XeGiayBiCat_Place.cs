/// <summary>A drop place of the cut picture; <see cref="full"/> while a strip lies in it.</summary>
public class XeGiayBiCat_Place : MonoBehaviour
{
    public bool full;
}
