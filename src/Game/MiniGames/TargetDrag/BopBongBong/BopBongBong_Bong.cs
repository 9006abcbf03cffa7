using Brevanollo.Engine.UI;

/// <summary>
/// One bubble: the press point pops it at once; the rubbing finger pops it on an even chance each time it
/// crosses it. A popped bubble only changes between its popped pictures.
/// </summary>
public class BopBongBong_Bong : MonoBehaviour
{
    public Sprite[] pop = Array.Empty<Sprite>();
    public bool poped;

    private static BopBongBong_Manager Manager => BopBongBong_Manager.instance!;

    void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GetComponent<BopBongBong_Hand>() != null)
        {
            if (!poped) Pop();
            else ShowPopped();
        }
        if (other.GetComponent<BopBongBong_HandDrag>() != null)
        {
            if (Random.Range(0f, 1f) < 0.5f)
            {
                if (!poped)
                {
                    Pop();
                    return;
                }
                ShowPopped();
            }
            else if (poped)
            {
                ShowPopped();
            }
        }
    }

    private void Pop()
    {
        Manager.CheckWinBBB();
        ShowPopped();
        poped = true;
        Manager.PlayPopSound();
    }

    private void ShowPopped() => GetComponent<Image>().sprite = pop[Random.Range(0, 2)];
}
