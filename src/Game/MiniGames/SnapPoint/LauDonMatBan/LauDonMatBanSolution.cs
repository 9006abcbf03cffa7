using Brevanollo.Levels;

/// <summary>
/// Tidies the table layer by layer: wipes the stains that are free (on the banana, the mat and the wood), bins the
/// banana (which frees the newspaper's stains) and the cup, wipes the newspaper and bins it, lifts the mat's
/// corner about halfway to its middle and wipes the two stains under it; that release of the cloth wins. The wrong
/// move tries the mat first, then wipes every free stain and lets the cloth go with all the litter still out.
/// </summary>
public sealed class LauDonMatBanSolution : LevelSolution<LauDonMatBanScene>
{
    /// <summary>How far from its rest place the solution leaves the mat's corner, canvas units.</summary>
    public const float LiftDistance = 420f;

    public override void Solve(ILevelDriver driver)
    {
        var m = LauDonMatBan_Manager.Ins!;
        var banana = Piece(LauDonMatBanScene.Banana.Name);
        var newspaper = Piece(LauDonMatBanScene.Newspaper.Name);
        var cup = m.tham!.topTrash!;
        Wipe(driver, banana.topVetBanArray.Append(m.tham.topVetBan!).Concat(TableStains()).ToList());
        ToBin(driver, banana);
        ToBin(driver, cup);
        Wipe(driver, newspaper.topVetBanArray);
        ToBin(driver, newspaper);
        driver.HintMoment(HotSpot(m.tham));
        LiftCorner(driver, m.tham, LiftDistance);
        Wipe(driver, m.tham.bottomVetBanArray);
        driver.Wait(1.5);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var m = LauDonMatBan_Manager.Ins!;
        LiftCorner(driver, m.tham!, LiftDistance);
        var banana = Piece(LauDonMatBanScene.Banana.Name);
        Wipe(driver, banana.topVetBanArray.Append(m.tham!.topVetBan!).Concat(TableStains()).ToList());
        driver.Wait(2);
    }

    internal static Vector3 Flat(Vector3 p) => new(p.x, p.y, 0f);

    internal static LauDonMatBan_TrashObject Piece(string name)
        => LauDonMatBan_Manager.Ins!.trashObjects.Single(t => t.name == name);

    internal static IEnumerable<LauDonMatBan_VetBan> TableStains()
        => LauDonMatBan_Manager.Ins!.vetBans.Where(v => v.name.StartsWith("Stain_Table", StringComparison.Ordinal));

    internal static Vector3 ClothAt() => Flat(Object.FindObjectOfType<LauDonMatBan_Khan>().transform.position);

    /// <summary>Takes the cloth, passes it in and out of each stain until it is gone, puts it back and lets go.</summary>
    internal static void Wipe(ILevelDriver driver, IReadOnlyList<LauDonMatBan_VetBan> stains)
        => WipeSolutions.Scrub(driver, ClothAt(), stains, 1.1f, LauDonMatBanScene.ClothAt);

    /// <summary>Carries a litter piece from where it lies into the bin.</summary>
    internal static void ToBin(ILevelDriver driver, LauDonMatBan_TrashObject piece)
        => driver.Carry(Flat(piece.transform.position), LauDonMatBanScene.BinAt, 30, settle: 0.5);

    /// <summary>The middle of the mat's corner hot spot.</summary>
    internal static Vector3 HotSpot(LauDonMatBan_Tham tham) => Flat(tham.rightHotPot!.transform.position);

    /// <summary>The world point of the mat's local point <paramref name="distance"/> from its corner towards its middle.</summary>
    internal static Vector3 TowardsMiddle(LauDonMatBan_Tham tham, float distance)
    {
        Rect r = tham.BookPanel!.rect;
        Vector3 corner = new(r.width / 2f, -r.height / 2f, 0f);
        Vector3 middle = new(r.width / 4f, 0f, 0f);
        return Flat(CurlPages.World(tham, corner + (middle - corner).normalized * distance));
    }

    /// <summary>Presses the corner's hot spot, pulls the corner <paramref name="distance"/> towards the mat's
    /// middle, holds while it catches up and lets go.</summary>
    internal static void LiftCorner(ILevelDriver driver, LauDonMatBan_Tham tham, float distance)
    {
        Vector3 grab = CurlPages.World(tham, new Vector3(tham.BookPanel!.rect.width / 2f - 20f, -tham.BookPanel.rect.height / 2f + 20f, 0f));
        driver.Press(Flat(grab));
        driver.DragTo(TowardsMiddle(tham, distance), 25);
        driver.Wait(0.8);
        driver.Release();
        driver.Wait(0.4);
    }
}
