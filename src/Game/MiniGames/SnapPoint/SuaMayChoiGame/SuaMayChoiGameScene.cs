/// <summary>
/// Level 139, mending the game console: a handheld console lies open, its screen dark; in its open bay three cables
/// hang loose from their ports and four screws stand out of their holes. The back cover lies below it.
/// </summary>
[LevelScene("SuaMayChoiGame", 139)]
public sealed class SuaMayChoiGameScene : LevelScene<SuaMayChoiGameScene>
{
    /// <summary>
    /// The floor, the tracks and the cover's closed place follow this point, but Sockets, Cables
    /// and Holes are absolute and have to be shifted by hand with it.
    /// </summary>
    internal static readonly Vector3 Bay = new(0f, -0.4f, 0f);

    /// <summary>The sockets along the top of the bay, left to right, and their colours.</summary>
    internal static readonly (Vector3 At, string Colour)[] Sockets =
    {
        (new Vector3(-0.9f, 0.35f, 0f), "#E5484D"),
        (new Vector3(0f, 0.35f, 0f), "#3E8EDE"),
        (new Vector3(0.9f, 0.35f, 0f), "#F2B33D"),
    };

    /// <summary>The cables: their socket, their port and where their plug lies.</summary>
    internal static readonly (int Socket, Vector3 Port, Vector3 Start)[] Cables =
    {
        (2, new Vector3(-0.8f, -1.4f, 0f), new Vector3(-0.8f, -0.75f, 0f)),
        (0, new Vector3(0f, -1.4f, 0f), new Vector3(0.25f, -1.0f, 0f)),
        (1, new Vector3(0.8f, -1.4f, 0f), new Vector3(0.95f, -0.5f, 0f)),
    };

    /// <summary>The screw holes at the bay's corners; a screw stands 0.3 above its hole until it is tapped.</summary>
    internal static readonly Vector3[] Holes =
    {
        new(-1.3f, 0.5f, 0f), new(1.3f, 0.5f, 0f), new(-1.3f, -1.3f, 0f), new(1.3f, -1.3f, 0f),
    };

    internal static readonly Vector3 CoverOpen = new(0f, -3.25f, 0f);

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#F1ECFB", "#D9D0F2", BackgroundPattern.Stars, "#FFFFFF66", 18));
        SceneKit.SpriteObject("Desk", Shapes.TableTop(1080, 700), new Vector3(0f, -3.2f, 0f), 5.8f, -95);
        SceneKit.SpriteObject("Body", Shapes.RoundBox(360, 520, "#7C5CD6", r: 56, fill2: "#5E41B3", stroke: "#3E2A80", sw: 10),
            new Vector3(0f, 0.75f, 0f), 5.2f, -90);
        SceneKit.SpriteObject("ScreenFrame", Shapes.RoundBox(290, 140, "#2B2540", r: 18), new Vector3(0f, 2.35f, 0f), 2.9f, -85);
        var screen = SceneKit.SpriteObject("Screen", Shapes.Background("#BFF0C8", "#7FD6A0", BackgroundPattern.Stars, "#FFFFFFAA", 18, 260, 110),
            new Vector3(0f, 2.35f, 0f), 2.6f, -84);
        SceneKit.SpriteObject("BayFloor", Shapes.RoundBox(300, 220, "#2F6B4F", r: 16, fill2: "#23543D", stroke: "#1B3F2E", sw: 6), Bay, 3.0f, -80);
        // Five tracks 0.3 apart, from y -1.15 to 0.05 once the bay's centre is added.
        for (int i = 0; i < 5; i++)
            SceneKit.SpriteObject("Track_" + i, Shapes.Box(240, 6, "#4E9C74"), Bay + new Vector3(0f, -0.75f + 0.3f * i, 0f), 2.4f, -79);

        var manager = SnapSceneKit.Manager<SuaMayChoiGame_Manager>("SuaMayChoiGame_Manager");
        manager.oc = SceneKit.Clip("creak");
        manager.nap = SceneKit.Clip("thud");
        manager.play = SceneKit.Clip("perfect");
        manager.screenSprite = screen.GetComponent<SpriteRenderer>();
        // The tint multiplies the bright art down to a dark screen; a white tint would show it as
        // drawn.
        manager.screenSprite.color = new Color(0.22f, 0.22f, 0.25f, 1f);

        // One array shared by the plugs, in the order of Sockets, so a cable's Socket number is
        // also its index here.
        var sockets = new SuaMayChoiGame_PointSnap[Sockets.Length];
        for (int i = 0; i < Sockets.Length; i++)
        {
            SceneKit.SpriteObject("SocketFace_" + i, Shapes.RoundBox(60, 46, "#1B1B1F", r: 8, stroke: Sockets[i].Colour, sw: 8), Sockets[i].At, 0.6f, -70);
            sockets[i] = SnapSceneKit.Point<SuaMayChoiGame_PointSnap>("Socket_" + i, Sockets[i].At);
        }

