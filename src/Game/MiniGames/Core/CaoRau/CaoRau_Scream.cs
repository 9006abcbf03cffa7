/// <summary>The cream tube: every foam patch it enters shows.</summary>
public class CaoRau_Scream : CaoRau_Tool
{
    protected override void Released()
    {
        if (canDrag) SoundManager.Instance.StopAll();
    }

    void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("target01")) return;
        var foam = other.GetComponent<CaoRau_Foam>();
        if (foam != null) foam.Active();
        CaoRauController.instance?.PlaySoundCream();
    }
}
