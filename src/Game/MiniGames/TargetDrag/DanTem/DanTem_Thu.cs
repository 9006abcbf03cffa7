using Brevanollo.Engine.Tweening;

/// <summary>A letter: it slides to the manager's spot when the scene starts.</summary>
public class DanTem_Thu : MonoBehaviour
{
    public const float SlideSeconds = 1f;

    void Start()
    {
        transform.DOMove(DanTem_Manager.instance!.defaultPosition, SlideSeconds);
    }
}
