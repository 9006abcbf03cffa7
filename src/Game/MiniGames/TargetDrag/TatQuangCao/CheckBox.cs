/// <summary>The close box of an advert: pressed in its turn it takes its advert away.</summary>
public class CheckBox : MonoBehaviour
{
    void OnMouseDown()
    {
        var controller = SceneController.instance!;
        controller.PlaySoundContinue(controller.close);
        if (controller.IsRemoveBox(this)) Destroy(gameObject);
    }
}
