using System.Collections;

/// <summary>
/// The desktop to clean, on the delete button's object: four selected folders uncover the button, whose tap
/// starts the deletion screen; the third file swallowed by the black hole ends the deletion and wins.
/// </summary>
public class XoaThuMuc_Manager : BaseMinigame
{
    public const int FoldersToPick = 4;
    public const int FilesToDelete = 3;

    public static XoaThuMuc_Manager? instance;

    public int countPickedFiles;
    public int countFilesDeleted;
    public BoxCollider2D? bC2D;
    public GameObject? deletePanel;
    public GameObject? deletingPanel;
    public GameObject? finalPanel;
    public GameObject? thungRac;
    public bool canDelete;
    public Animator? animator;
    public AudioClip? click;
    public AudioClip? pick;
    public AudioClip? drop;
    public AudioClip? bh;
    public AudioClip? ting;

    void Start()
    {
        instance = this;
        bC2D = GetComponent<BoxCollider2D>();
    }

    public void PlaySound(AudioClip? clip) => SoundManager.Instance.PlayContinue(clip, 1f);

    /// <summary>One more folder selected; the fourth uncovers the delete button.</summary>
    public void CheckPickedFiles()
    {
        countPickedFiles++;
        if (countPickedFiles != FoldersToPick) return;
        deletePanel!.SetActive(false);
        canDelete = true;
    }

    /// <summary>One more file swallowed; the third ends the deletion.</summary>
    public void CheckFilesDeleted()
    {
        countFilesDeleted++;
        if (countFilesDeleted != FilesToDelete) return;
        PlaySound(ting);
        animator!.Play("done");
        StartCoroutine(Delay(1f));
    }

    /// <summary>Waits <paramref name="time"/> of real time, then the final screen and the win.</summary>
    public new IEnumerator Delay(float time)
    {
        yield return new WaitForSecondsRealtime(time);
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.MEDIUM);
        deletingPanel!.SetActive(false);
        finalPanel!.SetActive(true);
        OnWin02();
    }

    /// <summary>The delete button: once, after the folders are selected.</summary>
    void OnMouseDown()
    {
        if (!canDelete) return;
        PlaySound(click);
        Destroy(bC2D);
        thungRac!.SetActive(false);
        deletingPanel!.SetActive(true);
    }
}
