using System.Globalization;
using Brevanollo.Engine.UI;

/// <summary>An outline (or hook) of a numbered piece: a UI picture with a box collider, tinted as a hint.</summary>
public abstract class OutlineZone : MonoBehaviour
{
    public int id;
    public int col;
    public Color hint = Color.white;
    public bool hinted;

    /// <summary>Tints the outline with its hint colour.</summary>
    public void Hint()
    {
        hinted = true;
        var image = GetComponent<Image>();
        if (image != null) image.color = hint;
    }

    public void EnableCol() => SetCollider(true);

    public void DisableCol() => SetCollider(false);

    private void SetCollider(bool on)
    {
        var box = GetComponent<BoxCollider2D>();
        if (box != null) box.enabled = on;
    }

    /// <summary>Editor command: the box collider takes the UI rectangle's size.</summary>
    public void ResetCollider() => SceneKit.FitBoxToSize(this);

    /// <summary>Editor command: the number is the object's name; a name that is no number leaves it as it is.</summary>
    public void LoadId() => id = NameAsNumber(this, id);

    internal static int NameAsNumber(Component c, int current)
    {
        if (int.TryParse(c.name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n)) return n;
        Debug.LogWarning($"{c.name}: the name is not a number; the id stays {current}");
        return current;
    }
}
