/*
 * Start runs once as a coroutine: it waits, reads the camera's edges, then shifts each assigned
 * wall along one axis, leaving its other coordinates as the scene set them.
 */
using System.Collections;

/// <summary>Four walls just outside the screen that keep the pushed pieces in view, placed 0.2 s after the start.</summary>
public class XepHopDoAn_Block : MonoBehaviour
{
    public Transform? blockTop;
    public Transform? blockBottom;
    public Transform? blockLeft;
    public Transform? blockRight;
    public Vector3 leftEdge;
    public Vector3 rightEdge;
    public Vector3 topEdge;
    public float offsetLeft;
    public float offsetRight;
    public float offsetBottom;

    IEnumerator Start()
    {
        yield return new WaitForSeconds(0.2f);
        (leftEdge, rightEdge, topEdge) = SnapEdges.Take(Camera.main);
        // The walls are one unit thick, so a centre half a unit beyond the edge puts the inner
        // face exactly on it.
        if (blockLeft != null) blockLeft.position = WithX(blockLeft.position, leftEdge.x - 0.5f + offsetLeft);
        if (blockRight != null) blockRight.position = WithX(blockRight.position, rightEdge.x + 0.5f + offsetRight);
        if (blockTop != null) blockTop.position = WithY(blockTop.position, topEdge.y + 0.5f);
        // The left edge's y serves as the view's bottom; an offset of 0.8 lifts the wall's upper
        // face 0.8 above it.
        if (blockBottom != null) blockBottom.position = WithY(blockBottom.position, leftEdge.y - 0.5f + offsetBottom);
    }

    private static Vector3 WithX(Vector3 p, float x) => new(x, p.y, p.z);

    private static Vector3 WithY(Vector3 p, float y) => new(p.x, y, p.z);
}
