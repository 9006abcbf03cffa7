/// <summary>Moves, turns and points its object; nothing in the game calls it.</summary>
public class MoveController : MonoBehaviour
{
    public float speed;

    public void LoadSpeed(float speed) => this.speed = speed;

    public void Move(Vector3 direction) => transform.position += direction * Time.deltaTime * speed;

    public void Rotate(Vector3 angles) => transform.localEulerAngles = angles;

    public void LookAt(GameObject target) => transform.up = target.transform.position - transform.position;
}
