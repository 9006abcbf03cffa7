/// <summary>Tutorial stub.</summary>
public class TutorialManager : MonoBehaviour
{
    /// <summary>
    /// Does nothing for any index, so a call changes no state.
    /// </summary>
    public void Play(int Idx)
    {
    }
}
