using Brevanollo.Engine.UI;

/// <summary>A piece of the pair matching: its identity, the identity of its partner, and its button.</summary>
public class TimManhGhep_target : MonoBehaviour
{
    public Image? imgIcon;
    public Button? btn;
    public int uid;
    public int IdCanEat;

    void Start()
    {
        imgIcon = GetComponent<Image>();
        if (btn != null) btn.onClick.AddListener(OnClick);
    }

    public void OnClick()
    {
        TimManhGhep.instance!.SetTarget(this);
    }
}
