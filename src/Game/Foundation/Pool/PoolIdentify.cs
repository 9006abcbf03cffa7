namespace Core.Pool;

/// <summary>Marks a copy made by a <see cref="Pool"/>.</summary>
public class PoolIdentify : MonoBehaviour
{
    public Pool? pool;
}
