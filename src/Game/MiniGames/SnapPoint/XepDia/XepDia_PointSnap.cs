/// <summary>The stack spot: it keeps the stacking order and takes only the next plate of it.</summary>
public class XepDia_PointSnap : MonoBehaviour
{
    /// <summary>Every plate, in stacking order, bottom first.</summary>
    public XepDia_Plate[] OrderPlates = Array.Empty<XepDia_Plate>();

    /// <summary>The index of the next plate to stack.</summary>
    public int currentIndex;

    public List<XepDia_Plate> HoldPlates = new();

    /// <summary>The highest sorting order among the plates (-1 for none).</summary>
    public int GetMaxOrder()
    {
        int max = -1;
        foreach (var plate in OrderPlates)
            if (plate != null && plate.GetOrderNumber() > max) max = plate.GetOrderNumber();
        return max;
    }

    /// <summary>True only for the next plate of the order, which is then stacked.</summary>
    public bool CheckCanBePlace(XepDia_Plate plate)
    {
        if (currentIndex >= OrderPlates.Length || OrderPlates[currentIndex] != plate) return false;
        HoldPlates.Add(plate);
        currentIndex++;
        return true;
    }

    public bool CheckIsWinGame() => HoldPlates.Count == OrderPlates.Length;
}
