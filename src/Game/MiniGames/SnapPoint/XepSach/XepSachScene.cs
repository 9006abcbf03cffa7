/// <summary>
/// Level 122, shelving books: a bookcase of two shelves, four places each, a coloured tag under every place; the
/// books lie on the floor below, two of each colour. A book may stand on any free place but counts only on a place
/// of its own colour.
/// </summary>
[LevelScene("XepSach", 122)]
public sealed class XepSachScene : LevelScene<XepSachScene>
{
    private const float BookSize = 1.1f;

    /// <summary>The colours: the book's picture and its tag.</summary>
    internal static readonly (string Book, string Tag)[] Colours =
    {
        ("closed_book", "#E0443E"), ("green_book", "#5FAE3E"), ("blue_book", "#3E8EE0"), ("orange_book", "#F29B26"),
    };

    /// <summary>The places, top shelf first, left to right.</summary>
    internal static readonly Vector3[] Places = SceneKit.Grid(new Vector2(0f, 1.8f), 4, 2, new Vector2(1.25f, 1.9f));

    /// <summary>The colour of each place's tag.</summary>
    internal static readonly int[] PlaceColours = { 0, 2, 1, 3, 3, 1, 0, 2 };

    /// <summary>The books' colours in the order of the manager's list: two of each.</summary>
    internal static readonly int[] BookColours = { 0, 0, 1, 1, 2, 2, 3, 3 };

    /// <summary>Where each book lies at the start, in two layers on the floor (the game adds a small turn): the
    /// first book of each colour on top, the second below, no two of a colour on each other.</summary>
    internal static readonly Vector3[] Starts =
    {
        new(0.65f, TopLayer, 0f), new(-1.95f, BottomLayer, 0f), new(-1.95f, TopLayer, 0f), new(1.95f, BottomLayer, 0f),
        new(1.95f, TopLayer, 0f), new(-0.65f, BottomLayer, 0f), new(-0.65f, TopLayer, 0f), new(0.65f, BottomLayer, 0f),
    };

    private const float BottomLayer = -3.7f;
    private const float TopLayer = -2.78f;

    /// <summary>The top of the floor and the bottom of the ceiling: pushed books stay clear of the shell's bars.</summary>
    internal const float FloorTop = -4.2f;
    internal const float CeilingBottom = 3.8f;

    /// <summary>The right places of a book of <paramref name="colour"/>: the places with its tag.</summary>
    internal static List<int> RightPlaces(int colour) => Enumerable.Range(0, Places.Length).Where(i => PlaceColours[i] == colour).ToList();

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#EFE4F4", "#DCCBE8", BackgroundPattern.Grid, "#FFFFFF45", 40));
        SceneKit.SpriteObject("Floor", Shapes.TableTop(1080, 1000, "#B58A63"), new Vector3(0f, -2.75f, 0f), 5.8f, -80);
        SceneKit.SpriteObject("Case", Shapes.RoundBox(520, 430, "#9C6638", r: 14, fill2: "#7E4E28", stroke: "#52321A", sw: 12),
            new Vector3(0f, 1.7f, 0f), 5.3f, -70);
        SceneKit.SpriteObject("Back", Shapes.RoundBox(490, 400, "#5E3C22", r: 8, fill2: "#4A2E1A"), new Vector3(0f, 1.7f, 0f), 4.95f, -68);

        // Pushed books stay on the screen, between the shell's bars.
        SnapSceneKit.FloorAndWalls(FloorTop);
        SnapSceneKit.StaticBox("Ceiling", new Vector3(0f, CeilingBottom + 0.5f, 0f), new Vector2(2f * SceneKit.HalfView().x + 2f, 1f));
        var manager = SnapSceneKit.Manager<XepSach_Manager>("XepSach_Manager");

        var places = new XepSach_PointSnap[Places.Length];
        for (int i = 0; i < Places.Length; i++)
        {
            if (i % 4 == 0)
                SceneKit.SpriteObject("Shelf_" + i / 4, Shapes.Shelf(400, 48, "#C88A52"), new Vector3(0f, Places[i].y - 0.68f, 0f), 5.0f, -60);
            SceneKit.SpriteObject("Tag_" + i, Shapes.RoundBox(60, 30, Colours[PlaceColours[i]].Tag, r: 8, stroke: "#FFFFFF", sw: 4),
                Places[i] + new Vector3(0f, -0.7f, 0f), 0.5f, -58);
            places[i] = SnapSceneKit.Point<XepSach_PointSnap>("Place_" + i, Places[i]);
        }

        var books = new List<XepSach_DragObject>();
        for (int i = 0; i < BookColours.Length; i++)
        {
            int colour = BookColours[i];
            var book = SnapSceneKit.Piece<XepSach_DragObject>("Book_" + i, Colours[colour].Book, Starts[i], BookSize, i + 1, fit: 0.72f);
            // Loose books lie where they are let go and give way to a held one (no code sets the gravity scale:
            // without gravity a held body keeps no speed between the moves of a slow frame); they slide a little
            // and do not tumble over.
            var body = SnapSceneKit.Body(book.gameObject, RigidbodyType2D.Dynamic, 0f, drag: 6f, angularDrag: 6f);
            body.freezeRotation = true;
            book.PointSnapArray = places;
            book.correctIndexSnapPoints = RightPlaces(colour);
            book.SaveInitPos();
            books.Add(book);
        }
        manager.GetAllDragObject(books);
    }
}
