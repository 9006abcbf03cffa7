/*
 * Checks what Instantiate gives a copy of its own and what it shares with the source. Templates
 * registered with Resources are built on load, copied under a canvas and tapped through the host,
 * and the counters on OwnHandler and BoundTarget show whose listeners ran. The later tests change
 * a copy's curves, gradients, padding, events or material values and then read the source to see
 * that it kept its own. Listeners bound while a template is built are copied and retargeted, while
 * those added at run time are not.
 */
using Brevanollo.Engine.Hosting;
using Brevanollo.Engine.Tweening;
using Brevanollo.Engine.UI;

namespace Engine.Tests.Objects;

/// <summary>A button's own handler, wired when the component starts (as every shell button is).</summary>
public class OwnHandler : MonoBehaviour
{
    /// <summary>
    /// Set on the template to the button on the same object; a copy must have it redirected to its
    /// own button, or Start would wire the wrong one.
    /// </summary>
    public Button? button;
    public int presses;

    void Start()
    {
        // Runs at the first frame after creation, so a test must run frames before it taps or
        // counts listeners.
        if (button != null) button.onClick.AddListener(() => presses++);
    }
}

/// <summary>A listener target inside a template, bound while the template is built.</summary>
public class BoundTarget : MonoBehaviour
{
    public int hits;

    public void Hit() => hits++;

    public void OnEvent(BaseEventData data) => hits++;
}

/// <summary>Engine values held in a game component's fields.</summary>
public class HeldValues : MonoBehaviour
{
    /// <summary>
    /// A linear curve starts with two keys, which is the count the source must still have after the
    /// copy gains a third.
    /// </summary>
    public AnimationCurve curve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public Gradient gradient = new();
    public UIEvent changed = new();
    public Tween? running;
    public PhysicsMaterial2D? friction;
}

/// <summary>Copies made by Instantiate own their events, curves, gradients and other mutable values.</summary>
[Collection("Engine")]
public class CopiesOwnTheirDataTests : IDisposable
{
    readonly HeadlessHost _host = new(new HostOptions { ConsoleLog = false });

    public void Dispose() => _host.Dispose();

    static Canvas ScreenCanvas()
    {
        var go = new GameObject("Canvas", typeof(RectTransform));
        go.AddComponent<Canvas>().renderMode = RenderMode.ScreenSpaceOverlay;
        return go.GetComponent<Canvas>();
    }

    /// <summary>A button template: 200 x 120, with its own handler and a target bound while it is built.</summary>
    static GameObject ButtonTemplate()
    {
        var go = new GameObject("Button", typeof(RectTransform));
        ((RectTransform)go.transform).sizeDelta = new Vector2(200, 120);
        go.AddComponent<Image>();
        var button = go.AddComponent<Button>();
        go.AddComponent<OwnHandler>().button = button;
        var target = go.AddComponent<BoundTarget>();
        // The delegate's target is a component of the template, so copying it unchanged would make
        // each press on a copy raise the template's hits.
        button.onClick.AddListener(target.Hit);
        return go;
    }

    /// <summary>
    /// Copies the template under the canvas and centres its anchors, so x is an offset from the
    /// middle of the screen. With a width of 200, x = -300 covers screen x 140 to 340 around 240.
    /// </summary>
    static OwnHandler Place(GameObject template, Transform canvas, float x)
    {
        var copy = Object.Instantiate(template, canvas, false);
        var rect = (RectTransform)copy.transform;
        rect.anchorMin = rect.anchorMax = new Vector2(0.5f, 0.5f);
        rect.anchoredPosition = new Vector2(x, 0);
        return copy.GetComponent<OwnHandler>();
    }

