/// <summary>Spinning stars: turns by <see cref="rotSpeed"/> degrees about z every physics step.</summary>
public class Stun_Rot : MonoBehaviour
{
    public float rotSpeed;

    void FixedUpdate()
    {
        transform.Rotate(0f, 0f, rotSpeed);
    }
}
