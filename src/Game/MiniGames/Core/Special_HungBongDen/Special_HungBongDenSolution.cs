using Brevanollo.Levels;

/// <summary>
/// Presses the pillow (the rain starts) and keeps it under the bulb that will come down first until the popup
/// opens, then lets go and closes the popup with its close button. The wrong move starts the rain and leaves
/// the popup open.
/// </summary>
public sealed class Special_HungBongDenSolution : ILevelSolution
{
    /// <summary>How far the finger may slide the pillow in one frame.</summary>
    internal const float Reach = 0.6f;

    public string SceneName => Special_HungBongDenScene.Name;

    public void Solve(ILevelDriver driver)
    {
        var manager = Object.FindObjectOfType<Special_HungBongDen>();
        Catch(driver, manager);
        Close(driver, manager);
    }

    public void WrongMove(ILevelDriver driver)
    {
        var manager = Object.FindObjectOfType<Special_HungBongDen>();
        var pillow = Object.FindObjectOfType<Special_HungBongDen_Pillow>();
        Vector3 at = pillow.transform.position;
        driver.PressAndRelease(new Vector3(at.x, at.y, 0f));
        driver.WaitUntil(() => PopupOpen(manager), 40);
        driver.Wait(2);
    }

    internal static bool PopupOpen(Special_HungBongDen manager) => manager.UIPopup!.ContainerPopup!.activeSelf;

    /// <summary>Holds the pillow under the next bulb to come down until the popup opens.</summary>
    internal static void Catch(ILevelDriver driver, Special_HungBongDen manager)
    {
        var pillow = Object.FindObjectOfType<Special_HungBongDen_Pillow>();
        Vector3 at = pillow.transform.position;
        var finger = new Vector3(at.x, at.y, 0f);
        driver.Press(finger);
        for (int frame = 0; frame < 60 * 45 && !PopupOpen(manager); frame++)
        {
            if (Next(pillow) is { } bulb)
            {
                float dx = Math.Clamp(bulb.transform.position.x - pillow.transform.position.x, -Reach, Reach);
                finger.x = Math.Clamp(finger.x + dx, -7f, 7f);
            }
            driver.DragTo(finger, 1);
        }
        driver.Release();
    }

    /// <summary>The falling bulb, not yet caught or broken, that will reach the pillow's height first.</summary>
    internal static Special_HungBongDen_Bulb? Next(Special_HungBongDen_Pillow pillow)
    {
        Special_HungBongDen_Bulb? best = null;
        float soonest = float.MaxValue;
        float y = pillow.transform.position.y;
        foreach (var bulb in Object.FindObjectsOfType<Special_HungBongDen_Bulb>())
        {
            if (bulb.isDone || bulb.IsBreak || bulb.Rigid == null) continue;
            float height = bulb.transform.position.y - y;
            if (height < 0f) continue;
            float g = 9.81f * bulb.Rigid.gravityScale, v = -bulb.Rigid.velocity.y;
            float t = (-v + MathF.Sqrt(v * v + 2f * g * height)) / g;
            if (t < soonest)
            {
                soonest = t;
                best = bulb;
            }
        }
        return best;
    }

    /// <summary>Waits for the watch panel to grow in and taps its close button.</summary>
    internal static void Close(ILevelDriver driver, Special_HungBongDen manager)
    {
        driver.WaitUntil(() => PopupOpen(manager), 10);
        driver.Wait(0.8);
        Vector3 at = manager.UIPopup!.btnClose01!.transform.position;
        driver.TapScreenAndWait(new Vector2(at.x, at.y), 0.2);
    }
}
