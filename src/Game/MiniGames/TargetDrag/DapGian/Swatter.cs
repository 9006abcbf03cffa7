/// <summary>A swatter brought down by a tap; its swat animation ends by calling <see cref="Done"/>.</summary>
public class Swatter : MonoBehaviour
{
    /// <summary>Animation event at the end of the swat.</summary>
    public void Done() => Destroy(gameObject);
}
