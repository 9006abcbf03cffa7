using Brevanollo.Engine.Tweening;

/// <summary>The folding: won when every panel and sliding piece is right; then the pieces snap exact and the hinge marks fade.</summary>
public class ShapeFold_Manager : BaseMinigame
{
    public static ShapeFold_Manager? Ins;

    public ShapeFold_ObjectBase[] objectBases = Array.Empty<ShapeFold_ObjectBase>();
    public GameObject[] jointGO = Array.Empty<GameObject>();
    public AudioClip? turn;
    public AudioClip? pick;
    public AudioClip? down;

    void Awake() => Ins = this;

    public bool CheckWinGame()
    {
        foreach (var piece in objectBases)
            if (!piece.isCorrect) return false;
        foreach (var piece in objectBases) piece.DisableColliderAndResetRotate();
        DeAciveAllJoint();
        OnWin02();
        return true;
    }

    /// <summary>Fades every hinge mark out in 1 s.</summary>
    public void DeAciveAllJoint()
    {
        foreach (var joint in jointGO) joint.GetComponent<SpriteRenderer>().DOColor(new Color(0f, 0f, 0f, 0f), 1f);
    }
}
