/// <summary>Tutorial stub: there is no tutorial mode.</summary>
public class TutorialController : MonoBehaviour
{
    public void SlowLevel01()
    {
    }

    public void Play(int Idx)
    {
    }

    public bool IsTutorialMode() => false;
}
