/*
 * Fills a level from a list of sprites by cloning two prefabs. Setup makes a drop zone and a
 * draggable item for each sprite, giving both the sprite's list index as their Type, which pairs
 * them. RandomPos is a separate step to run afterwards, since Setup leaves the clones piled on
 * their parent's origin.
 */
using System.Globalization;
using Brevanollo.Engine.UI;

/// <summary>Editor generator: one silhouette and one item per sprite of <see cref="listSpr"/>, and random item places.</summary>
public class MG07_AutoSetup : MonoBehaviour
{
    public MG07_DraggeableItem? DragableItemPrb;
    public MG07_DropZone? dropzonePrb;
    public Image? forceGround;
    public Image? backGround;
    public Sprite? force;
    public Sprite? back;
    public List<Sprite> listSpr = new();
    /// <summary>
    /// Half extents around the world origin: x = 2 lets items land from -2 to 2.
    /// </summary>
    public Vector2 randomPosRange;
    public List<MG07_DropZone> listDrops = new();
    public List<MG07_DropZone> listZone = new();
    public List<MG07_DraggeableItem> listItem = new();

    /// <summary>
    /// Adds a full new set of siblings to this object on each call and destroys nothing; only the
    /// lists start afresh. With no parent, the clones go to the scene root.
    /// </summary>
    public void Setup()
    {
        listDrops = new List<MG07_DropZone>();
        listZone = new List<MG07_DropZone>();
        listItem = new List<MG07_DraggeableItem>();
        Transform? parent = transform.parent;
        Debug.Log(parent != null ? parent.name : "none");
        for (int j = 0; j < listSpr.Count; j++)
        {
            var zone = Instantiate(dropzonePrb!, Vector3.zero, Quaternion.identity);
            zone.transform.SetParent(parent, false);
            SetSprite(zone, listSpr[j]);
            zone.Type = j;
            zone.Resize();
            zone.ResetCollider();
            zone.gameObject.SetActive(true);
            zone.name = "Dropzone_" + j.ToString(CultureInfo.InvariantCulture);
            listDrops.Add(zone);
        }
        // A second loop, so that the items follow all the zones in sibling order; under a canvas,
        // later siblings draw on top.
        for (int i = 0; i < listSpr.Count; i++)
        {
            var item = Instantiate(DragableItemPrb!, Vector3.zero, Quaternion.identity);
            item.transform.SetParent(parent, false);
            SetSprite(item, listSpr[i]);
            item.Type = i;
            item.Resize();
            item.ResetCollider();
            item.gameObject.SetActive(true);
            item.name = "Drag_" + i.ToString(CultureInfo.InvariantCulture);
            listItem.Add(item);
        }
        if (forceGround != null)
        {
            forceGround.sprite = force;
            forceGround.SetNativeSize();
        }
        if (backGround != null)
        {
            backGround.sprite = back;
            backGround.SetNativeSize();
        }
    }

    /// <summary>Every item of the scene to a random place in the range, tilted by a whole -15 to 14 degrees.</summary>
    public void RandomPos()
    {
        // Searches the scene rather than listItem, so active items placed by hand move too.
        foreach (var item in FindObjectsOfType<MG07_DraggeableItem>())
        {
            item.transform.position = new Vector3(Random.Range(-randomPosRange.x, randomPosRange.x), Random.Range(-randomPosRange.y, randomPosRange.y), 0f);
            item.transform.eulerAngles = new Vector3(0f, 0f, Random.Range(-15, 15));
        }
    }

    /// <summary>
    /// Serves UI and world-space prefabs alike: whichever of the two components is missing is
    /// skipped.
    /// </summary>
    private static void SetSprite(Component c, Sprite sprite)
    {
        var image = c.GetComponent<Image>();
        if (image != null) image.sprite = sprite;
        var renderer = c.GetComponent<SpriteRenderer>();
        if (renderer != null) renderer.sprite = sprite;
    }
}
