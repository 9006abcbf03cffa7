/// <summary>The hint panel: a picture of the solved level, chosen by the scene's id.</summary>
public class HintPanel : MonoBehaviour
{
    /// <summary>A hint picture and the level id it belongs to.</summary>
    public class MockUp : IComparable<MockUp>
    {
        public int id;
        public Sprite? spr;

        public MockUp(int id, Sprite? spr)
        {
            this.id = id;
            this.spr = spr;
        }

        public int CompareTo(MockUp? other) => other == null ? 1 : id.CompareTo(other.id);
    }

    public Sprite? defaultMock;
    public List<MockUp> ListMockups = new();
    public bool isShow;
    public bool showed;

    /// <summary>The picture on show.</summary>
    public Sprite? CurrentPicture { get; private set; }

    /// <summary>Whether the no-hint text shows.</summary>
    public bool NoHintTextShown { get; private set; }

    public bool IsShowed => showed;

    public Sprite? GetMockUpById(int id)
    {
        foreach (var m in ListMockups)
            if (m.id == id) return m.spr;
        gameObject.name = "LOIIII";
        Debug.LogError(string.Format("Mockup id = {0} not found ", id));
        return defaultMock;
    }

    public bool CheckHaveHint(int id) => ListMockups.Exists(m => m.id == id);

    public virtual void Open(int mockupId)
    {
        CurrentPicture = GetMockUpById(mockupId);
        isShow = true;
        showed = true;
        NoHintTextShown = !CheckHaveHint(mockupId);
    }

    public virtual void Show()
    {
        isShow = true;
    }

    public virtual void Hide()
    {
        isShow = false;
        ResetToInit();
    }

    public void Touch()
    {
        if (isShow) Hide();
        else Show();
    }

    public virtual void ResetToInit()
    {
        isShow = false;
        showed = false;
        Debug.Log("Reset");
    }
}
