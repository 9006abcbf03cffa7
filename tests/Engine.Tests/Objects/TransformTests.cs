/*
 * Pins down transform arithmetic and hierarchy rules: Euler read-back, parenting with and without
 * keeping the world pose, conversion of points and directions, sibling order, lookup by path and
 * change reports. Each test creates its own objects, applies a few operations and compares world
 * or local values, through Near where rounding is expected. PoseChanged and SuppressPoseChanged
 * are static, so unlike the rest of the state they are not tied to one transform.
 */
namespace Engine.Tests.Objects;

[Collection("Engine")]
public class TransformTests : HostTest
{
    /// <summary>
    /// Compares by the length of the difference, so tol bounds the error of the whole vector, not
    /// of each axis.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float tol = 1e-4f)
    {
        Assert.True((expected - actual).magnitude <= tol, $"expected {expected:F5} got {actual:F5}");
    }

    [Theory]
    [InlineData(0f, 0f, 90f, 0f, 0f, 90f)]
    [InlineData(0f, 0f, 45.5f, 0f, 0f, 45.5f)]
    [InlineData(0f, 0f, -30f, 0f, 0f, 330f)]
    [InlineData(0f, 0f, 370f, 0f, 0f, 10f)]
    [InlineData(0f, 0f, 360f, 0f, 0f, 0f)]
    [InlineData(180f, 0f, 0f, 180f, 0f, 0f)]
    [InlineData(30f, 60f, 90f, 30f, 60f, 90f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f)]
    public void EulerAnglesReadBackWhatWasSet(float x, float y, float z, float ex, float ey, float ez)
    {
        var t = new GameObject("t").transform;
        // Angles come back wrapped: -30 reads 330, 370 reads 10 and 360 reads 0. The row with 180
        // about x matters because the same rotation can be written as (0, 180, 180), so converting
        // from the quaternion alone need not return what was set.
        t.localEulerAngles = new Vector3(x, y, z);
        var expected = new Vector3(ex, ey, ez);
        Assert.Equal(expected, t.localEulerAngles);
        Assert.Equal(expected, t.eulerAngles);

        var child = new GameObject("c").transform;
        child.SetParent(t, false);
        // Under a rotated parent the child's world angles can differ from its local ones, and
        // still have to read back as set.
        child.eulerAngles = new Vector3(x, y, z);
        Assert.Equal(expected, child.eulerAngles);
    }

    [Theory]
    [InlineData(-90f, 270f)]
    [InlineData(450f, 90f)]
    [InlineData(12.5f, 12.5f)]
    public void EulerAnglesFromQuaternionLieInRange(float z, float expected)
    {
        var t = new GameObject("t").transform;
        // No angles are set here, so they have to be derived from the quaternion and brought into
        // range: -90 becomes 270 and 450 becomes 90.
        t.rotation = Quaternion.AngleAxis(z, Vector3.forward);
        Assert.InRange(t.eulerAngles.z, 0f, 360f);
        Assert.Equal(expected, t.eulerAngles.z, 3);
    }

    [Fact]
    public void EulerHintIsDroppedWhenTheRotationChangesOtherwise()
    {
        var t = new GameObject("t").transform;
        t.eulerAngles = new Vector3(180f, 0f, 0f);
        // Rotate turns about the object's own axes, so the result is the old rotation times the
        // new one. The angles set before no longer describe it; the test checks the range of x and
        // compares a direction instead.
        t.Rotate(0f, 0f, 10f);
        var e = t.eulerAngles;
        Assert.InRange(e.x, 0f, 360f);
        Near(Quaternion.Euler(180f, 0f, 0f) * Quaternion.Euler(0f, 0f, 10f) * Vector3.right, t.right);
    }

    [Fact]
    public void SetParentKeepsWorldPoseOrLocalValues()
    {
        var parent = new GameObject("p").transform;
        parent.position = new Vector3(10f, 0f, 0f);
        parent.localScale = new Vector3(2f, 2f, 1f);
        parent.rotation = Quaternion.Euler(0f, 0f, 90f);

        var a = new GameObject("a").transform;
        a.position = new Vector3(1f, 2f, 3f);
        // Keeping the world pose needs new local values that cancel the parent's shift, turn and
        // scale.
        a.SetParent(parent, true);
        Near(new Vector3(1f, 2f, 3f), a.position);
        Near(Vector3.one, a.lossyScale);

        var b = new GameObject("b").transform;
        b.position = new Vector3(1f, 0f, 0f);
        // Keeping the local values lets the parent act on them: (1, 0, 0) is scaled to (2, 0, 0),
        // turned to (0, 2, 0) and shifted to (10, 2, 0).
        b.SetParent(parent, false);
        Near(new Vector3(1f, 0f, 0f), b.localPosition);
        Near(new Vector3(10f, 2f, 0f), b.position);
        Near(new Vector3(2f, 2f, 1f), b.lossyScale);
    }

    [Fact]
    public void PointsAndDirectionsRoundTripWithNegativeScale()
    {
        var parent = new GameObject("p").transform;
        parent.SetPositionAndRotation(new Vector3(3f, -1f, 2f), Quaternion.Euler(20f, 40f, 60f));
        // One factor mirrors and the others stretch unevenly, so an inverse that undid scale and
        // rotation in the wrong order would show up below.
        parent.localScale = new Vector3(-2f, 0.5f, 3f);
        var child = new GameObject("c").transform;
        child.SetParent(parent, false);
        child.localPosition = new Vector3(1f, 1f, 1f);

        var p = new Vector3(0.3f, -4f, 7f);
        Near(p, parent.InverseTransformPoint(parent.TransformPoint(p)));
        var d = new Vector3(0f, 1f, 0f);
        Near(d, parent.InverseTransformDirection(parent.TransformDirection(d)));
        Near(parent.TransformPoint(child.localPosition), child.position);
        Near(parent.localToWorldMatrix.MultiplyPoint3x4(p), parent.TransformPoint(p));
        Near(p, parent.worldToLocalMatrix.MultiplyPoint3x4(parent.TransformPoint(p)), 1e-3f);
    }

