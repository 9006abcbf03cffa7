/*
 * Keeps a list of hint pictures by level id and moves the frame that shows one of them. Start
 * fills the list with entries that read their picture on first use; Open looks one up and slides
 * the frame in, and a tap on the frame or picture goes through Touch to Hide or Show. Hide slides
 * the frame away and then calls ResetToInit, which puts it back at the place Awake recorded.
 * isShow tells whether the panel is out now, while showed stays true from Open until a reset and
 * lets pfb_MenuGameplay reopen the hint with none left.
 */
using Brevanollo.Content;
using Brevanollo.Engine.Tweening;
using Brevanollo.Engine.UI;

/// <summary>The hint panel: a framed picture of the solved level, chosen by the scene's id, slides in over a
/// dark backdrop; a tap throws it off with a tilt.</summary>
public class HintPanel : MonoBehaviour
{
    public const float SlideSeconds = 0.5f;

    /// <summary>A hint picture and the level id it belongs to.</summary>
    public class MockUp : IComparable<MockUp>
    {
        public int id;
        private Sprite? m_spr;
        private Func<Sprite?>? m_load;

        public MockUp(int id, Sprite? spr)
        {
            this.id = id;
            m_spr = spr;
        }

        /// <summary>A picture read the first time it is asked for.</summary>
        public static MockUp ReadLater(int id, Func<Sprite?> load) => new(id, (Sprite?)null) { m_load = load };

        /// <summary>
        /// The loader is dropped after one call, so a null result is kept and not tried again.
        /// Setting a picture drops it too, or the next read would overwrite the new picture.
        /// </summary>
        public Sprite? spr
        {
            get
            {
                if (m_load != null)
                {
                    m_spr = m_load();
                    m_load = null;
                }
                return m_spr;
            }
            set
            {
                m_spr = value;
                m_load = null;
            }
        }

        public int CompareTo(MockUp? other) => other == null ? 1 : id.CompareTo(other.id);
    }

    public Sprite? defaultMock;
    public List<MockUp> ListMockups = new();
    public Image? bg;
    public Image? hintFrame;
    public Image? hintImage;
    public RectTransform? hidePoint;
    public Text? noHintText;
    public Vector2 initPos;
    public bool isShow;
    public bool showed;

    /// <summary>The picture on show.</summary>
    public Sprite? CurrentPicture { get; private set; }

    /// <summary>Whether the no-hint text shows.</summary>
    public bool NoHintTextShown { get; private set; }

    public bool IsShowed => showed;

    RectTransform? Frame => hintFrame != null ? hintFrame.rectTransform : null;

    void Awake()
    {
        if (Frame != null) initPos = Frame.anchoredPosition;
        if (hintFrame != null && hintFrame.GetComponent<Button>() is { } frameButton) frameButton.onClick.AddListener(Touch);
        if (hintImage != null && hintImage.GetComponent<Button>() is { } imageButton) imageButton.onClick.AddListener(Touch);
        if (bg != null) bg.gameObject.SetActive(false);
    }

    void Start()
    {
        // One picture per level of the table that has one, read when it is first shown.
        var table = Facade.Instance.ConfigController?.LevelConfig;
        if (table == null) return;
        foreach (var level in table.ListLevelData)
        {
            int id = level.LevelId;
            // The first entry for an id wins: a picture already listed is kept and a repeated
            // table row adds nothing.
            if (ListMockups.Exists(m => m.id == id)) continue;
            if (LevelPictures.HasHint(id)) ListMockups.Add(MockUp.ReadLater(id, () => LevelPictures.Hint(id)));
        }
    }

    /// <summary>
    /// The default picture, which may be null, is returned only for an id with no entry; a listed
    /// entry whose loader gave null returns null.
    /// </summary>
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
        if (bg != null) bg.gameObject.SetActive(true);
        CurrentPicture = GetMockUpById(mockupId);
        if (hintImage != null) hintImage.sprite = CurrentPicture;
        if (Frame != null)
        {
            Frame.DOKill();
            Frame.DOAnchorPos(new Vector2(0, initPos.y), SlideSeconds);
            Frame.localEulerAngles = Vector3.zero;
        }
        isShow = true;
        showed = true;
        NoHintTextShown = !CheckHaveHint(mockupId);
        if (noHintText != null) noHintText.gameObject.SetActive(NoHintTextShown);
    }

    /// <summary>
    /// Brings the frame back with its last picture; unlike Open it turns the tilt back during the
    /// slide and leaves showed as it was.
    /// </summary>
    public virtual void Show()
    {
        if (bg != null) bg.gameObject.SetActive(true);
        if (Frame != null)
        {
            Frame.DOKill();
            Frame.DOAnchorPos(new Vector2(0, initPos.y), SlideSeconds);
            Frame.DORotate(Vector3.zero, SlideSeconds);
        }
        isShow = true;
    }

    public virtual void Hide()
    {
        var frame = Frame;
        if (frame == null)
        {
            isShow = false;
            ResetToInit();
            return;
        }
        frame.DOKill();
        frame.DORotate(new Vector3(0, 0, 15), SlideSeconds);
        if (bg != null) bg.gameObject.SetActive(false);
        int w = Screen.width / 2;
        var size = frame.sizeDelta;
        // For a screen 1080 wide and a frame of 800 by 1000, w is 540, x is 270 + 270 + 1000 =
        // 1540 and y is -1150 - 1000 = -2150, so the frame leaves to the lower right.
        var target = new Vector2(w / 2 + (size.x * 0.5f - 130) + 1000, -(size.y + 150) - 1000);
        frame.DOAnchorPos(target, SlideSeconds).OnComplete(ResetToInit);
        // Cleared before the slide ends, so a tap on the moving frame calls Show, whose DOKill
        // stops the slide before it can reset the panel.
        isShow = false;
    }

    public void Touch()
    {
        if (isShow) Hide();
        else Show();
    }

    public virtual void ResetToInit()
    {
        if (bg != null) bg.gameObject.SetActive(false);
        if (Frame != null)
        {
            // A slide still running would move the frame away from its start place again.
            Frame.DOKill();
            Frame.anchoredPosition = initPos;
            Frame.localEulerAngles = Vector3.zero;
        }
        isShow = false;
        showed = false;
        Debug.Log("Reset");
    }
}
