/*
 * Checks tweens on a kinematic 2D body, whose motion goes through the physics step. Each test
 * builds a body with a collider, starts tweens on it, runs host frames and reads the body back, at
 * 60 frames to the second.
 */
using Brevanollo.Engine.Tweening;

namespace Engine.Tests.Tweening;

[Collection("Engine")]
public class BodyTweenTests : HostTweenTestBase
{
    static Rigidbody2D Body(Vector2 at)
    {
        var go = new GameObject("body");
        go.transform.position = at;
        go.AddComponent<BoxCollider2D>();
        var rb = go.AddComponent<Rigidbody2D>();
        rb.bodyType = RigidbodyType2D.Kinematic;
        return rb;
    }

    [Fact]
    public void BodyMoveAndTurnReachTheirEndsThroughThePhysicsStep()
    {
        Rigidbody2D rb = Body(new Vector2(1f, 1f));
        int completes = 0;
        rb.DOMove(new Vector2(3f, -1f), 0.5f).OnComplete(() => completes++);
        rb.DORotate(90f, 0.5f);
        host.RunFrames(15);
        // Halfway in time, x lies somewhere between 1 and 3; the wide range leaves room for the
        // ease and for physics steps that don't line up with frames.
        Assert.InRange(rb.position.x, 1.5f, 3f);
        host.RunFrames(20);
        Assert.Equal(1, completes);
        Assert.True((rb.position - new Vector2(3f, -1f)).magnitude < 1e-3f, $"{rb.position}");
        Assert.Equal(90f, rb.rotation, 2);
        Assert.Equal(3f, rb.transform.position.x, 3);
    }

    [Fact]
    public void SingleAxisBodyMovesAndKillByBody()
    {
        Rigidbody2D rb = Body(new Vector2(0f, 2f));
        rb.DOMoveX(2f, 0.5f);
        host.RunFrames(40);
        Assert.True((rb.position - new Vector2(2f, 2f)).magnitude < 1e-3f, $"{rb.position}");
        rb.DOMoveY(5f, 1f);
        host.RunFrames(10);
        Assert.Equal(1, rb.DOKill());
        host.RunFrames(5);
        // Sampled five frames after the kill, so a move already handed to physics has time to land
        // first.
        float y = rb.position.y;
        host.RunFrames(10);
        Assert.Equal(y, rb.position.y, 4);
        Assert.True(y < 5f);
    }
}
