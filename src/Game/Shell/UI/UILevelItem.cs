using Brevanollo.Content;
using Brevanollo.Engine.UI;

/// <summary>One level button of the home pages: the level's thumbnail and "Level N"; a press loads it.</summary>
public class UILevelItem : MonoBehaviour
{
    public LevelData? LevelData;
    public Image? imgIcon;
    /// <summary>The tile behind the thumbnail; coloured by level while there is no thumbnail.</summary>
    public Image? imgTile;
    public Button? btnClick;
    public Text? txtLevel;
    /// <summary>The drawn stand-in shown while a level has no thumbnail (a big level number).</summary>
    public Text? txtStandIn;

    void Start()
    {
        if (btnClick != null) btnClick.onClick.AddListener(OnClick);
    }

    public void Init(LevelData levelData)
    {
        LevelData = levelData;
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (LevelData == null) return;
        var thumbnail = LevelPictures.Thumbnail(LevelData.LevelId);
        if (imgIcon != null)
        {
            imgIcon.sprite = thumbnail;
            imgIcon.enabled = thumbnail != null;
        }
        if (imgTile != null)
        {
            // Without a thumbnail a drawn stand-in: a tile in the level's own colour with its number.
            float hue = LevelData.LevelId * 0.137f % 1f;
            imgTile.color = thumbnail != null ? new Color(0.86f, 0.9f, 0.97f, 1f) : Color.HSVToRGB(hue, 0.5f, 0.98f);
        }
        if (txtStandIn != null)
        {
            txtStandIn.gameObject.SetActive(thumbnail == null);
            txtStandIn.text = LevelData.LevelId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        if (txtLevel != null) txtLevel.text = "Level " + LevelData.LevelId.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void OnClick()
    {
        if (LevelData == null) return;
        var level = LevelData;
        GameManager.Instance.LevelManager.LoadScene(level.SceneReference, () =>
        {
            AdManager.Instance.ShowBanner();
            Facade.Instance.PlayerData.CurrentLevel = level.LevelId;
            var ui = UIManager.Instance;
            ui.pfb_Home.ActiveNormalPopup(false);
            ui.pfb_MenuGameplay.ActiveNormalPopup(true);
        });
    }
}
