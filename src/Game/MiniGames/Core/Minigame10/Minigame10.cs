using Brevanollo.Engine.Tweening;

/// <summary>
/// Rope pairing: two rows of zones hold coloured items; won when every top item has its partner of the same kind
/// below it, and, with <see cref="winCheckOrderColor"/>, the kinds along the top row step by one.
/// </summary>
public class Minigame10 : BaseMinigame
{
    public List<MG10Dropzone> topDropZones = new();
    public List<MG10Dropzone> bottomDropZones = new();
    public bool autoConfuse;
    public bool autoConfuseDropzones;
    public bool winCheckOrderColor;
    public List<MG10Dropzone> listDrops = new();
    public List<MG10Dragable> listDrags = new();
    public bool canHint;

    public Minigame10()
    {
        canHint = true;
    }

    void Awake()
    {
        listDrops = new List<MG10Dropzone>(FindObjectsOfType<MG10Dropzone>());
        listDrags = new List<MG10Dragable>(FindObjectsOfType<MG10Dragable>());
        if (autoConfuseDropzones)
        {
            var positions = new List<Vector3>();
            foreach (var zone in listDrops) positions.Add(zone.transform.position);
            foreach (var zone in listDrops)
            {
                int pick = Random.Range(0, positions.Count);
                zone.transform.position = positions[pick];
                positions.RemoveAt(pick);
            }
        }
        if (autoConfuse) ConfuseLevel();
    }

    /// <summary>Deals the items to random zones, one item a zone; zones left over stay empty.</summary>
    public void ConfuseLevel()
    {
        foreach (var zone in listDrops) zone.childrent = null;
        var items = new List<MG10Dragable>(listDrags);
        var zones = new List<MG10Dropzone>(listDrops);
        while (items.Count > 0)
        {
            int i = Random.Range(0, items.Count);
            int z = Random.Range(0, zones.Count);
            var item = items[i];
            var zone = zones[z];
            item.parent = zone;
            item.transform.position = zone.transform.position;
            zone.childrent = item;
            items.RemoveAt(i);
            zones.RemoveAt(z);
        }
        foreach (var rope in FindObjectsOfType<MG10_CurveLine>()) rope.UpdateCurveLine();
    }

    public override void CheckWin()
    {
        int n = topDropZones.Count;
        if (winCheckOrderColor)
        {
            // Every pair is compared, the first one too: a wrong or missing first partner does not win.
            for (int i = 0; i < n; i++)
            {
                var top = topDropZones[i].childrent;
                var bottom = bottomDropZones[i].childrent;
                if (top == null || bottom == null) return;
                MG10Dragable? previous = null;
                if (i > 0)
                {
                    previous = topDropZones[i - 1].childrent;
                    if (previous == null) return;
                }
                if (top.type != bottom.type || (previous != null && Mathf.Abs(top.type - previous.type) != 1))
                {
                    Debug.Log(top.type);
                    return;
                }
            }
        }
        else
        {
            for (int i = 0; i < n; i++)
            {
                var top = topDropZones[i].childrent;
                var bottom = bottomDropZones[i].childrent;
                if (top == null || bottom == null || top.type != bottom.type) return;
            }
        }
        OnWin();
        Debug.Log("Win");
    }

    public override void OnWin()
    {
        base.OnWin();
        SoundManager.Instance.PlayAudioClip(SoundManager.SoundName.CORRECT);
        foreach (var rope in FindObjectsOfType<MG10_CurveLine>()) rope.SetPerfectShape();
        Pieces.StopTouches();
    }

    /// <summary>
    /// Fixes the first zone holding a wrong item: that item moves to the first empty zone, then an item of the
    /// zone's kind that is out of place comes in. One hint at a time.
    /// </summary>
    public void Hinting()
    {
        if (!canHint) return;
        canHint = false;
        MG10Dropzone? wrong = null;
        foreach (var zone in listDrops)
        {
            if (zone.childrent == null || zone.childrent.type == zone.type) continue;
            wrong = zone;
            break;
        }
        if (wrong == null) return;
        var empty = listDrops.Find(z => z.childrent == null);
        if (empty == null) return;
        var item = wrong.childrent!;
        empty.childrent = item;
        item.parent = empty;
        wrong.childrent = null;
        item.transform.DOMove(empty.transform.position, 0.5f).OnComplete(() =>
        {
            var right = listDrags.Find(d => d.type == wrong.type && (d.parent == null || d.parent.type != d.type));
            if (right != null)
            {
                if (right.parent != null) right.parent.childrent = null;
                right.parent = wrong;
                wrong.childrent = right;
                right.transform.DOMove(wrong.transform.position, 1f).OnComplete(CheckWin);
            }
            canHint = true;
            CheckWin();
        });
    }
}
