using Brevanollo.Engine.Tweening;

/// <summary>
/// The antenna: turned by dragging round it, toward the finger's angle about its foot (held between 55 and 175
/// degrees) plus the angle it had to the finger at the press, closing on it by frame time x <c>fric</c>.
/// </summary>
public class AntenController : VorPointerTurn
{
    public AntenController()
    {
        clampPointerAngle = true;
        pointerAngleRange = new Vector2(55f, 175f);
        blend = VorTurnBlend.Slerp;
    }

    void Start() => myCam = Camera.main;

    void OnMouseDown()
    {
        if (TiviController.instance!.win) return;
        transform.DOKill();
        BeginTurn();
    }

    void OnMouseDrag()
    {
        if (TiviController.instance!.win) return;
        TurnTowardPointer();
    }
}
