/// <summary>Gather the items by kind: won when every zone is empty or holds one kind only.</summary>
public class Minigame09 : BaseMinigame
{
    public List<MG09_Dropzone> dropzones = new();
    public List<MG09_DragableItem> dragableItems = new();

    void Start()
    {
        dropzones = new List<MG09_Dropzone>(FindObjectsOfType<MG09_Dropzone>());
        dragableItems = new List<MG09_DragableItem>(FindObjectsOfType<MG09_DragableItem>());
    }

    public override void CheckWin()
    {
        if (Pieces.AllDone(dropzones, zone => zone.IsDone())) OnWin();
    }

    /// <summary>Editor command: deals every item of the scene at random into every zone but the first.</summary>
    public void ConfuseLevel()
        => ConfuseLevel(new List<MG09_Dropzone>(FindObjectsOfType<MG09_Dropzone>()), new List<MG09_DragableItem>(FindObjectsOfType<MG09_DragableItem>()));

    /// <summary>The deal over the given zones and items (the first zone is left empty).</summary>
    public static void ConfuseLevel(List<MG09_Dropzone> zones, List<MG09_DragableItem> items)
    {
        Debug.Log("Items: " + items.Count);
        Debug.Log("Dropzones: " + zones.Count);
        var draw = new List<MG09_DragableItem>(items);
        for (int z = 0; z < zones.Count; z++)
        {
            zones[z].Clear();
            if (z == 0) continue;
            for (int s = 0; s < zones[z].ListSlot.Count && draw.Count > 0; s++)
            {
                int pick = Random.Range(0, draw.Count);
                zones[z].AddChild(draw[pick], true);
                draw.RemoveAt(pick);
            }
        }
    }
}
