/// <summary>The tool cabinet: won when every tool and the basket lie on correct spots and every ball is in the basket.</summary>
public class XepTuDoDungCu_Manager : CorrectSlotManager<XepTuDoDungCu_DragObject, XepTuDoDungCu_PointSnap, XepTuDoDungCu_Manager>
{
    /// <summary>The win turns every collider off; the balls' bodies then hold still where they lie instead of falling
    /// through the cabinet.</summary>
    public override bool IsWinGame()
    {
        if (!base.IsWinGame()) return false;
        foreach (var drag in dragObjectArray)
            if (drag != null && drag.IsBall && drag._rb != null) drag.SetStaticRb();
        return true;
    }
}
