using Brevanollo.Engine.UI;

/// <summary>
/// The home screen: the level table as horizontal pages of four-column level buttons (only unlocked levels
/// show), the add button right after the last unlocked level, one dot per reachable page, the top bar and
/// the group buttons.
/// </summary>
public class pfb_Home : UIBehavior
{
    public const int Columns = 4;
    public const float RowHeight = 250f;
    public const float FreeHeight = 35f;

    public MenuZone? MenuZone;
    public RectTransform? UILevelPagePref;
    public UILevelItem? UILevelItemPref;
    public List<RectTransform> ListUIPages = new();
    public PageSwiper? PageSwiper;
    public RectTransform? RectPageSwiper;
    public Image? UIDotsPref;
    public List<Image> ListDots = new();
    public RectTransform? DotZone;
    public UIAddItem? UIAddItem;
    public List<LevelData> ListAllLevel = new();
    public List<UILevelItem> ListAllUILevelItem = new();
    public int numberItems;

    /// <summary>The level the home screen last showed as unlocked.</summary>
    public int LastActiveLevel { get; private set; }

    bool _built;

    void Start()
    {
        if (PageSwiper != null) RectPageSwiper = (RectTransform)PageSwiper.transform;
        Init();
    }

    public override void ActiveNormalPopup(bool active)
    {
        base.ActiveNormalPopup(active);
        if (active) AdManager.Instance.HideBanner();
    }

    /// <summary>Buttons a page: four per row of 250 units, 35 units kept free; at least one row.</summary>
    public static int PageSize(float pagerHeight)
    {
        int rows = (int)Math.Truncate((pagerHeight - FreeHeight) / RowHeight);
        return Columns * Math.Max(1, rows);
    }

    /// <summary>Pages for <paramref name="records"/> buttons at <paramref name="perPage"/> a page (at least one).</summary>
    public static int PageCount(int records, int perPage)
    {
        int pages = records / perPage + (records % perPage != 0 ? 1 : 0);
        return Math.Max(1, pages);
    }

    /// <summary>The page (from 0) that holds slot <paramref name="slot"/> (from 1).</summary>
    public static int PageOfSlot(int slot, int perPage)
    {
        int index = slot / perPage;
        if (slot % perPage == 0) index--;
        return Math.Max(0, index);
    }

    // The first level's button always shows: level 1 is always playable.
    int Unlocked => Math.Max(1, Facade.Instance.PlayerData.LevelMaxUnlocked);

    public void Init()
    {
        if (_built) return;
        _built = true;
        numberItems = PageSize(RectPageSwiper != null ? RectPageSwiper.rect.height : 1100f);
        var config = Facade.Instance.ConfigController?.LevelConfig;
        ListAllLevel = config != null ? new List<LevelData>(config.ListLevelData) : new List<LevelData>();
        int m = Unlocked;
        int c = ListAllLevel.Count, n = numberItems;
        int pages = PageCount(c, n);
        for (int p = 0; p < pages; p++)
        {
            var page = InitUILevelPage();
            int from = p * n, to = Math.Min(c, from + n);
            for (int i = from; i < to; i++)
            {
                var item = InitNewUILevelItem(page);
                if (item == null) continue;
                item.Init(ListAllLevel[i]);
                ListAllUILevelItem.Add(item);
                item.gameObject.SetActive(false);
            }
        }
        for (int i = 0; i < ListAllUILevelItem.Count && i < m; i++) ListAllUILevelItem[i].gameObject.SetActive(true);
        UpdateNumberDots();
        MoveAddItemToLast();
        UpdateDots();
        if (m >= Constant.LevelMax && UIAddItem != null) UIAddItem.SetActiveButton(false);
        Invoke(nameof(DisableAllGridLayoutGroup), 1f);
    }

    /// <summary>Shows the button of <paramref name="levelId"/>, moves the add button after the last unlocked
    /// level and adds dots; at the cap the add button no longer takes presses.</summary>
    public virtual void ActiveLevel(int levelId)
    {
        LastActiveLevel = levelId;
        if (!_built) return;
        foreach (var item in ListAllUILevelItem)
        {
            if (item.LevelData != null && item.LevelData.LevelId == levelId)
            {
                item.gameObject.SetActive(true);
                break;
            }
        }
        MoveAddItemToLast();
        UpdateNumberDots();
        if (Facade.Instance.PlayerData.LevelMaxUnlocked >= Constant.LevelMax && UIAddItem != null) UIAddItem.SetActiveButton(false);
        CalItemPos();
    }

    /// <summary>Five taps on the main group button: every level unlocked at once.</summary>
    public void CheatUnlockAllImmediately()
    {
        var data = Facade.Instance.PlayerData;
        data.CurrentLevel = Constant.LevelMax;
        data.LevelMaxUnlocked = Constant.LevelMax;
        foreach (var item in ListAllUILevelItem) item.gameObject.SetActive(true);
        MoveAddItemToLast();
        UpdateNumberDots();
        CalItemPos();
    }

