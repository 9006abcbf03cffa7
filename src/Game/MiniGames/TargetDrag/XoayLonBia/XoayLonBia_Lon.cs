using Brevanollo.Engine.Tweening;

/// <summary>
/// A can seen from above: it starts at a random angle and follows the finger's angle round it with a soft lag
/// (the kit's pointer turn, closing spherically), a rolling sound looping while it turns.
/// </summary>
public class XoayLonBia_Lon : VorPointerTurn
{
    private static XoayLonBia_Manager Manager => XoayLonBia_Manager.instance!;

    void Start()
    {
        transform.DORotate(new Vector3(0f, 0f, Random.Range(0f, 360f)), 0f);
        myCam = Camera.main;
    }

    void OnMouseDown()
    {
        if (Manager.win) return;
        SoundManager.Instance.PlayContinue(Manager.touch, 1f);
        SoundManager.Instance.VorPlayLoop(Manager.roll, 1f);
        transform.DOKill();
        BeginTurn();
    }

    void OnMouseDrag()
    {
        if (Manager.win) return;
        TurnTowardPointer();
    }

    void OnMouseUp()
    {
        if (Manager.win) return;
        SoundManager.Instance.VorStop();
        Manager.CheckWinXoayLonBia();
    }
}
