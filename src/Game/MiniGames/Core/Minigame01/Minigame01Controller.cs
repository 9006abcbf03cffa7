using Brevanollo.Engine.Tweening;

/// <summary>The placing game: won when every listed piece is home.</summary>
public class Minigame01Controller : BaseMinigame
{
    public List<DrageableObject_01> ListTarget = new();
    public Vector2 ClampVecBottom = new(-5f, -5f);
    public Vector2 ClampVecTop = new(5f, 5f);
    public List<SpriteRenderer> HightLightList = new();
    public SpriteRenderer? no;
    public AudioClip? winSound;

    public bool IsWin() => Pieces.AllDone(ListTarget, piece => piece.isDone);

    public override void CheckWin() => WinOnceWhen(IsWin());

    public override void OnWin()
    {
        base.OnWin();
        isWin = true;
        foreach (var piece in ListTarget)
            if (piece.sprRenderer != null) piece.sprRenderer.sortingOrder = 10;
        foreach (var sprite in HightLightList) sprite.sortingOrder = 10;
        SoundManager.Instance.PlayContinue(winSound, 1f);
        Pieces.StopTouches();
        if (no != null)
        {
            Vector3 s = no.transform.localScale;
            no.transform.localScale = s * 1.3f;
            no.transform.DOScale(new Vector3(s.x, s.y, 0f), 2f);
            no.gameObject.SetActive(true);
        }
    }

    /// <summary>Editor command: every piece of the scene becomes a target and records its pose as home.</summary>
    public void SaveSlotPoints()
    {
        ListTarget = new List<DrageableObject_01>(FindObjectsOfType<DrageableObject_01>());
        foreach (var piece in ListTarget) piece.SaveStartStat();
    }

    /// <summary>Editor command: the drag box from the objects "ClampBot" and "ClampTop".</summary>
    public void InitClampVector()
    {
        var bottom = GameObject.Find("ClampBot");
        var top = GameObject.Find("ClampTop");
        if (bottom != null) ClampVecBottom = new Vector2(bottom.transform.position.x, bottom.transform.position.y);
        if (top != null) ClampVecTop = new Vector2(top.transform.position.x, top.transform.position.y);
    }
}
