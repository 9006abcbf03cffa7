/// <summary>The tidy-up: won when every drag object, rotation object, piece of litter and tap object is finished.</summary>
public class Minigame11 : BaseMinigame
{
    public MG11_DragOject[] dropzones = Array.Empty<MG11_DragOject>();
    public MG11_RotationObject[] rotObjects = Array.Empty<MG11_RotationObject>();
    public MG11_Garbade[] garbadeObjects = Array.Empty<MG11_Garbade>();
    public MG11_ClickRotationObject[] clickRotObjects = Array.Empty<MG11_ClickRotationObject>();

    void Awake()
    {
        dropzones = FindObjectsOfType<MG11_DragOject>();
        rotObjects = FindObjectsOfType<MG11_RotationObject>();
        garbadeObjects = FindObjectsOfType<MG11_Garbade>();
        clickRotObjects = FindObjectsOfType<MG11_ClickRotationObject>();
    }

    /// <summary>Logs the first task object not finished; wins when there is none.</summary>
    public override void CheckWin()
    {
        foreach (var o in dropzones) if (!o.IsDone) { Debug.Log(o.name); return; }
        foreach (var o in rotObjects) if (!o.IsDone) { Debug.Log(o.name); return; }
        foreach (var o in garbadeObjects) if (!o.IsDestroy) { Debug.Log(o.name); return; }
        foreach (var o in clickRotObjects) if (!o.IsDone) { Debug.Log(o.name); return; }
        OnWin();
    }

    public override void OnWin() => base.OnWin();

    /// <summary>
    /// Editor command: each drag object's touched spot is the spot that follows it (the child of the manager's
    /// parent after the drag object's index, or the one after it under its own parent).
    /// </summary>
    public void SetupHint()
    {
        foreach (var drag in dropzones)
        {
            int next = drag.transform.GetSiblingIndex() + 1;
            var parent = transform.parent;
            if (parent != null && next < parent.childCount)
                drag.dropZoneCollided = parent.GetChild(next).GetComponent<MG11_Dropzone>();
            var own = drag.transform.parent;
            if (own != null && next < own.childCount && own.GetChild(next).GetComponent<MG11_Dropzone>() is { } spot && spot != null)
                drag.dropZoneCollided = spot;
        }
    }

    /// <summary>Editor command of the task objects: the box collider takes the sprite's world size over the object's world x scale.</summary>
    public static void FitBoxToSprite(Component c)
    {
        var box = c.GetComponent<BoxCollider2D>();
        var sr = c.GetComponent<SpriteRenderer>();
        if (box == null || sr == null) return;
        Vector3 size = sr.bounds.size;
        float scale = c.transform.lossyScale.x;
        box.size = new Vector2(size.x / scale, size.y / scale);
    }
}
