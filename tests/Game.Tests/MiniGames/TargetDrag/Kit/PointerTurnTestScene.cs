using Brevanollo.Levels;

namespace Game.Tests.MiniGames.TargetDrag.Kit;

/// <summary>A pointer turner that turns while it is dragged.</summary>
public class DragTurner : VorPointerTurn
{
    void OnMouseDown() => BeginTurn();

    void OnMouseDrag() => TurnTowardPointer();
}

/// <summary>
/// The pointer turn's test scene: four rods one unit long along their x axis, each turning about its own
/// centre, well apart: the default (spherical), a linear one, one with the finger's angle held in 55..175, and
/// one that measures from its current screen point.
/// </summary>
[Scene(Name)]
public sealed class PointerTurnTestScene : ISceneBuilder
{
    public const string Name = "TargetDragPointerTurnTest";

    public static DragTurner Turner(string name) => GameObject.Find(name).GetComponent<DragTurner>();

    public void Build()
    {
        SceneKit.MainCamera();
        Rod("Slerp", new Vector3(-1.3f, 2f, 0f));
        Rod("Lerp", new Vector3(1.3f, 2f, 0f)).blend = VorTurnBlend.Lerp;
        var clamped = Rod("Clamped", new Vector3(-1.3f, -1.5f, 0f));
        clamped.clampPointerAngle = true;
        clamped.pointerAngleRange = new Vector2(55f, 175f);
        Rod("Follow", new Vector3(1.3f, -1.5f, 0f)).followScreenPos = true;
    }

    private static DragTurner Rod(string name, Vector3 at)
    {
        var go = SceneKit.SpriteObject(name, "shape:box?w=100&h=100&fill=#3A7BD5", at, 1f);
        go.AddComponent<CircleCollider2D>().radius = 0.8f;
        return go.AddComponent<DragTurner>();
    }
}
