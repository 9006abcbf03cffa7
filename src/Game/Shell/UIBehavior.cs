using Brevanollo.Engine.UI;

/// <summary>
/// Base of every UI root: a whole-screen layer shown and hidden at once through its canvas group (hidden
/// means alpha 0, no raycasts, not interactable; the object stays active).
/// </summary>
public class UIBehavior : MonoBehaviour
{
    public CanvasGroup? CanvasComponent;

    protected virtual void Awake()
    {
        CanvasComponent = GetComponent<CanvasGroup>();
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>The canvas on this object renders with the main camera.</summary>
    public virtual void SetUpCamera()
    {
        var canvas = GetComponent<Canvas>();
        if (canvas != null) canvas.worldCamera = Camera.main;
    }

    /// <summary>Hides every root the UI manager lists, then shows this one. The argument is not read.</summary>
    public virtual void ActivePopup(bool active)
    {
        UIManager.Instance.DeactivateAllPopup();
        if (CanvasComponent == null) return;
        CanvasComponent.interactable = true;
        CanvasComponent.alpha = 1f;
        CanvasComponent.blocksRaycasts = true;
    }

    /// <summary>Shows or hides the root at once.</summary>
    public virtual void ActiveNormalPopup(bool active)
    {
        if (CanvasComponent == null) return;
        CanvasComponent.alpha = active ? 1f : 0f;
        CanvasComponent.blocksRaycasts = active;
        CanvasComponent.interactable = active;
    }

    public virtual void SetInteractable(bool b)
    {
        if (CanvasComponent != null) CanvasComponent.interactable = b;
    }

    /// <summary>True while the root shows (its alpha is exactly 1).</summary>
    public virtual bool IsInteractable() => CanvasComponent != null && CanvasComponent.alpha == 1f;

    public virtual void UpdateUI()
    {
    }
}
