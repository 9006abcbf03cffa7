/*
 * Builds the tree, the garland and the ornaments, and connects them to the scripts that judge the
 * level. Each row of Ornaments becomes an anchor on the garland, a dashed spot on the tree and a
 * draggable ornament tied to the anchor by a line and a distance joint. Daytreotrangtri_target
 * handles the dragging and compares its hook with its spot on release. It then asks the
 * Daytreotrangtri manager, whose list is filled here, whether all are in place.
 */
using Brevanollo.Levels;

/// <summary>
/// Level 24, hanging ornaments: a Christmas tree in a night-blue room with the dashed spots of four ornaments,
/// which hang on strings from a garland across the top: a star for the treetop, a red and a blue bauble and a
/// bell.
/// </summary>
[LevelScene("Daytreotrangtri", 24)]
public sealed class DaytreotrangtriScene : LevelScene<DaytreotrangtriScene>
{
    /// <summary>The longest a string lets its ornament go from the anchor.</summary>
    internal const float StringLength = 6f;

    /// <summary>
    /// The height of the anchors. An ornament starts its Hang below it, so the red bauble begins at
    /// 3.35 - 1.3 = 2.05.
    /// </summary>
    internal const float GarlandY = 3.35f;

    /// <summary>Each ornament's art, its anchor's x on the garland, how far it hangs below and its spot on the tree.</summary>
    internal static readonly (string Name, string Art, float Size, float AnchorX, float Hang, Vector2 Spot)[] Ornaments =
    {
        ("RedBauble", Shapes.Circle(100, "#FF6E6E", fill2: "#C62828"), 0.72f, -1.95f, 1.3f, new Vector2(0.75f, -0.35f)),
        ("Bell", "bell", 0.8f, -0.65f, 1.0f, new Vector2(-0.95f, -1.65f)),
        ("BlueBauble", Shapes.Circle(100, "#64B5F6", fill2: "#1565C0"), 0.72f, 0.65f, 1.25f, new Vector2(-0.55f, 0.45f)),
        ("Star", "star", 0.95f, 1.95f, 1.05f, new Vector2(0f, 1.55f)),
    };

    /// <summary>A plain drawn fir of three tiers on a trunk, bare for the ornaments.</summary>
    private static void Tree()
    {
        // Sorting order -24 keeps the trunk behind every tier, which start at -23.
        SceneKit.SpriteObject("Trunk", Shapes.RoundBox(60, 80, "#6D4C41", r: 8, fill2: "#4E342E"), new Vector3(0f, -2.95f, 0f), 0.75f, -24);
        (float y, float w, float h, string fill)[] tiers =
        {
            (-1.75f, 4.3f, 1.9f, "#2E7D32"), (-0.55f, 3.5f, 1.8f, "#388E3C"), (0.6f, 2.6f, 1.75f, "#43A047"),
        };
        for (int i = 0; i < tiers.Length; i++)
        {
            // Each tier takes two sorting orders, its shade and then its face: -23 and -22, -21
            // and -20, -19 and -18. A higher tier thus overlaps the one below it, and all stay
            // behind the spots at -11 and -10. Each width exceeds its height, so Max gives the
            // width.
            var (y, w, h, fill) = tiers[i];
            SceneKit.SpriteObject("Shade", Shapes.Triangle((int)(w * 100f), (int)(h * 100f), "#1B5E20"),
                new Vector3(0.08f, y - 0.06f, 0f), Mathf.Max(w, h), -23 + 2 * i);
            SceneKit.SpriteObject("Tier", Shapes.Triangle((int)(w * 100f), (int)(h * 100f), fill),
                new Vector3(0f, y, 0f), Mathf.Max(w, h), -22 + 2 * i);
        }
    }

