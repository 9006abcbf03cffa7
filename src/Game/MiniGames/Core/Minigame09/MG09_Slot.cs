/// <summary>One place of a zone: where it is and the item it holds.</summary>
[Serializable]
public class MG09_Slot
{
    public Transform? point;
    public MG09_DragableItem? child;
}
