using Brevanollo.Engine.Tweening;

/// <summary>A document: it slides to <see cref="start"/> when the scene starts and away to its rest pose once stamped.</summary>
public class DongDau_Giay : VorVariables
{
    public Vector3 start = new(0f, 0.2f, 0f);

    void Start()
    {
        transform.DOMove(start, 1f);
    }

    /// <summary>Half a second after its seal (real time) the document slides to its rest pose in a second.</summary>
    public void Done()
    {
        DOVirtual.DelayedCall(0.5f, () =>
        {
            transform.DOMove(defaultPosition, 1f);
            transform.DORotate(defaultRotation, 1f);
        });
    }
}