        // Collects the plugs and then the screws, seven pieces in all, for the manager; the cover
        // is not among them.
        var parts = new List<SuaMayChoiGame_ObjectBase>();
        for (int c = 0; c < Cables.Length; c++)
        {
            var (socket, port, start) = Cables[c];
            // The colour comes from the target socket, which is what tells the player where a plug
            // belongs: cable 0 has its port on the left but takes the yellow of socket 2 on the
            // right.
            string colour = Sockets[socket].Colour;
            SceneKit.SpriteObject("Port_" + c, Shapes.Circle(40, "#1B1B1F", stroke: colour, sw: 6), port, 0.32f, -69);
            var plug = SnapSceneKit.Piece<SuaMayChoiGame_DragObject>("Plug_" + c, Shapes.RoundBox(50, 60, colour, r: 10, stroke: "#1B1B1F", sw: 5),
                start, 0.55f, 20 + c, fit: 1.2f);
            // The plug gets the whole row of sockets, wrong ones included, and the index below
            // singles out its own.
            plug.PointSnapArray = sockets;
            plug.correctIndexSnapPoint = socket;
            // Comes after the plug is placed, because the cable's tail is measured from the plug's
            // position.
            Cable(plug, c, port, colour);
            parts.Add(plug);
        }

        for (int s = 0; s < Holes.Length; s++)
        {
            SceneKit.SpriteObject("Hole_" + s, Shapes.Circle(40, "#15301F"), Holes[s], 0.3f, -70);
            var screw = SnapSceneKit.Piece<SuaMayChoiGame_OcObject>("Screw_" + s, Shapes.Circle(60, "#D5DAE1", fill2: "#9AA3AD", stroke: "#5F6873", sw: 6),
                Holes[s], 0.36f, 30, SnapSceneKit.Shape.Circle, 1.4f);
            SceneKit.SpriteObject("Slot", Shapes.Box(40, 8, "#5F6873"), Holes[s], 0.22f, 31, screw.transform).transform.eulerAngles = new Vector3(0f, 0f, 45f);
            // Called while the screw still sits in its hole. The lines below lift it by 0.3 and
            // enlarge it, so they must stay after this call for the hole to count as its correct
            // place.
            screw.SetCorrectPos();
            screw.transform.position = Holes[s] + new Vector3(0f, 0.3f, 0f);
            screw.transform.localScale = Vector3.one * 1.25f;
            parts.Add(screw);
        }
        manager.objectBaseArray = parts.ToArray();

        // The cover, at a scale of 0.5 exactly over the bay; open, it lies larger below the console.
        var cover = SceneKit.SpriteObject("SuaMayChoiGame_Nap", Shapes.RoundBox(300, 220, "#8E72E0", r: 16, fill2: "#6C50C4", stroke: "#3E2A80", sw: 10),
            Bay, 6.0f, 50);
        // Placed while the cover is still at scale 1 over the bay; as a child it shrinks with the
        // cover, so at 0.5 this vent is 0.3 above the centre and 1.6 wide.
        SceneKit.SpriteObject("Vents", Shapes.RoundBox(160, 16, "#5E41B3", r: 8), Bay + new Vector3(0f, 0.6f, 0f), 3.2f, 51, cover.transform);
        SceneKit.SpriteObject("Vents", Shapes.RoundBox(160, 16, "#5E41B3", r: 8), Bay + new Vector3(0f, 0.2f, 0f), 3.2f, 51, cover.transform);
        SceneKit.FitBox(cover);
        var nap = cover.AddComponent<SuaMayChoiGame_Nap>();
        // Gives the closed cover a width of 6.0 * 0.5 = 3.0, the same as the bay floor. This pose
        // has to be set before SetCorrectPos and the open pose after it.
        cover.transform.localScale = Vector3.one * 0.5f;
        nap.SetCorrectPos();
        cover.transform.position = CoverOpen;
        // Slightly larger than closed, 3.36 wide against 3.0.
        cover.transform.localScale = Vector3.one * 0.56f;
    }

    /// <summary>The cable: from its port to the plug's tail, hanging through a point below the bay.</summary>
    private static void Cable(SuaMayChoiGame_DragObject plug, int c, Vector3 port, string colour)
    {
        var go = new GameObject("Cable_" + c);
        go.transform.SetParent(plug.transform, false);
        var line = go.AddComponent<LineRenderer>();
        line.startWidth = line.endWidth = 0.12f;
        line.startColor = line.endColor = Color.Hex(colour);
        line.numCornerVertices = 2;
        // Layers 10 to 12 keep the cables above the ports and below the plugs (20 to 22), the
        // screws (30) and the cover (50).
        line.sortingOrder = 10 + c;
        var cable = go.AddComponent<SuaMayChoiGame_LineCurve>();
        cable.lineRenderer = line;
        cable.emission = 16f;
        // The port and bend markers have no parent and stay put while the plug is dragged; only
        // the tail marker rides on the plug, so the curve stretches between them.
        cable.point1 = Marker("Port_" + c, port, null);
        // Half the port's x pulls the bend towards the middle, and y -1.6 lies 0.2 below the
        // ports: a port at x -0.8 bends at -0.4.
        cable.point2 = Marker("Bend_" + c, new Vector3(port.x * 0.5f, -1.6f, 0f), null);
        cable.point3 = Marker("Tail_" + c, plug.transform.position + new Vector3(0f, -0.28f, 0f), plug.transform);
    }

    private static Transform Marker(string name, Vector3 position, Transform? parent)
    {
        var go = new GameObject(name);
        if (parent is not null) go.transform.SetParent(parent, false);
        // Set after parenting, so the position counts as a world point with or without a parent.
        // Set earlier, SetParent with false would reread it as local and add the plug's own
        // position to the tail a second time.
        go.transform.position = position;
        return go.transform;
    }
}
