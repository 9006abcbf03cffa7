/// <summary>
/// Once the worker has walked in, holds it and leads it down the centre line from patch to patch, a little
/// ahead of the roller; the wrong move lets go two patches
/// before the end, which leaves at least the last one bare.
/// </summary>
public sealed class KeLineDuongSolution : LevelSolution<KeLineDuongScene>
{
    public override void Solve(ILevelDriver driver) => Play(driver, 0);

    public override void WrongMove(ILevelDriver driver) => Play(driver, 2);

    private static void Play(ILevelDriver driver, int leaveOut)
    {
        driver.Wait(3.2);
        var worker = Object.FindObjectOfType<KeLineDuong_Human>();
        var patches = KeLineDuong_Manager.Instance.masks.Select(m => m.transform.position).ToList();
        driver.HintMoment(worker.transform.position);
        driver.Press(worker.transform.position);
        for (int i = 0; i < patches.Count - leaveOut; i++) driver.DragTo(patches[i], 12);
        if (leaveOut == 0)
        {
            // On past the last patch, so that the roller crosses it.
            Vector3 last = patches[^1], before = patches[^2];
            driver.DragTo(last + (last - before).normalized * 0.4f, 12);
            driver.Wait(0.3);
        }
        driver.Release();
        driver.Wait(0.3);
    }
}
