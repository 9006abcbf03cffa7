/// <summary>The advert that pops up: its animation calls back here.</summary>
public class PanelAnimation : MonoBehaviour
{
    /// <summary>Animation event at the end of the pop-up.</summary>
    public void ChangeAnimation() => GetComponent<Animator>().Play("QuangCaoAppeared");

    /// <summary>Animation event as the advert appears.</summary>
    public void PlaySound() => SceneController.instance!.PlaySoundContinue(SceneController.instance.popUp);
}
