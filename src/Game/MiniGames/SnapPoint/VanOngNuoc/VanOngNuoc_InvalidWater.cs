/*
 * Runs the decoy's water once valve D is tapped: StartMoveWater walks this head along its path,
 * then the coroutine resets the manager's valves and main water and finally puts this head back at
 * its start.
 */
using System.Collections;

/// <summary>The decoy's water head: runs the whole wrong pipe, then the network resets.</summary>
public class VanOngNuoc_InvalidWater : MonoBehaviour, IPathWalker
{
    public Transform[] positions = Array.Empty<Transform>();
    public int currentTargetIndex;
    public float speed = 5f;
    public bool isAnimWater;
    public TrailRenderer? trailRenderer;
    public Vector3 initPos;

    Transform[] IPathWalker.Path => positions;
    int IPathWalker.TargetIndex { get => currentTargetIndex; set => currentTargetIndex = value; }
    float IPathWalker.Speed => speed;

    private void Awake()
    {
        trailRenderer = GetComponent<TrailRenderer>();
        initPos = transform.position;
    }

    public void StartMoveWater() => StartCoroutine(MoveWater());

    private IEnumerator MoveWater()
    {
        // The valves test the manager's isAnimWater, not this one; during this run taps are
        // refused because SetAllUnlockTrue has marked every valve as open.
        isAnimWater = true;
        yield return PathWalk.Walk(this, () => currentTargetIndex < positions.Length, VanOngNuoc_Manager.Ins.water);
        SoundManager.Instance.VorStop();
        isAnimWater = false;
        ResetGame();
        ResetWaterInvalid();
    }

    public void ResetGame()
    {
        // The walk leaves the index at positions.Length, so it must return to 0 for the next run
        // to begin at the first point.
        currentTargetIndex = 0;
        VanOngNuoc_Manager.Ins.ResetGame();
    }

    public void ResetWaterInvalid() => PathWalk.ResetTrail(this, trailRenderer!, initPos);
}
