using Brevanollo.Engine.Tweening;

/// <summary>The console's cover: tapped while every cable and screw is right, it closes, and the screen lights up.</summary>
public class SuaMayChoiGame_Nap : MonoBehaviour
{
    /// <summary>The closed position.</summary>
    public Vector3 correctPos;

    private void OnMouseDown()
    {
        var manager = SuaMayChoiGame_Manager.Ins!;
        if (!manager.CheckIsCorrectAllObject()) return;
        SoundManager.Instance.PlayContinue(manager.nap, 1f);
        manager.LockAllPlugs();
        transform.DOMove(correctPos, 1.2f);
        transform.DOScale(0.55f, 1f).OnComplete(() => transform.DOScale(0.5f, 0.5f).OnComplete(manager.ShowScreenGame));
    }

    /// <summary>Authoring: the current position is the closed one.</summary>
    public void SetCorrectPos() => correctPos = transform.position;
}
