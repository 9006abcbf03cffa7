using Brevanollo.Engine.UI;

/// <summary>
/// The table mat, peeled back at its corner like a page. It can be lifted once the litter piece and the stain on
/// it are gone (and stays liftable); a corner let go 250 to 600 units from its rest place stays up, bares the
/// stains beneath and takes no more drags; nearer or farther it falls back. It never flips. At the win it lies
/// slowly back down showing its clean picture.
/// </summary>
public class LauDonMatBan_Tham : Curt_CurlEffectController
{
    /// <summary>The nearest corner release, from its rest place, that keeps the corner up.</summary>
    public const float MinHeldUp = 250f;

    /// <summary>The farthest corner release that keeps the corner up.</summary>
    public const float MaxHeldUp = 600f;

    /// <summary>Length of the lie-down at the win.</summary>
    public const float LieDownSeconds = 0.7f;

    public GameObject? rightHotPot;
    public LauDonMatBan_TrashObject? topTrash;
    public LauDonMatBan_VetBan? topVetBan;
    public LauDonMatBan_VetBan[] bottomVetBanArray = Array.Empty<LauDonMatBan_VetBan>();
    public Image? rootImage;
    public Sprite? spriteOk;

    public LauDonMatBan_Tham()
    {
        // the scene decides whether the mat starts covered
        interactable = false;
    }

    public override void OnMouseDragRightPage()
    {
        if (topTrash != null && topTrash.isRemoveToTrash && topVetBan != null && topVetBan.IsRemove) interactable = true;
        if (!interactable) return;
        SoundManager.Instance.PlayContinue(LauDonMatBan_Manager.Ins?.ripping, 1f);
        base.OnMouseDragRightPage();
    }

    public override void OnMouseRelease()
    {
        SoundManager.Instance.Stop();
        if (interactable) ReleasePage();
    }

    /// <summary>Within the window the corner stays up and frees the stains beneath; outside it falls back.</summary>
    public override void ReleasePage()
    {
        if (!pageDragging) return;
        pageDragging = false;
        float x = Vector2.Distance(new Vector2(c.x, c.y), new Vector2(ebr.x, ebr.y));
        Debug.Log(x.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (x < MinHeldUp || x > MaxHeldUp)
        {
            TweenBack();
            return;
        }
        if (rightHotPot != null) rightHotPot.SetActive(false);
        HanldeUnderVetBan();
    }

    public void HanldeUnderVetBan()
    {
        foreach (var vetBan in bottomVetBanArray) vetBan.IsCanRemove = true;
    }

    /// <summary>At the win: the clean picture, and the corner carried back to its rest place over 0.7 s.</summary>
    public void TweenBackSlow()
    {
        if (rootImage != null) rootImage.sprite = spriteOk;
        StartCoroutine(TweenTo(ebr, LieDownSeconds, FinishTweenBack));
    }

    void OnMouseUpAsButton()
    {
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
    }

    /// <summary>Authoring tool: gives every child image that has a sprite, inactive ones included, this sprite.</summary>
    public void AddImageTem(Sprite sprite)
    {
        foreach (var image in GetComponentsInChildren<Image>(true))
            if (image.sprite != null) image.sprite = sprite;
    }
}