    public override void Build()
    {
        SceneKit.MainCamera();
        SceneKit.Background(Shapes.Background("#283A6B", "#1B2447", BackgroundPattern.Stars, "#FFFFFF33", 18));
        SceneKit.SpriteObject("Floor", Shapes.Box(1080, 420, "#6D4C41"), new Vector3(0f, -3.9f, 0f), 6f, -900);
        // The static instance the ornaments use is set in this component's Start, not here, so
        // nothing in Build may go through it.
        var manager = new GameObject(nameof(Daytreotrangtri)).AddComponent<Daytreotrangtri>();
        manager.pick = SceneKit.Clip("pick");
        manager.drop = SceneKit.Clip("drop");

        Tree();
        var garland = SceneKit.SpriteObject("Garland", Shapes.Rope(560, 26), new Vector3(0f, GarlandY + 0.05f, 0f), 5.6f, 2);
        garland.GetComponent<SpriteRenderer>().color = new Color(1f, 0.85f, 0.4f, 1f);

        foreach (var (name, art, size, anchorX, hang, spot) in Ornaments)
        {
            // The ornament must be a direct child of this object: its Start takes the parent as
            // the string's fixed end.
            var anchor = new GameObject("Pendant_" + name);
            anchor.transform.position = new Vector3(anchorX, GarlandY, 0f);
            SceneKit.SpriteObject("Pin", Shapes.Circle(40, "#FFD54F", fill2: "#F9A825"), anchor.transform.position, 0.16f, 3, anchor.transform);

            // The release test and the final slide both use this object's position, so the outline
            // has to sit exactly where the ornament should end.
            var target = SceneKit.SpriteObject("Spot_" + name, Shapes.Outlined(art, 5, "#FFFFFFCC", 10, 8),
                new Vector3(spot.x, spot.y, 0f), size, -10);
            SceneKit.SpriteObject("Shade", Shapes.Silhouetted(art, "#FFFFFF30"), target.transform.position, size, -11, target.transform);

            var go = SceneKit.SpriteObject(name, art, new Vector3(anchorX, GarlandY - hang, 0f), size, 10, anchor.transform);
            // The names "bell" and "star" lack this prefix, so those two ornaments get no cap.
            if (art.StartsWith("shape:", StringComparison.Ordinal))
                SceneKit.SpriteObject("Cap", Shapes.RoundBox(40, 30, "#FFD54F", r: 6, stroke: "#F9A825", sw: 4),
                    go.transform.position + new Vector3(0f, size * 0.5f, 0f), 0.2f, 11, go.transform);
            // The collider is what lets the mouse messages reach the ornament. As a trigger it
            // doesn't push other ornaments when one is dragged across them.
            var circle = go.AddComponent<CircleCollider2D>();
            circle.radius = size * 0.5f;
            circle.isTrigger = true;
            var body = go.AddComponent<Rigidbody2D>();
            // Without gravity a loose ornament doesn't fall, and the drag slows any motion left in
            // it. Frozen rotation keeps the string's end above its middle.
            body.gravityScale = 0f;
            body.drag = 4f;
            body.angularDrag = 4f;
            body.freezeRotation = true;
            var tie = new GameObject("StartPosLine");
            tie.transform.SetParent(go.transform, false);
            tie.transform.localPosition = new Vector3(0f, size * 0.5f, 0f);
            // Left at the local origin, so the snap distance of 0.3 is measured from the
            // ornament's middle. A release 0.5 to the side therefore misses.
            var hook = new GameObject("Place");
            hook.transform.SetParent(go.transform, false);
            var joint = go.AddComponent<DistanceJoint2D>();
            joint.anchor = new Vector2(0f, size * 0.5f);
            // With no connected body set, this is a point in the world, which is why the anchor's
            // world position is used.
            joint.connectedAnchor = new Vector2(anchor.transform.position.x, anchor.transform.position.y);
            // Must exceed the longest way from an anchor to a placed ornament's top. That is the
            // bell's, about 4.6: 0.3 across and 4.6 down.
            joint.distance = StringLength;
            // Makes the joint act as a string that only limits the distance; otherwise it would
            // also push the ornament out to the full 6 units.
            joint.maxDistanceOnly = true;
            var line = go.AddComponent<LineRenderer>();
            line.positionCount = 2;
            line.startWidth = line.endWidth = 0.03f;
            line.startColor = line.endColor = new Color(1f, 0.93f, 0.7f, 1f);
            line.sortingOrder = 5;
            // Draws the string correctly from the outset. Later the ornament's Start sets point 0
            // once and its Update moves point 1.
            line.SetPosition(0, anchor.transform.position);
            line.SetPosition(1, tie.transform.position);

            var ornament = go.AddComponent<Daytreotrangtri_target>();
            ornament.place = hook;
            ornament.target = target;
            ornament.Trans_StartPosLine = tie;
            // The win check goes through this list, so an ornament not added would not be needed
            // to win. The order also decides which one the wrong move misplaces: the last, the
            // star.
            manager.things.Add(ornament);
        }
    }
}
