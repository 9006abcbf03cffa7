/*
 * Tests the road-painting level, where a worker walks in, then turns and walks towards the held
 * finger. A roller that moves along with the worker paints the patches it touches; Manager.masks
 * lists the patches still unpainted, and the level is won when it is empty. The walk-in takes
 * about three seconds, so tests that steer or place the worker let 3.1 s pass first. The key pad
 * in the scene is checked on its own and must leave the worker alone.
 */
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.KeLineDuong;

[Collection("Engine")]
public sealed class KeLineDuongTests : IDisposable
{
    private readonly LevelFixture m_f = new(KeLineDuongScene.Name);

    public void Dispose() => m_f.Dispose();

    private static KeLineDuong_Human Worker => Object.FindObjectOfType<KeLineDuong_Human>();

    private static KeLineDuong_Manager Manager => KeLineDuong_Manager.Instance;

    [Fact]
    public void TheWorkerWalksInAndItsStepsFallSilentAfterTwoSeconds()
    {
        var sound = SoundManager.Instance;
        Assert.True(sound.ListSoundProcessor[2].isPlaying);
        m_f.Host.RunSeconds(2.1);
        Assert.False(sound.ListSoundProcessor[2].isPlaying);
        // At 2.1 s the steps are silent but the worker is still short of its place on the left; it
        // arrives during the next second.
        Assert.True(Worker.transform.position.x < Worker.defaultPosition.x - 0.01f);
        m_f.Host.RunSeconds(1f);
        Assert.True((Worker.transform.position - Worker.defaultPosition).magnitude < 1e-3f);
    }

    [Theory]
    [InlineData(3f)]
    [InlineData(0.3f)]
    public void TheWorkerTurnsToTheFingerAndWalksAtItsSpeedSlowingDownCloseToIt(float distance)
    {
        m_f.Host.RunSeconds(3.1);
        Vector3 at = Worker.transform.position;
        m_f.Driver.Press(new Vector3(at.x, at.y, 0f));
        // The factors 0.6 and 0.8 keep the finger exactly the given distance away: 3 gives an
        // offset of (1.8, -2.4), whose length is 3.
        Vector3 finger = new(at.x + distance * 0.6f, at.y - distance * 0.8f, 0f);
        m_f.Driver.MoveTo(finger, 1);
        m_f.Host.RunFrame();
        Vector3 before = Worker.transform.position;
        m_f.Host.RunFrame();
        float step = (Worker.transform.position - before).magnitude;
        float d = new Vector2(finger.x - before.x, finger.y - before.y).magnitude;
        // The worker's z takes part in the direction, so only the share d / sqrt(d² + z²) of a
        // full step is seen in the plane. With d = 0.4 and z = 0.3 that is 0.8 of a step; far away
        // it nears 1, which is why the worker slows down close to the finger.
        float expected = Worker.speed / 60f * d / Mathf.Sqrt(d * d + before.z * before.z);
        Assert.Equal(expected, step, 3);
        // DeltaAngle brings the 0 to 360 reading into the signed range of Atan2: about 306.87
        // becomes -53.13 for this finger direction.
        Assert.Equal(Mathf.Atan2(finger.y - before.y, finger.x - before.x) * Mathf.Rad2Deg, Mathf.DeltaAngle(0f, Worker.transform.eulerAngles.z), 0);
        m_f.Driver.Release();
        m_f.Host.RunFrame();
        Assert.Equal(Vector2.zero, Worker.rb2D!.velocity);
        Assert.True(Worker.rb2D.freezeRotation);
    }

    [Fact]
    public void OnlyTheRollerPaintsAndEachPatchCountsOnce()
    {
        m_f.Host.RunSeconds(3.1);
        var first = Manager.masks[0];
        int count = Manager.masks.Count;
        // The worker's own body over the patch paints nothing.
        var body = Worker.GetComponent<Rigidbody2D>();
        body.position = first.transform.position;
        Worker.transform.position = first.transform.position + new Vector3(0f, 0f, -0.45f);
        Worker.transform.eulerAngles = new Vector3(0f, 0f, 90f);
        m_f.Host.RunFrames(3);
        Assert.Equal(count, Manager.masks.Count);
        Assert.True(first != null);
        // The roller over it paints it.
        var roller = Object.FindObjectOfType<KeLineDuong_Son>().transform;
        // Moves the worker by the gap between roller and patch, which lands the roller right on
        // the patch.
        Worker.transform.position += first.transform.position - roller.position;
        m_f.Host.RunFrames(3);
        Assert.Equal(count - 1, Manager.masks.Count);
        // Unity's == reports a destroyed object as null while the C# reference still exists, so
        // the painted patch can be handed in a second time below without lowering the count.
        Assert.True(first == null);
        Manager.CheckWinKLD(first!);
        Assert.Equal(count - 1, Manager.masks.Count);
        Assert.Equal(0, m_f.Wins);
    }

    [Fact]
    public void TheLastPatchWinsOnce()
    {
        m_f.Host.RunSeconds(3.1);
        var roller = Object.FindObjectOfType<KeLineDuong_Son>().transform;
        // Painted patches leave Manager.masks during the loop, and changing a list while
        // enumerating it throws, hence the copy.
        foreach (var mask in Manager.masks.ToList())
        {
            Worker.transform.position += mask.transform.position - roller.position;
            m_f.Host.RunFrames(3);
        }
        Assert.Empty(Manager.masks);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 1.5));
        m_f.Host.RunRealSeconds(2);
        Assert.Equal(1, m_f.Wins);
    }

    [Fact]
    public void APadKeySinksWhilePressedAndOnlyTellsThePad()
    {
        m_f.Host.RunSeconds(3.1);
        var pad = VorKeyboard.Instance;
        var key = GameObject.Find("Key_a").GetComponent<VorKey>();
        Vector3 worker = Worker.transform.position;
        Vector3 at = key.transform.position;
        m_f.Driver.Press(at);
        m_f.Host.RunSeconds(0.2);
        Assert.True(pad.action);
        Assert.Equal('a', pad.signal);
        Assert.Equal(key.defaultY - 0.1f, key.transform.position.y, 3);
        m_f.Driver.Release();
        m_f.Host.RunSeconds(0.2);
        Assert.False(pad.action);
        Assert.Equal(key.defaultY, key.transform.position.y, 3);
        // The finger is pressed on a key here, and that press must not steer the worker.
        Assert.Equal(worker, Worker.transform.position);
    }
}
