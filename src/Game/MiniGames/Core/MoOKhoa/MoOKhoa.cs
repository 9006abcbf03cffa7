using Brevanollo.Engine.Tweening;

/// <summary>The padlocks manager: each key pushed home opens the padlock of its name; the last one wins.</summary>
public class MoOKhoa : BaseMinigame
{
    public List<GameObject> locks = new();
    public AudioClip? key;
    public AudioClip? comeIn;
    public AudioClip? right;

    /// <summary>Opens the first locked padlock named <paramref name="keyName"/> (a short punch) and checks the win.</summary>
    public void Unlock(string keyName)
    {
        for (int i = 0; i < locks.Count; i++)
        {
            var padlock = locks[i];
            if (padlock.name != keyName) continue;
            padlock.transform.DOPunchScale(new Vector3(0.1f, 0f, 0f), 0.3f, 10, 1f);
            locks.RemoveAt(i);
            CheckWin();
            return;
        }
    }

    public override void CheckWin()
    {
        if (locks.Count == 0) OnWin();
    }
}
