/// <summary>The home screen root. The shell needs of it the level-button refresh and the bonus level's
/// group button; the screen itself is built on top of this.</summary>
public class pfb_Home : UIBehavior
{
    public MenuZone? MenuZone;

    /// <summary>The level the home screen last showed as unlocked.</summary>
    public int LastActiveLevel { get; private set; }

    public override void ActiveNormalPopup(bool active)
    {
        base.ActiveNormalPopup(active);
    }

    /// <summary>Shows the button of <paramref name="level"/> and moves the add button after it.</summary>
    public virtual void ActiveLevel(int level)
    {
        LastActiveLevel = level;
    }
}
