/// <summary>The battery box: won when every battery lies in a correct place.</summary>
public class XepHopDungPin_Manager : CorrectSlotManager<XepHopDungPin_DragObject, XepHopDungPin_PointSnap, XepHopDungPin_Manager>
{
    /// <summary>The places, for the authoring shuffle.</summary>
    public XepHopDungPin_PointSnap[] pointSnapArray = Array.Empty<XepHopDungPin_PointSnap>();

    /// <summary>The batteries the authoring shuffle deals out.</summary>
    public XepHopDungPin_DragObject[] dragObjectRandomArray = Array.Empty<XepHopDungPin_DragObject>();

    /// <summary>Authoring: deals the places out to the batteries of <see cref="dragObjectRandomArray"/> at random,
    /// each battery put on its place.</summary>
    public void RandomPosAndAssign()
    {
        var free = new List<XepHopDungPin_PointSnap>(pointSnapArray);
        foreach (var battery in dragObjectRandomArray)
        {
            if (free.Count == 0) break;
            int k = Random.Range(0, free.Count);
            var place = free[k];
            battery.SetCurrentPointSnap(place);
            place.SetCurrentObjHold(battery.gameObject);
            battery.transform.position = place.transform.position;
            free.RemoveAt(k);
        }
    }
}
