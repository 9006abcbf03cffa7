/*
 * Builds the objects of the tidy-up level from template components and sprite lists. One entry
 * method runs four passes, and each makes its own group object and then one copy per sprite, so an
 * empty list leaves an empty group and its template is never used. The passes share only the
 * templates and the reference scale, and can be run singly. Nothing made earlier is removed, so a
 * second run adds a second set.
 */
using System.Globalization;

/// <summary>
/// Editor generator of the tidy-up: from its templates and sprite lists it makes groups of drag objects with their
/// spots, rotation objects, litter and tap objects with their spots, each group scaled like <see cref="refScale"/>.
/// </summary>
public class Minigame11_Tool : MonoBehaviour
{
    public MG11_DragOject? dragObjectPrb;
    public MG11_Dropzone? dropzonePrb;
    public MG11_RotationObject? rotObjectPrb;
    public MG11_Garbade? garbadePrb;
    public MG11_ClickRotationObject? clickRotationPrb;
    public Transform? refScale;
    public List<Sprite> ListDragObjectSprites = new();
    public List<Sprite> ListRotationObjectSprites = new();
    public List<Sprite> ListGarbadeSprites = new();
    public List<Sprite> ListClickRotObjectSprites = new();

    public void Genegrate()
    {
        GenegrateDragAndDrops();
        GenegrateRotObjects();
        GenegrateGarbade();
        GenegrateClickRotObject();
    }

    public void GenegrateDragAndDrops()
    {
        var group = Group("DragAndDropObjects");
        for (int i = 0; i < ListDragObjectSprites.Count; i++)
        {
            // The piece and its spot are made back to back, which puts the spot at the piece's
            // sibling index plus one, where Minigame11.SetupHint looks for it. Both carry the same
            // type: sprite 2 gives Drag_2 and Drop_2, type 2.
            var drag = Copy(dragObjectPrb!, group, ListDragObjectSprites[i], "Drag_" + Number(i));
            drag.ResetCollider();
            drag.type = i;
            var spot = Copy(dropzonePrb!, group, ListDragObjectSprites[i], "Drop_" + Number(i));
            spot.type = i;
            spot.ResetCollider();
        }
    }

    public void GenegrateRotObjects()
    {
        var group = Group("RotationObjects");
        for (int i = 0; i < ListRotationObjectSprites.Count; i++)
        {
            var rot = Copy(rotObjectPrb!, group, ListRotationObjectSprites[i], "Rot_" + Number(i));
            // The turn is added to the template's own rotation. From upright, a draw of -10 reads
            // back as 350 in eulerAngles.
            rot.transform.Rotate(0f, 0f, Random.Range(-30f, 30f));
            rot.ResetCollider();
        }
    }

    public void GenegrateGarbade()
    {
        var group = Group("Garbades");
        for (int i = 0; i < ListGarbadeSprites.Count; i++)
        {
            var litter = Copy(garbadePrb!, group, ListGarbadeSprites[i], garbadePrb!.name);
            // World position, not local: every piece of litter starts stacked on the world origin,
            // whatever the group's scale.
            litter.transform.position = Vector3.zero;
            litter.ResetCollider();
        }
    }

    public void GenegrateClickRotObject()
    {
        var group = Group("ClickRotObject");
        for (int i = 0; i < ListClickRotObjectSprites.Count; i++)
        {
            var tap = Copy(clickRotationPrb!, group, ListClickRotObjectSprites[i], "Drag_" + Number(i));
            tap.ResetCollider();
            // Numbering restarts at 0 here, so types and names repeat those of the drag pass.
            tap.type = i;
            var spot = Copy(dropzonePrb!, group, ListClickRotObjectSprites[i], "Drop_" + Number(i));
            spot.type = i;
            spot.ResetCollider();
            tap.dropzone = spot;
        }
    }

    private Transform Group(string name)
    {
        var group = new GameObject(name).transform;
        // Scaled before any copy is parented, because the collider fitting divides by world scale.
        if (refScale != null) group.localScale = refScale.localScale;
        return group;
    }

    private static T Copy<T>(T template, Transform group, Sprite sprite, string name) where T : Component
    {
        var copy = Instantiate(template, group);
        copy.name = name;
        var sr = copy.GetComponent<SpriteRenderer>();
        if (sr != null) sr.sprite = sprite;
        // Lets an inactive template still yield active copies.
        copy.gameObject.SetActive(true);
        return copy;
    }

    private static string Number(int i) => i.ToString(CultureInfo.InvariantCulture);
}
