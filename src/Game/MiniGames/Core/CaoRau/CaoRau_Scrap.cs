/// <summary>
/// A hair: shown foam over it makes it shavable; the razor makes a shavable hair fall and bumps on one that is not.
/// </summary>
public class CaoRau_Scrap : MonoBehaviour
{
    public bool canShave;
    public bool isFall;

    void OnTriggerEnter2D(Collider2D other)
    {
        if (isFall) return;
        if (other.CompareTag("target01")) FoamTouch(other);
        else if (other.CompareTag("target02"))
        {
            if (canShave) Fall();
            else VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
        }
    }

    // The engine reports triggers whatever the body types, so a hidden patch touches its hairs from the first
    // step: only a shown patch counts, and it counts from the step it is shown.
    void OnTriggerStay2D(Collider2D other)
    {
        if (!isFall && other.CompareTag("target01")) FoamTouch(other);
    }

    private void FoamTouch(Collider2D other)
    {
        var foam = other.GetComponent<CaoRau_Foam>();
        if (foam != null && foam.isActive) canShave = true;
    }

    public void Fall()
    {
        canShave = true;
        isFall = true;
        GetComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Dynamic;
        // A falling hair is done with contacts: off, it cannot knock against the hairs below it.
        GetComponent<Collider2D>().enabled = false;
        CaoRauController.instance?.PlaySoundShave();
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
    }
}
