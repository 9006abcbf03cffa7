/// <summary>Slides each car onto its mark; the wrong move parks all but the last, which stops short of its bay.</summary>
public sealed class Minigame02_2Solution : LevelSolution<Minigame02_2Scene>
{
    public override void Solve(ILevelDriver driver)
    {
        foreach (var car in Aim.ByName<MG02_Draggeable2>()) Slide(driver, car, car.rightPos.x);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var cars = Aim.ByName<MG02_Draggeable2>();
        for (int i = 0; i < cars.Count - 1; i++) Slide(driver, cars[i], cars[i].rightPos.x);
        var last = cars[^1];
        Slide(driver, last, last.rightPos.x + (last.transform.position.x < last.rightPos.x ? -0.8f : 0.8f));
    }

    /// <summary>Presses the car and drags it along its lane so that it ends at <paramref name="x"/>.</summary>
    internal static void Slide(ILevelDriver driver, MG02_Draggeable2 car, float x)
    {
        Vector3 from = car.transform.position;
        driver.Carry(new Vector3(from.x, from.y, 0f), new Vector3(x, from.y + 0.2f, 0f), 24, hold: 0.1, settle: 0.4);
    }
}
