/*
 * Keeps one post's liked state: contact with the fingertip's collider flips it, a double tap calls
 * Tim directly, and turning red triggers the win check.
 */
using Brevanollo.Engine.Tweening;
using Brevanollo.Engine.UI;

/// <summary>A post's heart: the fingertip toggles it between white and red; turned red it shakes.</summary>
public class LuotMangXaHoi_HeartIcon : MonoBehaviour
{
    public Sprite? redHeartIcon;
    public Sprite? whiteHeartIcon;
    public bool tim;
    public Image? image;

    void Start()
    {
        image = GetComponent<Image>();
    }

    void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GetComponent<LuotMangXaHoi_Finger>() == null) return;
        if (tim)
        {
            tim = false;
            image!.sprite = whiteHeartIcon;
        }
        else
        {
            Tim();
        }
    }

    /// <summary>
    /// Sets rather than toggles, so a double tap on a red heart leaves it red.
    /// </summary>
    public void Tim()
    {
        // Must precede CheckWinLMXH, which reads this flag on the hearts in tims.
        tim = true;
        image!.sprite = redHeartIcon;
        transform.DOShakeScale(0.3f, 1f, 10, 90f, true, ShakeRandomnessMode.Full);
        LuotMangXaHoi_Finger.instance!.CheckWinLMXH();
    }
}
