using Brevanollo.Levels;

/// <summary>
/// Sets each clock: holds its minute hand for as many frames as bring the hour hand just short of the mark
/// (the speed grows by one degree a second every frame from 50), releases, and finishes with shorter holds until
/// the clock is right. The wrong move holds each hand two seconds, far past its mark.
/// </summary>
public sealed class ChinhDongHoSolution : ILevelSolution
{
    public string SceneName => ChinhDongHoScene.Name;

    public void Solve(ILevelDriver driver)
    {
        foreach (var kim in ChinhDongHo_Manager.instance!.kim)
            for (int attempt = 0; attempt < 6 && !kim.isOnTime; attempt++)
                Hold(driver, kim, FramesToTurn(HourTurnLeft(kim) - 0.3f));
        driver.Wait(ChinhDongHo_Manager.RingDelay + 0.5);
    }

    public void WrongMove(ILevelDriver driver)
    {
        foreach (var kim in ChinhDongHo_Manager.instance!.kim) Hold(driver, kim, 120);
        driver.Wait(ChinhDongHo_Manager.RingDelay + 0.5);
    }

    /// <summary>Presses the minute hand where its grip is and holds it for <paramref name="frames"/> frames of turning.</summary>
    internal static void Hold(ILevelDriver driver, ChinhDongHo_Kim kim, int frames)
    {
        Vector3 grip = kim.transform.TransformPoint(new Vector3(0f, ChinhDongHoScene.MinuteLength * 0.6f, 0f));
        driver.Press(new Vector3(grip.x, grip.y, 0f));
        if (frames > 0) driver.Wait(frames / 60.0);
        driver.Release();
        driver.Wait(0.1);
    }

    /// <summary>Degrees the hour hand still has to turn clockwise to point at its mark (0 to 360).</summary>
    internal static float HourTurnLeft(ChinhDongHo_Kim kim)
    {
        Vector3 toMark = kim.place!.position - kim.kimGio!.position;
        float mark = Mathf.Atan2(toMark.y, toMark.x) * Mathf.Rad2Deg - 90f;
        float left = (kim.kimGio.eulerAngles.z - mark) % 360f;
        return left < 0f ? left + 360f : left;
    }

    /// <summary>The most frames of holding that turn the hour hand no more than <paramref name="degrees"/> from rest.</summary>
    internal static int FramesToTurn(float degrees)
    {
        int n = 0;
        float turned = 0f, speed = ChinhDongHo_Kim.StartSpeed;
        while (true)
        {
            float next = Mathf.Min(speed + 1f, ChinhDongHo_Kim.MaxSpeed);
            float step = next / 60f / 12f;
            if (turned + step > degrees) return n;
            turned += step;
            speed = next;
            n++;
        }
    }
}
