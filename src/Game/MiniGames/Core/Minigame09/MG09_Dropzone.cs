/// <summary>A zone of a fixed number of slots; paired when every slot holds an item of one kind.</summary>
public class MG09_Dropzone : MonoBehaviour
{
    public List<MG09_Slot> listSlots = new();

    public List<MG09_Slot> ListSlot => listSlots;

    public bool IsFullSlot()
    {
        foreach (var slot in listSlots)
            if (slot.child == null) return false;
        return true;
    }

    public MG09_Slot? GetEmptySlot()
    {
        foreach (var slot in listSlots)
            if (slot.child == null) return slot;
        return null;
    }

    /// <summary>
    /// Takes the first empty slot in list order and links both sides: the slot's child, and the
    /// item's zone and rightPos. With no slot free it changes nothing. When setPos is false the
    /// item isn't moved here; its release glide carries it to rightPos.
    /// </summary>
    public void AddChild(MG09_DragableItem child, bool setPos)
    {
        var slot = GetEmptySlot();
        if (slot == null) return;
        child.dropzoneParent = this;
        Vector3 p = slot.point!.position;
        child.rightPos = new Vector2(p.x, p.y);
        slot.child = child;
        if (setPos) child.transform.position = new Vector3(p.x, p.y, 0f);
    }

    public void RemoveChild(MG09_DragableItem child)
    {
        foreach (var slot in listSlots)
        {
            if (slot.child == child)
            {
                // Only the slot is cleared; the item keeps its dropzoneParent and rightPos until
                // AddChild overwrites them.
                slot.child = null;
                return;
            }
        }
    }

    public void CheckPair()
    {
        if (listSlots.Count == 0) return;
        var first = listSlots[0].child;
        // An empty first slot already rules out a pair, so an empty zone plays no sound although
        // IsDone accepts it.
        if (first == null) return;
        foreach (var slot in listSlots)
            if (slot.child == null || slot.child.type != first.type) return;
        Debug.Log("Paired");
        SoundManager.Instance.PlayAudioClip(SoundManager.SoundName.CORRECT);
    }

    public bool IsDone()
    {
        bool any = false, all = true;
        foreach (var slot in listSlots)
        {
            if (slot.child == null) all = false;
            else any = true;
        }
        // An empty zone must count as done, or a spare zone would block the win.
        if (!any) return true;
        if (!all) return false;
        // Comparing neighbours is enough: types 2, 2, 3 fail at i = 2.
        for (int i = 1; i < listSlots.Count; i++)
            if (listSlots[i].child!.type != listSlots[i - 1].child!.type) return false;
        return true;
    }

    public void Clear()
    {
        foreach (var slot in listSlots) slot.child = null;
    }
}
