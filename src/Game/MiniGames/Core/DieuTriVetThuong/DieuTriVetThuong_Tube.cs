using System.Collections;
using Brevanollo.Engine.UI;

/// <summary>
/// The tube of cream: dragged over the wound once the plaster is off, the cream layer fills in; let go with the
/// cream full, the second step is done.
/// </summary>
public class DieuTriVetThuong_Tube : MonoBehaviour
{
    public Rigidbody2D? rb;
    public Image? Cream;
    public DieuTriVetThuongController? dieuTriVetThuongController;
    public AudioClip? kem;
    public AudioClip? Xoet;
    public bool isTriggered;

    void Start()
    {
        rb = GetComponent<Rigidbody2D>();
    }

    void OnMouseDrag()
    {
        Vector3 p = Mouse.WorldPosition;
        rb!.MovePosition(new Vector2(p.x, p.y));
    }

    void OnTriggerEnter2D(Collider2D other) => Touching(other);

    void OnTriggerStay2D(Collider2D other) => Touching(other);

    private void Touching(Collider2D other)
    {
        if (!dieuTriVetThuongController!.isDoneStep01 || isTriggered) return;
        // Only the wound starts the cream and its sound: any other trigger would start a new loop every step.
        if (!other.CompareTag("target01")) return;
        isTriggered = true;
        StartCoroutine(ChangeAlphaOverTime());
        SoundManager.Instance.PlayLoop(kem, 1f);
    }

    void OnTriggerExit2D(Collider2D other)
    {
        if (!other.CompareTag("target01")) return;
        StopAllCoroutines();
        isTriggered = false;
    }

    /// <summary>The cream grows opaque by frame time x 1.2 a frame, from where it is.</summary>
    public IEnumerator ChangeAlphaOverTime()
    {
        float a = Cream!.color.a;
        while (a < 1f)
        {
            a += Mathf.Clamp(Time.deltaTime * 1.2f, 0f, 1f);
            Utils.SetAlpha(Cream, a);
            yield return null;
        }
    }

    void OnMouseUp()
    {
        if (Cream!.color.a >= 1f)
        {
            StopAllCoroutines();
            dieuTriVetThuongController!.isDoneStep02 = true;
            dieuTriVetThuongController.CheckWin();
        }
        SoundManager.Instance.StopAll();
    }

    /// <summary>For an animation event of the scene.</summary>
    public void EventXoet()
    {
        SoundManager.Instance.Play(Xoet, 1f);
    }
}
