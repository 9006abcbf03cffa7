using Brevanollo.Engine.Tweening;

/// <summary>
/// A strip of the cut picture: it glides to its spot on the table when the scene starts; lifted it comes to the
/// front, straightens and grows a little; let go it takes a fresh tilt, or snaps into the first free drop
/// place of its list that it lies within 0.4 of.
/// </summary>
public class PaperPiece : VorVariables
{
    public XeGiayBiCat_Place[] place = Array.Empty<XeGiayBiCat_Place>();
    public Vector3 offset;
    public Vector3 randomPosition;
    public Vector3 zoom;
    public bool onRightPlace;
    public float distanceComp = 0.4f;
    public int placeNumber = -1;

    private static XepGiayController Manager => XepGiayController.instance!;

    void Start()
    {
        transform.DOMove(defaultPosition, Random.Range(1, 5));
        zoom = transform.localScale;
    }

    public void SetLayerUp()
    {
        spr!.sortingOrder = Manager.order;
        Manager.order++;
    }

    public void SetLayerDown() => spr!.sortingOrder = 2;

    void OnMouseDown()
    {
        if (Manager.win) return;
        onRightPlace = false;
        SetLayerUp();
        Debug.Log("Rung");
        Manager.PlaySoundContinue(Manager.paperMove);
        transform.DOKill();
        offset = VorHandDrag.GrabOffset(transform);
        if (placeNumber >= 0) place[placeNumber].full = false;
        Vector3 p = transform.position;
        transform.position = new Vector3(p.x, p.y, -Manager.order);
    }

    void OnMouseDrag()
    {
        if (Manager.win) return;
        VorHandDrag.Follow(transform, offset, VorDragAxis.Free, 0f);
        transform.DORotate(Vector3.zero, 0.3f);
        transform.DOScale(zoom * 1.15f, 0.3f);
    }

    void OnMouseUp()
    {
        if (Manager.win) return;
        Manager.PlaySoundContinue(Manager.moveOn);
        transform.DOKill();
        transform.DORotate(randomPosition, 0.3f);
        transform.DOScale(zoom, 0.3f);
        randomPosition = new Vector3(0f, 0f, Random.Range(-20f, 20f));
        for (int i = 0; i < place.Length; i++)
        {
            if (Vector2.Distance(transform.position, place[i].transform.position) < distanceComp && !place[i].full)
            {
                SetLayerDown();
                placeNumber = i;
                place[i].full = true;
                VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
                transform.DOKill();
                transform.DORotate(Vector3.zero, 0.5f);
                transform.DOScale(zoom, 0.5f);
                transform.DOMove(place[i].transform.position, 0.5f);
                onRightPlace = Manager.IsRightPlace(this, i);
                if (onRightPlace) Manager.CheckMate();
                return;
            }
            placeNumber = -1;
        }
    }
}
