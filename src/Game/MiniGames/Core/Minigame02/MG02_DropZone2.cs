/// <summary>Editor tool of the slide variant: records every tile's mark and puts a hold zone on it.</summary>
public class MG02_DropZone2 : MonoBehaviour
{
    public List<MG02_Draggeable2> listDraggeables = new();
    public GameObject? hold;

    /// <summary>Editor command over every tile of the scene.</summary>
    public void SaveRightPos() => SaveRightPos(FindObjectsOfType<MG02_Draggeable2>());

    /// <summary>
    /// The tiles become the list; every shown hold zone is hidden; then each tile records its place as its mark
    /// and a shown copy of <see cref="hold"/> is put there.
    /// </summary>
    public void SaveRightPos(IEnumerable<MG02_Draggeable2> tiles)
    {
        listDraggeables = new List<MG02_Draggeable2>(tiles);
        foreach (var t in FindObjectsOfType<Transform>())
            if (t.gameObject.activeInHierarchy && t.name.Contains("HoldZone", StringComparison.Ordinal)) t.gameObject.SetActive(false);
        if (hold != null) hold.SetActive(false);
        foreach (var tile in listDraggeables)
        {
            tile.SaveRightPos();
            if (hold == null) continue;
            var copy = Instantiate(hold, hold.transform.parent);
            copy.transform.position = tile.transform.position;
            copy.transform.localScale = Vector3.one;
            copy.SetActive(true);
        }
    }
}
