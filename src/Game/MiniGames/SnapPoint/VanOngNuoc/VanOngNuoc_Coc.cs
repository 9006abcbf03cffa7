using Brevanollo.Engine.Tweening;

/// <summary>The cup at the end of the pipe.</summary>
public class VanOngNuoc_Coc : MonoBehaviour
{
    public Transform? waterFlow;

    public void StartAnimWaterFlow()
    {
        SoundManager.Instance.PlayContinue(VanOngNuoc_Manager.Ins.fill, 1f);
        waterFlow!.DOScaleY(-1.4f, 5f);
    }
}
