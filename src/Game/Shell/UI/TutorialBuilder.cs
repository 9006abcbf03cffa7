/*
 * Lays out the tutorial layer and hands its movable parts to pfb_TutorialPanel, which the builder
 * itself leaves undriven. The dark layer comes first, so the frame, the hand and the guide text
 * are drawn over it. TutorialPulse runs on its own whenever the frame is enabled.
 */
using Brevanollo.Engine.Tweening;
using Brevanollo.Engine.UI;
using static ScreenKit;

/// <summary>Builds the tutorial root: a dark layer with its button, the focus rectangle with a pulsing frame,
/// the guide text and the hand.</summary>
public static class TutorialBuilder
{
    [Template("pfb_TutorialPanel")]
    public static GameObject Template()
    {
        var go = ShellUi.Canvas("pfb_TutorialPanel", 45);
        var t = go.transform;
        var tutorial = go.AddComponent<pfb_TutorialPanel>();
        var dark = ShellUi.Stretch(t, "Panel");
        var dim = dark.gameObject.AddComponent<Image>();
        dim.color = new Color(0.05f, 0.04f, 0.12f, 0.65f);
        tutorial.panel = dark;
        // Pictures and labels from ScreenKit take no presses, so a tap on the hand or the guide
        // text still reaches this button.
        tutorial.btnClick = dark.gameObject.AddComponent<Button>();
        var focus = Centre(t, "Focus", Vector2.zero, new Vector2(200, 200));
        tutorial.rectangleFocus = focus;
        var layout = Centre(t, "LayoutFocus", Vector2.zero, Vector2.zero);
        tutorial.LayoutForcus = layout.gameObject;
        var fx = Centre(layout, "FX_Tutorial", Vector2.zero, new Vector2(200, 200));
        // Sliced, so the corners and stroke keep their shape when the frame is resized.
        Picture(fx, "shape:outline?w=200&h=200&r=40&stroke=%23FFE14D&sw=10", sliced: true);
        fx.gameObject.AddComponent<TutorialPulse>();
        tutorial.FX_Tutorial = fx;
        var moving = Centre(t, "LayoutMoveHand", Vector2.zero, Vector2.zero);
        tutorial.LayoutMoveHand = moving.gameObject;
        var hand = Centre(moving, "Hand", Vector2.zero, new Vector2(150, 150));
        Picture(hand, "emoji:1f446");
        tutorial.HandTut = hand;
        var zone = Centre(t, "GuideTxtZone", new Vector2(0, -620), new Vector2(940, 200));
        Picture(zone, PanelArt(), sliced: true);
        tutorial.GuideTxtZone = zone.gameObject;
        tutorial.GuideTxt = Label(zone, "GuideTxt", "", 52, Vector2.zero, new Vector2(880, 180), Ink, shadow: false);
        // The guide text and the moving hand start hidden, while the focus frame's layout stays
        // active.
        zone.gameObject.SetActive(false);
        moving.gameObject.SetActive(false);
        return go;
    }
}

/// <summary>The focus frame's pulse: its opacity breathes while it shows.</summary>
public class TutorialPulse : MonoBehaviour
{
    void OnEnable()
    {
        var image = GetComponent<Image>();
        // Fades to 0.35 and back, 0.6 s each way, without end; SetUpdate(true) keeps it running
        // while the time scale is zero.
        if (image != null) image.DOFade(0.35f, 0.6f).SetLoops(-1, LoopType.Yoyo).SetUpdate(true);
    }

    void OnDisable()
    {
        var image = GetComponent<Image>();
        // The loop never completes by itself, so without this each new enable would add another
        // tween on the same image.
        if (image != null) image.DOKill();
    }
}
