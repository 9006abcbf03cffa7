/*
 * Checks how Instantiate copies a hierarchy: which fields travel, where references point
 * afterwards, where the copy is placed and when its Awake runs. BuildOriginal makes a Piece whose
 * fields cover each case, with references to itself, to its child slot and to an object outside
 * the copied tree. Piece stores the score it sees in Awake, so tests can tell whether Awake ran
 * and whether the fields were filled by then. The template test adds the path through Resources,
 * where a factory builds an object that is cached and copied.
 */
namespace Engine.Tests.Objects;

[Serializable]
public class Settings
{
    public int count;
    public Transform? anchor;
}

public class Piece : MonoBehaviour
{
    public int score;
    public Vector3 home;
    public Transform? target;
    public Piece? partner;
    public GameObject? outside;
    public List<Transform> slots = new();
    public int[] values = Array.Empty<int>();
    public Settings settings = new();
    /// <summary>
    /// Private but marked with SerializeField, so it is copied; the unmarked private field below
    /// keeps its default of 0 in a copy.
    /// </summary>
    [SerializeField] private string secret = "";
    private int m_runtime;
    /// <summary>
    /// Stays -1 until Awake runs, which tells "not woken" apart from a real score of 0.
    /// </summary>
    public int seenScoreInAwake = -1;

    public string Secret { get => secret; set => secret = value; }
    public int Runtime { get => m_runtime; set => m_runtime = value; }

    private void Awake() => seenScoreInAwake = score;
}

[Collection("Engine")]
public class InstantiateTests : HostTest
{
    /// <summary>
    /// Fields are set after AddComponent has run Awake, so the original itself has seen a score of
    /// 0 and not 7.
    /// </summary>
    private static (GameObject root, Piece piece, Transform slot) BuildOriginal(GameObject outside)
    {
        var root = new GameObject("Piece");
        var slot = new GameObject("Slot").transform;
        slot.SetParent(root.transform, false);
        slot.localPosition = new Vector3(1f, 2f, 0f);
        var piece = root.AddComponent<Piece>();
        piece.score = 7;
        piece.home = new Vector3(3f, 4f, 5f);
        piece.target = slot;
        piece.partner = piece;
        piece.outside = outside;
        piece.slots.Add(slot);
        piece.values = new[] { 1, 2, 3 };
        piece.settings = new Settings { count = 4, anchor = slot };
        piece.Secret = "s";
        piece.Runtime = 99;
        return (root, piece, slot);
    }

    [Fact]
    public void CopiesFieldsAndRedirectsInternalReferences()
    {
        var outside = new GameObject("Outside");
        var (root, piece, slot) = BuildOriginal(outside);

        // Passing a component copies its whole game object with its children and returns the
        // matching component of the copy.
        var copy = Object.Instantiate(piece);
        Assert.NotSame(piece, copy);
        Assert.Equal("Piece(Clone)", copy.gameObject.name);
        var copySlot = copy.transform.Find("Slot");
        Assert.NotNull(copySlot);
        Assert.NotSame(slot, copySlot);
        Assert.Equal(7, copy.score);
        Assert.Equal(new Vector3(3f, 4f, 5f), copy.home);
        // References into the copied tree point to the copy's own objects, while the outside
        // object stays the same instance.
        Assert.Same(copySlot, copy.target);
        Assert.Same(copy, copy.partner);
        Assert.Same(outside, copy.outside);
        Assert.Equal(new[] { copySlot }, copy.slots);
        Assert.NotSame(piece.slots, copy.slots);
        Assert.Equal(new[] { 1, 2, 3 }, copy.values);
        Assert.NotSame(piece.values, copy.values);
        Assert.NotSame(piece.settings, copy.settings);
        Assert.Equal(4, copy.settings.count);
        Assert.Same(copySlot, copy.settings.anchor);
        Assert.Equal("s", copy.Secret);
        Assert.Equal(0, copy.Runtime);
        // Awake saw 7, so the fields were filled in before it ran; waking first would have stored
        // 0.
        Assert.Equal(7, copy.seenScoreInAwake);
        Assert.Equal(new Vector3(1f, 2f, 0f), copySlot!.localPosition);
        _ = root;
    }

