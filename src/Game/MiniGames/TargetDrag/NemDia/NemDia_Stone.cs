using Brevanollo.Engine.Tweening;

/// <summary>A thrown stone: it flies from a random point at the bottom of the screen to where it was spawned.</summary>
public class NemDia_Stone : MonoBehaviour
{
    public Vector3 defaultPosition;
    public Vector3 randomPosition;
    public GameObject? effect;

    void Start()
    {
        defaultPosition = transform.position;
        randomPosition = new Vector3(Random.Range(-3f, 3f), -5f, 0f);
        transform.position = randomPosition;
        transform.DOMove(defaultPosition, 0.1f);
        SoundManager.Instance.PlayContinue(NemDia_Manager.instance!.Fire, 1f);
    }

    /// <summary>Animation event: the impact.</summary>
    public void Done()
    {
        Instantiate(effect!, transform.position, transform.rotation);
        SoundManager.Instance.PlayContinue(NemDia_Manager.instance!.breakSound, 0.5f);
    }
}
