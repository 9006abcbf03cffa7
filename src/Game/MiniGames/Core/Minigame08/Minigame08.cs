/// <summary>Turn every tile of the cut picture upright.</summary>
public class Minigame08 : BaseMinigame
{
    public float spaceBtwTwoItem = 0.5f;
    public float itemSize = 25f;
    public List<Sprite> sprites = new();
    public MG08RotationItem? itemPrb;
    public MG08RotationItem[] rotationItems = Array.Empty<MG08RotationItem>();

    public override void CheckWin()
    {
        if (rotationItems.Length == 0) return;
        if (Pieces.AllDone(rotationItems, item => item.isDone || item.isAlwayDone)) OnWin();
    }

    public override void OnWin() => WinWithSound(SoundManager.SoundName.GAMEWIN);

    /// <summary>Editor command: lays out one tile per sprite in a square grid centred on the origin.</summary>
    public void GenegrateLevel()
    {
        foreach (var old in FindObjectsOfType<MG08RotationItem>()) DestroyImmediate(old.gameObject);
        if (sprites.Count == 0 || itemPrb == null) return;
        rotationItems = new MG08RotationItem[sprites.Count];
        int n = (int)Mathf.Sqrt(sprites.Count);
        float h = itemSize / 2f, H = itemSize * n / 2f;
        for (int i = 0; i < n; i++)
        {
            for (int j = 0; j < n; j++)
            {
                var tile = Instantiate(itemPrb, transform);
                tile.Setup(itemSize, sprites[j + i * n]);
                tile.transform.position = new Vector3(h - H + itemSize * j + spaceBtwTwoItem * j, H - h - itemSize * i - spaceBtwTwoItem * i, 0f);
                rotationItems[j + i * n] = tile;
            }
        }
        foreach (var tile in rotationItems) tile.ResetCollider();
    }

    /// <summary>Editor command: reverses the order of the sprites.</summary>
    public void Reverse() => sprites.Reverse();
}