    [Fact]
    public void PoseAndParentOverloads()
    {
        var (root, piece, _) = BuildOriginal(new GameObject("o"));
        root.transform.position = new Vector3(1f, 1f, 0f);
        var parent = new GameObject("Parent").transform;
        parent.position = new Vector3(10f, 0f, 0f);

        // Position and rotation are world values here and replace those of the source.
        var a = Object.Instantiate(root, new Vector3(5f, 6f, 0f), Quaternion.Euler(0f, 0f, 90f));
        Assert.Equal(new Vector3(5f, 6f, 0f), a.transform.position);
        Assert.Equal(90f, a.transform.eulerAngles.z, 3);

        var b = Object.Instantiate(root, parent);
        Assert.Same(parent, b.transform.parent);
        // Without the flag the source's local position is kept, so under a parent at x = 10 the
        // copy sits at world x = 11.
        Assert.Equal(new Vector3(1f, 1f, 0f), b.transform.localPosition);

        var c = Object.Instantiate(root, parent, true);
        // With true the world position is kept instead, which makes the local x 1 - 10 = -9.
        Assert.Equal(new Vector3(1f, 1f, 0f), c.transform.position);

        var d = Object.Instantiate(piece, new Vector3(0f, 2f, 0f), Quaternion.identity, parent);
        Assert.Equal(new Vector3(0f, 2f, 0f), d.transform.position);
        // The given position is in world space even with a parent: 0 - 10 = -10 locally.
        Assert.Equal(new Vector3(-10f, 2f, 0f), d.transform.localPosition);
    }

    [Fact]
    public void InactiveChildrenStayInactiveAndCopyWakesOnlyActiveOnes()
    {
        var root = new GameObject("r");
        var child = new GameObject("c");
        child.transform.SetParent(root.transform);
        // Deactivated before the component is added, so Awake does not run on the source and its
        // marker stays -1.
        child.SetActive(false);
        var p = child.AddComponent<Piece>();
        p.score = 3;
        var copy = Object.Instantiate(root);
        var copyPiece = copy.GetComponentInChildren<Piece>(true);
        Assert.False(copyPiece.gameObject.activeSelf);
        Assert.Equal(-1, copyPiece.seenScoreInAwake);
        // Activation runs the Awake that was held back, which now finds the copied score of 3.
        copyPiece.gameObject.SetActive(true);
        Assert.Equal(3, copyPiece.seenScoreInAwake);
    }

    [Fact]
    public void TemplatesAreBuiltOnceOutsideTheSceneAndCopied()
    {
        // Counts runs of the factory, to tell a cached template from one built anew.
        int builds = 0;
        Resources.RegisterTemplate("Prefabs/piece", () =>
        {
            builds++;
            var go = new GameObject("piece");
            go.AddComponent<Piece>().score = 11;
            return go;
        });
        var template = Resources.Load<GameObject>("Prefabs/piece");
        Assert.NotNull(template);
        Assert.False(template.activeInHierarchy);
        // The factory's AddComponent did not wake the piece, because a template is kept inactive
        // and out of scene searches.
        Assert.Equal(-1, template.GetComponent<Piece>().seenScoreInAwake);
        Assert.Null(Object.FindObjectOfType<Piece>(true));
        Assert.Same(template.GetComponent<Piece>(), Resources.Load<Piece>("Prefabs/piece"));

        var copy = Object.Instantiate(template);
        Assert.True(copy.activeInHierarchy);
        // Copying puts the object in the active scene and wakes it, with the template's score
        // already in place.
        Assert.Equal(11, copy.GetComponent<Piece>().seenScoreInAwake);
        Assert.Equal(SceneManager.GetActiveScene(), copy.scene);
        Resources.Load<GameObject>("Prefabs/piece");
        Assert.Equal(1, builds);
        Assert.Null(Resources.Load<GameObject>("Prefabs/none"));
        // Drops the cached template, so the next load runs the factory a second time.
        Resources.UnloadUnusedAssets();
        Resources.Load<GameObject>("Prefabs/piece");
        Assert.Equal(2, builds);
    }

    [Fact]
    public void InstantiatingNullThrows()
    {
        Assert.Throws<ArgumentException>(() => Object.Instantiate<GameObject>(null!));
    }
}
