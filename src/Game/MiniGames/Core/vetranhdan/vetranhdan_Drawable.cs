/// <summary>
/// The painter: while the finger is held on the painting layer it paints a square brush into a copy of the
/// picture's texture, counting every opaque pixel it marks; once the count has fallen below 200, lifting the finger
/// moves the game to step 2.
/// </summary>
public class vetranhdan_Drawable : MonoBehaviour
{
    /// <summary>The count below which lifting the finger ends step 1.</summary>
    public const int CountToStep2 = 200;

    public delegate void Brush_Function(Vector3 world);

    public Color Pen_Colour = new(1f, 0f, 0f, 1f);
    public int Pen_Width = 15;
    public Brush_Function? current_brush;
    public LayerMask Drawing_Layers;
    public Sprite? drawable_sprite;
    public Texture2D? drawable_texture;
    public Vector2 previous_drag_position;
    public bool mouse_was_previously_held_down;
    public bool no_drawing_on_current_drag;
    public int CountPixel;
    public vetranhdanController? controller;

    BrushSurface? m_Surface;

    void Awake()
    {
        current_brush = PenBrush;
        if (controller == null) controller = FindObjectOfType<vetranhdanController>();
        InitNewTexture();
    }

    void Start()
    {
        CountPixel = drawable_texture!.width * drawable_texture.height;
    }

    /// <summary>The copy of the sprite's texture that is painted, shown in its place.</summary>
    public void InitNewTexture()
    {
        m_Surface = GetComponent<BrushSurface>();
        m_Surface.Setup();
        drawable_sprite = m_Surface.sourceSprite;
        drawable_texture = m_Surface.texture;
    }

    void Update()
    {
        bool held = Input.GetMouseButton(0);
        if (Input.GetMouseButtonUp(0) && CountPixel < CountToStep2) controller!.ChangeToStep2();
        if (!held)
        {
            if (CountPixel < CountToStep2)
            {
                VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
                SoundManager.Instance.PlayContinue(controller!.magic, 1f);
            }
            else SoundManager.Instance.Stop();
            previous_drag_position = Vector2.zero;
            no_drawing_on_current_drag = false;
        }
        else if (!no_drawing_on_current_drag)
        {
            SoundManager.Instance.Play(controller!.draw, 1f);
            Vector3 world = Camera.main.ScreenToWorldPoint(Input.mousePosition);
            if (Physics2D.OverlapPoint(world, Drawing_Layers) != null) current_brush!(world);
            else
            {
                previous_drag_position = Vector2.zero;
                if (!mouse_was_previously_held_down) no_drawing_on_current_drag = true;
            }
        }
        mouse_was_previously_held_down = held;
    }

    /// <summary>A square of <see cref="Pen_Width"/> at the point, or a line of them from the last painted point.</summary>
    public void PenBrush(Vector3 world)
    {
        Vector2 p = WorldToPixelCoordinates(world);
        if (previous_drag_position.sqrMagnitude < 1e-10f) MarkPixelsToColour(p, Pen_Width, Pen_Colour);
        else ColourBetween(previous_drag_position, p, Pen_Width, Pen_Colour);
        previous_drag_position = p;
    }

    /// <summary>
    /// The texture pixel under a world point: the painter's local point scaled by texture width over the sprite's
    /// bounds width (the same on both axes), from the centre, rounded half to even.
    /// </summary>
    public Vector2 WorldToPixelCoordinates(Vector3 world)
    {
        Vector2 p = m_Surface!.WorldToPixel(new Vector3(world.x, world.y, 0f));
        return new Vector2(Mathf.Round(p.x), Mathf.Round(p.y));
    }

    /// <summary>Squares from <paramref name="start"/> to <paramref name="end"/>, one a pixel of the way.</summary>
    public void ColourBetween(Vector2 start, Vector2 end, int width, Color colour)
        => CountPixel -= m_Surface!.Stroke(BrushTip.Square(width), start, end, BrushOp.Paint(colour));

    /// <summary>The square of side 2 x <paramref name="thickness"/> + 1 round the centre; opaque pixels take the colour and count.</summary>
    public void MarkPixelsToColour(Vector2 centre, int thickness, Color colour)
        => CountPixel -= m_Surface!.Stamp(BrushTip.Square(thickness), centre, BrushOp.Paint(colour));
}