    /// <summary>The add button goes under the page of slot M + 1 as its last child. When every page is full
    /// and the slot lies on no page, it stays on the last page; at the level cap it hides there.</summary>
    public void MoveAddItemToLast()
    {
        if (UIAddItem == null || ListUIPages.Count == 0 || numberItems <= 0) return;
        int slot = Unlocked + 1;
        int index = PageOfSlot(slot, numberItems);
        bool onNoPage = index >= ListUIPages.Count;
        if (index >= ListUIPages.Count) index = ListUIPages.Count - 1;
        bool hide = onNoPage && Unlocked >= Constant.LevelMax;
        UIAddItem.gameObject.SetActive(!hide);
        UIAddItem.transform.SetParent(ListUIPages[index], false);
        UIAddItem.transform.SetAsLastSibling();
        CalItemPos();
    }

    public void UpdateNumberDots()
    {
        if (PageSwiper == null || numberItems <= 0) return;
        int reach = (Unlocked + 1 + numberItems - 1) / numberItems;
        PageSwiper.totalPages = Math.Clamp(reach, 1, Math.Max(1, ListUIPages.Count));
        PageSwiper.ListUIPages = ListUIPages;
        InitDotsUI(PageSwiper.totalPages);
        UpdateDots();
    }

    public void UpdateDots()
    {
        int current = PageSwiper != null ? PageSwiper.currentPage : 1;
        for (int i = 0; i < ListDots.Count; i++)
        {
            var dot = ListDots[i];
            bool on = i + 1 == current;
            dot.color = on ? new Color(1f, 1f, 1f, 1f) : new Color(0f, 0f, 0f, 0.4f);
            dot.gameObject.SetActive(PageSwiper == null || i < PageSwiper.totalPages);
        }
    }

    public void InitDotsUI(int page)
    {
        if (UIDotsPref == null || DotZone == null) return;
        while (ListDots.Count < page)
        {
            var dot = Instantiate(UIDotsPref, DotZone);
            dot.gameObject.SetActive(true);
            ListDots.Add(dot);
        }
        LayoutDots();
    }

    void LayoutDots()
    {
        int shown = PageSwiper != null ? Math.Min(ListDots.Count, PageSwiper.totalPages) : ListDots.Count;
        const float step = 52f;
        for (int i = 0; i < ListDots.Count; i++)
            ListDots[i].rectTransform.anchoredPosition = new Vector2((i - (shown - 1) / 2f) * step, 0);
    }

    /// <summary>The grids lay the buttons out for 0.1 s, then stay off (the buttons keep their places).</summary>
    public void CalItemPos()
    {
        foreach (var page in ListUIPages)
        {
            var grid = page.GetComponent<GridLayoutGroup>();
            if (grid != null) grid.enabled = true;
        }
        CancelInvoke(nameof(DisableAllGridLayoutGroup));
        Invoke(nameof(DisableAllGridLayoutGroup), 0.1f);
    }

    public void DisableAllGridLayoutGroup()
    {
        foreach (var page in ListUIPages)
        {
            var grid = page.GetComponent<GridLayoutGroup>();
            if (grid != null)
            {
                LayoutRebuilder.ForceRebuildLayoutImmediate(page);
                grid.enabled = false;
            }
        }
    }

    public RectTransform InitUILevelPage()
    {
        var parent = RectPageSwiper != null ? RectPageSwiper : (RectTransform)transform;
        RectTransform page = UILevelPagePref != null ? Instantiate(UILevelPagePref, parent) : ShellUi.Stretch(parent, "Page");
        page.gameObject.SetActive(true);
        float h = parent.rect.height;
        float w = page.rect.width > 0 ? page.rect.width : Constant.FixedResolution.x;
        // Pages stand side by side from the pager's left edge, one page width apart.
        page.anchorMin = page.anchorMax = new Vector2(0f, 0.5f);
        page.pivot = new Vector2(0.5f, 0.5f);
        page.sizeDelta = new Vector2(w, h);
        page.anchoredPosition = new Vector2((ListUIPages.Count + 0.5f) * w, 0f);
        if (parent == RectPageSwiper) parent.sizeDelta = new Vector2(w * (ListUIPages.Count + 1), parent.sizeDelta.y);
        page.name = "Page" + (ListUIPages.Count + 1);
        ListUIPages.Add(page);
        return page;
    }

    public UILevelItem? InitNewUILevelItem(RectTransform page)
    {
        if (UILevelItemPref == null) return null;
        var item = Instantiate(UILevelItemPref, page);
        item.gameObject.SetActive(true);
        return item;
    }
}
