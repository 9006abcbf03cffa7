using Brevanollo.Engine.UI;
using Brevanollo.Levels;

namespace Game.Tests.MiniGames.Kit.CurlEffect;

/// <summary>
/// A small page-curl scene: a canvas over the whole reference screen in the given render mode, a 600 x 400 book
/// panel at its centre (the right half is the page), the six images laid out as a peel scene holds them, and a
/// hot spot on the bottom-right corner whose press and release drive the controller.
/// </summary>
internal sealed class CurlTestScene
{
    public const float Width = 600f;
    public const float Height = 400f;

    public Canvas Canvas { get; }
    public Curt_CurlEffectController Curl { get; }
    public RectTransform Panel { get; }
    public Image HotSpot { get; }

    /// <param name="controller">Adds the page-curl component to the book object (a plain one when not given).</param>
    public CurlTestScene(RenderMode mode, Vector2 panelPosition = default, Func<GameObject, Curt_CurlEffectController>? controller = null)
    {
        var camera = SceneKit.MainCamera();
        var root = new GameObject("Canvas", typeof(RectTransform));
        Canvas = root.AddComponent<Canvas>();
        Canvas.renderMode = mode;
        Canvas.worldCamera = camera;
        var rootRect = (RectTransform)root.transform;
        if (mode == RenderMode.WorldSpace)
        {
            // The world canvas covers the camera's view exactly, so every mode shows the page at the same place.
            rootRect.sizeDelta = new Vector2(Screen.width, Screen.height);
            float s = 10f / Screen.height;
            rootRect.localScale = new Vector3(s, s, s);
            rootRect.position = Vector3.zero;
        }
        Canvas.ForceUpdateCanvases();

        var book = ShellUi.Box(root.transform, "Book", Vector2.zero, new Vector2(Screen.width, Screen.height));
        Panel = ShellUi.Box(book, "BookPanel", panelPosition, new Vector2(Width, Height));
        var nextClip = ImageOf("NextPageClip", Panel, Vector2.zero, new Vector2(2f * Width, 2f * Width));
        nextClip.gameObject.AddComponent<Mask>().showMaskGraphic = false;
        var rightNext = ImageOf("RightNext", Panel, new Vector2(0f, -Height / 2f), new Vector2(Width / 2f, Height));
        rightNext.rectTransform.pivot = Vector2.zero;
        rightNext.color = new Color(0.9f, 0.9f, 0.9f, 1f);
        var clip = ImageOf("ClippingPlane", Panel, Vector2.zero, new Vector2(2f * Width, 2f * Width));
        clip.gameObject.AddComponent<Mask>().showMaskGraphic = false;
        var left = ImageOf("Left", Panel, new Vector2(0f, -Height / 2f), new Vector2(Width / 2f, Height));
        left.rectTransform.pivot = Vector2.zero;
        left.color = new Color(1f, 0.8f, 0.3f, 1f);
        var right = ImageOf("Right", Panel, new Vector2(0f, -Height / 2f), new Vector2(Width / 2f, Height));
        right.rectTransform.pivot = Vector2.zero;
        right.color = Color.white;
        right.gameObject.SetActive(false);
        var shadow = ImageOf("Shadow", Panel, Vector2.zero, new Vector2(30f, Height));
        shadow.rectTransform.pivot = new Vector2(1f, 0.35f);
        shadow.color = new Color(0f, 0f, 0f, 0.3f);
        shadow.gameObject.SetActive(false);

        Curl = controller?.Invoke(book.gameObject) ?? book.gameObject.AddComponent<Curt_CurlEffectController>();
        Curl.canvas = Canvas;
        Curl.BookPanel = Panel;
        Curl.ClippingPlane = clip;
        Curl.NextPageClip = nextClip;
        Curl.Shadow = shadow;
        Curl.Left = left;
        Curl.Right = right;
        Curl.RightNext = rightNext;

        HotSpot = ImageOf("HotSpot", Panel, new Vector2(Width / 2f - 50f, -Height / 2f + 50f), new Vector2(100f, 100f));
        HotSpot.color = new Color(1f, 1f, 1f, 0f);
        HotSpot.raycastTarget = true;
        CurlPage.BindHotSpot(HotSpot.gameObject, Curl);
    }

    private static Image ImageOf(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var image = ShellUi.Box(parent, name, position, size).gameObject.AddComponent<Image>();
        image.raycastTarget = false;
        return image;
    }

    /// <summary>The reference-screen point of a panel-local point (the panel's centre sits at its position).</summary>
    public Vector2 ScreenOf(Vector3 local)
    {
        return new Vector2(Screen.width / 2f + Panel.anchoredPosition.x + local.x, Screen.height / 2f + Panel.anchoredPosition.y + local.y);
    }
}