    [Fact]
    public void APressOnOneCopyOfAButtonRunsOnlyThatCopysHandlers()
    {
        Resources.RegisterTemplate("test_button", ButtonTemplate);
        var canvas = ScreenCanvas();
        var template = Resources.Load<GameObject>("test_button")!;
        var left = Place(template, canvas.transform, -300);
        var right = Place(template, canvas.transform, 300);
        // Lets Start run on both copies, which adds the listener that counts presses.
        _host.RunFrames(2);

        // The screen centre is (540, 960), so this hits the middle of the left button at x = 240
        // and misses the right one, which starts at 740.
        _host.TapScreen(new Vector2(540 - 300, 960));
        Assert.Equal(1, left.presses);
        Assert.Equal(0, right.presses);
        Assert.Equal(1, left.GetComponent<BoundTarget>().hits);
        Assert.Equal(0, right.GetComponent<BoundTarget>().hits);

        _host.TapScreen(new Vector2(540 + 300, 960));
        Assert.Equal(1, left.presses);
        Assert.Equal(1, right.presses);
        Assert.Equal(1, right.GetComponent<BoundTarget>().hits);
        Assert.Equal(0, template.GetComponent<BoundTarget>().hits);
        // Only the listener bound during the build is there: Start never ran on the template, and
        // neither copy added its listener to it.
        Assert.Equal(1, template.GetComponent<Button>().onClick.listenerCount);
    }

    [Fact]
    public void ListenersAddedAtRunTimeStayWithTheirObject()
    {
        Resources.RegisterTemplate("test_button", ButtonTemplate);
        var canvas = ScreenCanvas();
        var original = Place(Resources.Load<GameObject>("test_button")!, canvas.transform, -300);
        _host.RunFrames(2);
        // One listener comes from the template build and one from Start.
        Assert.Equal(2, original.button!.onClick.listenerCount);

        // A copy of a running object gets the built listener (on its own target), not the one its Start added.
        var copy = Place(original.gameObject, canvas.transform, 300);
        _host.RunFrames(2);
        // The count is again the built listener plus the one from the copy's own Start. It would
        // be 3 if the source's run-time listener had been copied too.
        Assert.Equal(2, copy.button!.onClick.listenerCount);
        _host.TapScreen(new Vector2(540 + 300, 960));
        Assert.Equal(1, copy.presses);
        Assert.Equal(0, original.presses);
        Assert.Equal(1, copy.GetComponent<BoundTarget>().hits);
        Assert.Equal(0, original.GetComponent<BoundTarget>().hits);

        // Built by code at run time, a listener is a run-time one: a copy does not get it.
        var loose = new GameObject("Loose").AddComponent<Button>();
        loose.onClick.AddListener(() => { });
        Assert.Equal(0, Object.Instantiate(loose).onClick.listenerCount);
    }

    static GameObject TriggerTemplate()
    {
        var go = new GameObject("Trigger", typeof(RectTransform));
        var trigger = go.AddComponent<EventTrigger>();
        var entry = new EventTrigger.Entry { eventID = EventTriggerType.PointerDown };
        // Binds to a component on the same object, so a copy's entry has a target of its own to be
        // redirected to.
        entry.callback.AddListener(go.AddComponent<BoundTarget>().OnEvent);
        trigger.triggers.Add(entry);
        return go;
    }

    [Fact]
    public void EventTriggerEntriesArePerCopy()
    {
        Resources.RegisterTemplate("test_trigger", TriggerTemplate);
        var template = Resources.Load<GameObject>("test_trigger")!;
        var entry = template.GetComponent<EventTrigger>().triggers[0];
        var copy = Object.Instantiate(template);
        var copied = copy.GetComponent<EventTrigger>().triggers[0];
        // The entry and its event are plain objects inside a list, so copying the list alone would
        // leave both shared with the template.
        Assert.NotSame(entry, copied);
        Assert.NotSame(entry.callback, copied.callback);
        // OnEvent ignores its argument, so event data without an event system is enough here.
        copied.callback.Invoke(new BaseEventData(null));
        Assert.Equal(1, copy.GetComponent<BoundTarget>().hits);
        Assert.Equal(0, template.GetComponent<BoundTarget>().hits);
        // A listener added to the copy must not show up in the template's entry, which keeps its
        // single built one.
        copied.callback.AddListener(_ => { });
        Assert.Equal(1, entry.callback.listenerCount);
    }

