/*
 * Raises the cup's tea over 3 s, and only when that ends sets the flag that lets the bag steep.
 */
using Brevanollo.Engine.Tweening;

/// <summary>The cup, filled from the kettle.</summary>
public class PhaTra_BatTra : MonoBehaviour
{
    public Transform? waterTF;
    public bool isHaveWater;
    public GameObject? boilFX;

    public void AnimWater()
    {
        waterTF!.DOScaleY(1.05f, 3f).OnComplete(() =>
        {
            isHaveWater = true;
            boilFX!.SetActive(true);
        });
    }
}
