using System.Collections;
using Brevanollo.Engine.Tweening;

/// <summary>The whole plate: it drops from above the screen onto its place and shatters when it lands.</summary>
public class GhepDia_Dia : MonoBehaviour
{
    public Vector3 defaultPosition;
    public float timeDrop;

    void Start()
    {
        defaultPosition = transform.position;
        transform.DOMove(new Vector3(Random.Range(-3f, 3f), 10f, 0f), 0f);
        transform.DOMove(defaultPosition, timeDrop);
        StartCoroutine(Break());
    }

    private IEnumerator Break()
    {
        yield return new WaitForSecondsRealtime(timeDrop);
        SoundManager.Instance.PlayContinue(GhepDia_Manager.instance!.breakSound, 1f);
    }
}
