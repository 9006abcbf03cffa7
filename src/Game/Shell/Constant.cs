/// <summary>Static values shared by the player data, the shell and the mini-games.</summary>
public static class Constant
{
    /// <summary>Reference resolution; its x is the width of one home-screen page.</summary>
    public static Vector2 FixedResolution = new(1080, 1920);

    /// <summary>Highest level id that can be unlocked.</summary>
    public static int LevelMax = 176;

    /// <summary>Seconds between interstitials; replaced by the remote value "Inter_time". No interstitial is shown.</summary>
    public static int gapTimeInter = 50;

    /// <summary>The main camera's world position.</summary>
    public static Vector3 Position => Camera.main.transform.position;

    /// <summary>The world point under the main camera of the screen's top-right corner (x and y).</summary>
    public static Vector2 HaftSize
    {
        get
        {
            Vector3 p = Camera.main.ScreenToWorldPoint(new Vector3(Screen.width, Screen.height, 0));
            return new Vector2(p.x, p.y);
        }
    }

    /// <summary>Twice <see cref="HaftSize"/>.</summary>
    public static Vector2 Size
    {
        get
        {
            Vector2 h = HaftSize;
            return new Vector2(h.x * 2, h.y * 2);
        }
    }
}
