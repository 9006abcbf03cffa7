/*
 * Judges the win for the stains and plays the level's sounds. A stain calls PlayDanhRang on each
 * touch and CheckIsWin once its touches run out; only when that returns true does the stain call
 * AnimTooth.
 */
using Brevanollo.Engine.Tweening;

/// <summary>The tooth-brushing manager: wins when every stain is gone, and the tooth turns white.</summary>
public class DanhRang_DirtyPieceManager : BaseMinigame
{
    public static DanhRang_DirtyPieceManager? Ins;

    public DanhRang_DirtyPiece[] dirtyPieces = Array.Empty<DanhRang_DirtyPiece>();
    public SpriteRenderer? spriteRendererTooth;
    public AudioClip? clipDanhRang;
    public AudioClip? meokeu;

    void Awake()
    {
        Ins = this;
    }

    public bool CheckIsWin()
    {
        foreach (var piece in dirtyPieces)
            if (!piece.IsRemove) return false;
        OnWin02();
        SoundManager.Instance.PlayContinue(meokeu, 1f);
        return true;
    }

    public void PlayDanhRang() => SoundManager.Instance.Play(clipDanhRang, 1f);

    public void AnimTooth()
    {
        // White tint removes the yellowing, since the sprite's colour multiplies its picture.
        if (spriteRendererTooth != null) spriteRendererTooth.DOColor(new Color(1f, 1f, 1f, 1f), 1f);
    }
}
