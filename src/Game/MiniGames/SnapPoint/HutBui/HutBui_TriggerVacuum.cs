/// <summary>The suction trigger on the nozzle, with the hose's points as the nozzle last copied them.</summary>
public class HutBui_TriggerVacuum : MonoBehaviour
{
    public Vector3[]? Positions { get; private set; }

    public void UpdatePosLine(Vector3[] positions) => Positions = positions;

    /// <summary>The hose's current points, in its order (into the array kept for them).</summary>
    public void CopyLine(LineRenderer line)
    {
        if (Positions == null || Positions.Length != line.positionCount) Positions = new Vector3[line.positionCount];
        line.GetPositions(Positions);
    }
}