    [Fact]
    public void CurvesGradientsPaddingAndEventsAreCopiedAssetsAreShared()
    {
        var go = new GameObject("Holder");
        var line = go.AddComponent<LineRenderer>();
        line.widthCurve = AnimationCurve.Linear(0f, 1f, 1f, 1f);
        line.colorGradient = new Gradient();
        var layout = new GameObject("Layout", typeof(RectTransform)).AddComponent<VerticalLayoutGroup>();
        // Makes the layout a child of the holder, so it is copied with it and can be found from
        // the copy's root.
        layout.transform.SetParent(go.transform, false);
        layout.padding = new RectOffset(1, 2, 3, 4);
        var held = go.AddComponent<HeldValues>();
        held.running = DOVirtual.DelayedCall(5f, () => { });
        held.friction = new PhysicsMaterial2D { friction = 0.2f };
        var shared = new Material(Shader.Find("Sprites/Default"));
        line.sharedMaterial = shared;

        var copy = Object.Instantiate(go);
        var copyLine = copy.GetComponent<LineRenderer>();
        var copyHeld = copy.GetComponent<HeldValues>();
        var copyLayout = copy.GetComponentInChildren<VerticalLayoutGroup>();

        // From here each change is made on the copy alone, and the asserts below read the source.
        // The width curve is a flat 1, so a source value of 9 at time 0 would mean a shared curve.
        copyLine.widthCurve!.MoveKey(0, new Keyframe(0f, 9f));
        copyLine.colorGradient!.mode = GradientMode.Fixed;
        copyLayout.padding.left = 50;
        copyHeld.curve.AddKey(0.5f, 7f);
        copyHeld.gradient.mode = GradientMode.Fixed;
        copyHeld.changed.AddListener(() => { });
        Assert.Equal(1f, line.widthCurve!.Evaluate(0f));
        Assert.Equal(GradientMode.Blend, line.colorGradient!.mode);
        Assert.Equal(1, layout.padding.left);
        // The last RectOffset argument is the bottom, so 4 shows that the values were copied and
        // not reset.
        Assert.Equal(4, copyLayout.padding.bottom);
        Assert.Equal(2, held.curve.length);
        Assert.Equal(GradientMode.Blend, held.gradient.mode);
        Assert.Equal(0, held.changed.listenerCount);

        // A tween handle is the original's own; the physics material and the material are shared assets.
        Assert.Null(copyHeld.running);
        Assert.Same(held.friction, copyHeld.friction);
        Assert.Same(shared, copyLine.sharedMaterial);
        // Each renderer's own material (made on first use) is its own, also when the original had made one.
        var own = line.material;
        own.color = Color.red;
        var second = Object.Instantiate(go).GetComponent<LineRenderer>();
        // The copy starts out pointing at the material the source made for itself; reading its
        // material property on the next line is what gives it a separate one.
        Assert.Same(own, second.sharedMaterial);
        Assert.NotSame(own, second.material);
        second.material.color = Color.green;
        Assert.Equal(Color.red, line.material.color);
    }

    [Fact]
    public void ACopiedMaterialHasItsOwnValues()
    {
        var original = new Material(Shader.Find("Sprites/Default")) { color = Color.red };
        original.SetFloat("_Glow", 2f);
        var copy = Object.Instantiate(original);
        copy.color = Color.blue;
        copy.SetFloat("_Glow", 3f);
        Assert.Equal(Color.red, original.color);
        Assert.Equal(2f, original.GetFloat("_Glow"));
        Assert.Equal(3f, copy.GetFloat("_Glow"));
        // The source is named after its shader, and Instantiate adds "(Clone)" to assets as it
        // does to scene objects.
        Assert.Equal("Sprites/Default(Clone)", copy.name);
    }
}
