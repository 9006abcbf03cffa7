/// <summary>The aim marker: its animation throws the stone (<see cref="Fire"/>) and then removes it (<see cref="Done"/>).</summary>
public class NemDia_Tam : MonoBehaviour
{
    public GameObject? stone;

    /// <summary>Animation event: the stone is thrown at the marker.</summary>
    public void Fire() => Instantiate(stone!, transform.position, transform.rotation);

    /// <summary>Animation event at the end.</summary>
    public void Done() => Destroy(gameObject);
}