    [Fact]
    public void ZeroScaleIsValidAndCollapsesChildren()
    {
        var parent = new GameObject("p").transform;
        parent.localScale = new Vector3(0f, 1f, 1f);
        var child = new GameObject("c").transform;
        child.SetParent(parent, false);
        // x becomes 5 * 0 = 0 while y keeps its 3; the zero factor must not turn into NaN.
        child.localPosition = new Vector3(5f, 3f, 0f);
        Near(new Vector3(0f, 3f, 0f), child.position);
        Assert.Equal(0f, child.lossyScale.x);
    }

    [Fact]
    public void DirectionsFollowRotation()
    {
        var t = new GameObject("t").transform;
        t.eulerAngles = new Vector3(0f, 0f, 90f);
        Near(Vector3.up, t.right);
        Near(Vector3.left, t.up);
        Near(Vector3.forward, t.forward);
        // Without a space argument the move follows the object's own axes, so after the quarter
        // turn 1 along x goes up in the world; with Space.World it goes right.
        t.Translate(1f, 0f, 0f);
        Near(new Vector3(0f, 1f, 0f), t.position);
        t.Translate(1f, 0f, 0f, Space.World);
        Near(new Vector3(1f, 1f, 0f), t.position);
    }

    [Fact]
    public void RotateAroundMovesAndTurns()
    {
        var t = new GameObject("t").transform;
        t.position = new Vector3(2f, 0f, 0f);
        t.RotateAround(Vector3.zero, Vector3.forward, 90f);
        Near(new Vector3(0f, 2f, 0f), t.position);
        Assert.Equal(90f, t.eulerAngles.z, 3);
    }

    [Fact]
    public void SiblingOrderAndFind()
    {
        var root = new GameObject("root").transform;
        var a = new GameObject("a").transform;
        var b = new GameObject("b").transform;
        var c = new GameObject("c").transform;
        foreach (var t in new[] { a, b, c }) t.SetParent(root);
        var grand = new GameObject("g").transform;
        grand.SetParent(b);

        // The order goes from a, b, c to c, a, b, then c, b, a, then b, c, a; the checks further
        // down rest on the last one.
        c.SetAsFirstSibling();
        Assert.Equal(new[] { c, a, b }, Enumerable.Range(0, root.childCount).Select(root.GetChild));
        a.SetAsLastSibling();
        Assert.Equal(2, a.GetSiblingIndex());
        b.SetSiblingIndex(0);
        Assert.Equal(b, root.GetChild(0));
        Assert.Equal(grand, root.Find("b/g"));
        Assert.Equal(b, root.Find("b"));
        // A bare name matches direct children only, so the grandchild is found as "b/g" but not as
        // "g". A missing step gives null.
        Assert.Null((object?)root.Find("g"));
        Assert.Null((object?)root.Find("b/x"));
        // Negative means earlier in a depth-first walk: root, then b, then its child, then c.
        Assert.True(Transform.CompareHierarchyOrder(b, c) < 0);
        Assert.True(Transform.CompareHierarchyOrder(grand, c) < 0);
        Assert.True(Transform.CompareHierarchyOrder(root, grand) < 0);
        Assert.Throws<ArgumentOutOfRangeException>(() => root.GetChild(3));
    }

    [Fact]
    public void ParentingIntoOwnSubtreeIsRefused()
    {
        var a = new GameObject("a").transform;
        var b = new GameObject("b").transform;
        b.SetParent(a);
        // This call would close a loop, so it has to leave both links as they were and log an
        // error without throwing.
        a.SetParent(b);
        Assert.Null((object?)a.parent);
        Assert.Equal(a, b.parent);
        Assert.Contains(Logged, l => l.StartsWith("Error"));
    }

    [Fact]
    public void PoseChangesAreReportedAndHasChangedSet()
    {
        var reported = new List<Transform>();
        Transform.PoseChanged = reported.Add;
        var parent = new GameObject("p").transform;
        var child = new GameObject("c").transform;
        child.SetParent(parent);
        // Drop whatever the set-up reported, so that the list holds only the move below.
        reported.Clear();
        child.hasChanged = false;
        parent.position = new Vector3(1f, 0f, 0f);
        // Only the transform that was written is reported, although its child moves in the world
        // too; the child shows it through hasChanged.
        Assert.Equal(new[] { parent }, reported);
        Assert.True(child.hasChanged);
        // The flag is static, so it is turned off right after the write. The list still has one
        // entry because that write went unreported.
        Transform.SuppressPoseChanged = true;
        parent.position = Vector3.zero;
        Transform.SuppressPoseChanged = false;
        Assert.Single(reported);
    }
}

[Collection("Engine")]
public class TransformParentTests : HostTest
{
    [Fact]
    public void AssigningParentKeepsTheWorldPoseAndNullUnparents()
    {
        var p = new GameObject("p").transform;
        p.position = new Vector3(4f, 0f, 0f);
        var c = new GameObject("c").transform;
        // The child stays at the world origin, so its local x becomes 0 - 4 = -4. Unparenting
        // keeps the origin as well and makes the object a scene root again.
        c.parent = p;
        Assert.Equal(new Vector3(-4f, 0f, 0f), c.localPosition);
        c.parent = null;
        Assert.Null((object?)c.parent);
        Assert.Equal(Vector3.zero, c.position);
        Assert.Contains(c.gameObject, SceneManager.GetActiveScene().GetRootGameObjects());
    }
}
