/*
 * Provides timeline clips that fade the screen, fade the world or name who is visible. The clips
 * carry settings; for the two fades, the track's mixer reads the weights and settings of its
 * inputs on each processed frame and writes one combined result. The screen mixer owns an overlay
 * canvas from graph start until it is destroyed, while the world mixer writes two global shader
 * values and restores the ones it found. Visibility clips have no mixer code here and only hold
 * their flags.
 */
using Brevanollo.Engine.Timeline;
using Brevanollo.Engine.UI;

namespace Fernwick.Client.Playables
{
    /// <summary>One clip's fade colour and strength curve.</summary>
    public class ScreenFadePlayable : PlayableBehaviour
    {
        public Color fadeColor = new(0f, 0f, 0f, 1f);
        public AnimationCurve fadeCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);

        /// <summary>
        /// The result scales the clip's share of both colour and alpha, and is not clamped here.
        /// </summary>
        public float GetFadeWeight(float nt) => fadeCurve.Evaluate(nt);
    }

    public class ScreenFadeClip : PlayableAsset, ITimelineClipAsset
    {
        /// <summary>The clip's start in the timeline (filled by its track).</summary>
        public double startTime;
        public Color fadeColor = new(0f, 0f, 0f, 1f);
        /// <summary>
        /// Constant 1 leaves the strength to the clip's blend weight alone; this curve replaces the
        /// playable's own linear default.
        /// </summary>
        public AnimationCurve fadeCurve = AnimationCurve.Constant(0f, 1f, 1f);

        /// <summary>
        /// Lets clips overlap; during the overlap both inputs have a weight, and the mixer
        /// cross-fades by them.
        /// </summary>
        public ClipCaps clipCaps => ClipCaps.Blending;

        public override Playable CreatePlayable(PlayableGraph graph, GameObject owner)
        {
            var p = ScriptPlayable<ScreenFadePlayable>.Create(graph);
            var b = p.GetBehaviour();
            b.fadeColor = fadeColor;
            // A new curve object, so the playable and the asset do not share one.
            b.fadeCurve = new AnimationCurve(fadeCurve);
            return p;
        }
    }

    /// <summary>Covers the screen with its clips' colours on an overlay canvas it makes and removes itself.</summary>
    [TrackClipType(typeof(ScreenFadeClip))]
    public class ScreenFadeTrack : TrackAsset
    {
        protected override void OnCreateClip(TimelineClip clip) => clip.duration = 1.0;

        public override Playable CreateTrackMixer(PlayableGraph graph, GameObject go, int inputCount)
        {
            foreach (var clip in GetClips())
                if (clip.asset is ScreenFadeClip f)
                    f.startTime = clip.start;
            return ScriptPlayable<ScreenFadeMixerPlayable>.Create(graph, inputCount);
        }
    }

    /// <summary>
    /// Blends the active clips' colours by weight × curve: the colour is the weighted mean of the clips'
    /// colours, the alpha their weighted alpha sum clamped to 1.
    /// </summary>
    public class ScreenFadeMixerPlayable : PlayableBehaviour
    {
        /// <summary>
        /// Overlay canvases with a lower sorting order are covered by the fade; those with a higher
        /// one stay visible above it.
        /// </summary>
        public const int CANVAS_ORDER = 500;
        public const string CanvasName = "ScreenFadeCanvas (Playable)";

        public GameObject? fadeCanvasRoot;
        public Image? fadeImage;

        public override void OnGraphStart(Playable playable) => CreateFadeCanvas();

        public void CreateFadeCanvas()
        {
            // The graph can start more than once in the mixer's life; without this check each
            // start would leave another canvas behind.
            if (fadeCanvasRoot)
                return;
            // DontSave keeps the object out of saved scenes and also alive across scene loads, so
            // OnPlayableDestroy has to remove it.
            var root = new GameObject(CanvasName, typeof(RectTransform)) { hideFlags = HideFlags.DontSave };
            var canvas = root.AddComponent<Canvas>();
            canvas.renderMode = RenderMode.ScreenSpaceOverlay;
            canvas.sortingOrder = CANVAS_ORDER;
            var fade = new GameObject("Fade", typeof(RectTransform)) { hideFlags = HideFlags.DontSave };
            var rect = (RectTransform)fade.transform;
            rect.SetParent(root.transform, false);
            rect.anchorMin = Vector2.zero;
            rect.anchorMax = Vector2.one;
            // With the anchors stretched to the parent's corners, sizeDelta is added to the
            // parent's size: the image is 2 units wider and higher than the canvas, 1 beyond each
            // edge.
            rect.sizeDelta = new Vector2(2f, 2f);
            var image = fade.AddComponent<Image>();
            image.color = new Color(0f, 0f, 0f, 1f);
            fadeCanvasRoot = root;
            fadeImage = image;
        }

        public override void ProcessFrame(Playable playable, FrameData info, object playerData)
        {
            if (!fadeCanvasRoot || !fadeImage)
                return;
            // The sums of colour × weight × curve, and of weight × curve alone. Equal shares of
            // opaque red and opaque blue, 0.5 each, give the colour (0.5, 0, 0.5) with alpha 1.
            float r = 0f, g = 0f, b = 0f, a = 0f, sum = 0f;
            int count = playable.GetInputCount();
            for (int i = 0; i < count; i++)
            {
                var input = playable.GetInput(i);
                float w = playable.GetInputWeight(i);
                if (!input.IsValid() || !input.Runs<ScreenFadePlayable>() || w <= 0f)
                    continue;
                // The duration divides the clip's time below, so an input without a positive one
                // is left out.
                double d = input.GetDuration();
                if (d <= 0)
                    continue;
                var clip = ((ScriptPlayable<ScreenFadePlayable>)input).GetBehaviour();
                float wc = w * clip.GetFadeWeight((float)(input.GetTime() / d));
                var c = clip.fadeColor;
                r += c.r * wc;
                g += c.g * wc;
                b += c.b * wc;
                a += c.a * wc;
                sum += wc;
            }
            var image = fadeImage!;
            // Only the colour is divided by the sum; alpha keeps the strength. One opaque black
            // clip at weight 1 and curve 0.3 stays black with alpha 0.3, where dividing would make
            // it opaque at once. With no share at all the image is switched off, which also avoids
            // dividing by zero.
            if (sum > 0f)
            {
                if (!image.enabled)
                    image.enabled = true;
                image.color = new Color(r / sum, g / sum, b / sum, Mathf.Clamp01(a));
            }
            else if (image.enabled)
                image.enabled = false;
        }

        public override void OnPlayableDestroy(Playable playable)
        {
            if (fadeCanvasRoot)
            {
                // Destroy is for play mode and DestroyImmediate for the editor outside it. The
                // image goes with the root, being its child.
                if (Application.isPlaying)
                    Object.Destroy(fadeCanvasRoot);
                else
                    Object.DestroyImmediate(fadeCanvasRoot);
            }
            // With the references gone, a further ProcessFrame returns early and CreateFadeCanvas
            // can build a new canvas.
            fadeCanvasRoot = null;
            fadeImage = null;
        }
    }

    /// <summary>One clip's world fade colour; its alpha is the fade amount.</summary>
    public class WorldFadePlayable : PlayableBehaviour
    {
        public Color worldFadeColor = new(0f, 0f, 0f, 1f);
    }

    public class WorldFadeClip : VariableLengthClip, ITimelineClipAsset
    {
        public WorldFadePlayable template = new();

        public ClipCaps clipCaps => ClipCaps.Blending;

        public override Playable CreatePlayable(PlayableGraph graph, GameObject owner)
            => ScriptPlayable<WorldFadePlayable>.Create(graph, template);
    }

    [TrackClipType(typeof(WorldFadeClip))]
    public class WorldFadeTrack : VariableLengthClipTrack
    {
        public override Playable CreateTrackMixer(PlayableGraph graph, GameObject go, int inputCount)
            => ScriptPlayable<WorldFadeMixerPlayable>.Create(graph, inputCount);
    }

    /// <summary>
    /// Moves the global "_WorldFadeColor" and "_WorldFade" from their values at the first frame towards the
    /// weighted mean of the clips' colours, by the clips' total weight (clamped to 1); puts them back when destroyed.
    /// </summary>
    public class WorldFadeMixerPlayable : PlayableBehaviour
    {
        public const string ColorName = "_WorldFadeColor";
        public const string FadeName = "_WorldFade";

        public bool firstFrameHappened;
        /// <summary>
        /// Holds two globals in one value: red, green and blue from "_WorldFadeColor", and
        /// "_WorldFade" in the alpha.
        /// </summary>
        public Color startColor;
        public int worldFadeColorHash = -1;
        public int worldFadeHash = -1;

        public override void OnGraphStart(Playable playable) => LookUpIds();

        private void LookUpIds()
        {
            worldFadeColorHash = Shader.PropertyToID(ColorName);
            worldFadeHash = Shader.PropertyToID(FadeName);
        }

        public override void ProcessFrame(Playable playable, FrameData info, object playerData)
        {
            // Covers a frame processed before OnGraphStart has looked up the ids.
            if (worldFadeHash == -1)
                LookUpIds();
            // Has to come before the first write below, otherwise the mixer would take its own
            // output for the starting state and restore that.
            if (!firstFrameHappened)
            {
                var c0 = Shader.GetGlobalColor(worldFadeColorHash);
                startColor = new Color(c0.r, c0.g, c0.b, Shader.GetGlobalFloat(worldFadeHash));
                firstFrameHappened = true;
            }
            float r = 0f, g = 0f, b = 0f, a = 0f, sum = 0f;
            int count = playable.GetInputCount();
            for (int i = 0; i < count; i++)
            {
                var input = playable.GetInput(i);
                if (!input.IsValid() || !input.Runs<WorldFadePlayable>())
                    continue;
                float w = playable.GetInputWeight(i);
                var c = ((ScriptPlayable<WorldFadePlayable>)input).GetBehaviour().worldFadeColor;
                r += c.r * w;
                g += c.g * w;
                b += c.b * w;
                a += c.a * w;
                sum += w;
            }
            var s = startColor;
            // How far to move from the start values. With "_WorldFade" at 0 and one clip of alpha
            // 0.8 at weight 0.5, the mean is 0.8 and f is 0.5, so 0.4 is written; two clips at 0.5
            // each give f = 1 and their plain mean.
            float f = Mathf.Clamp01(sum);
            if (sum > 0f)
            {
                r /= sum;
                g /= sum;
                b /= sum;
                a /= sum;
            }
            else
            {
                // No clip has weight, so the target is the start itself and the globals are
                // written back to it, for example in a gap between clips.
                r = s.r;
                g = s.g;
                b = s.b;
                a = s.a;
            }
            // Alpha is fixed at 1 because the fade amount goes out separately through
            // "_WorldFade".
            Shader.SetGlobalColor(worldFadeColorHash, new Color(s.r + (r - s.r) * f, s.g + (g - s.g) * f, s.b + (b - s.b) * f, 1f));
            Shader.SetGlobalFloat(worldFadeHash, s.a + (a - s.a) * f);
        }

        public override void OnPlayableDestroy(Playable playable)
        {
            // Without a first frame nothing was captured, and startColor would overwrite the
            // globals with its initial zeros.
            if (!firstFrameHappened)
                return;
            firstFrameHappened = false;
            Shader.SetGlobalFloat(worldFadeHash, startColor.a);
            Shader.SetGlobalColor(worldFadeColorHash, new Color(startColor.r, startColor.g, startColor.b, 1f));
        }
    }

    [Flags]
    public enum VisibilitySet
    {
        /// <summary>
        /// No bits at all, so test for it with ==; a flag test against 0 succeeds for any set.
        /// </summary>
        HideAll = 0,
        Actor = 1,
        Allies = 2,
        Enemies = 4,
        Target1 = 8,
        Target2 = 16,
        Target3 = 32,
        Target4 = 64,
        Target5 = 128,
        /// <summary>
        /// The five target bits together: 8 + 16 + 32 + 64 + 128 = 248. ShowAll adds Actor, Allies
        /// and Enemies: 248 + 7 = 255. A new bit has to be added to these sums as well.
        /// </summary>
        AllTargets = 248,
        ShowAll = 255,
    }

    /// <summary>Who is visible while the clip plays (data for a visibility service).</summary>
    public class VisibilityPlayable : PlayableBehaviour
    {
        public VisibilitySet visibilitySet = VisibilitySet.ShowAll;
    }

    public class VisibilityClip : VariableLengthClip, ITimelineClipAsset
    {
        public VisibilitySet visibilitySet = VisibilitySet.ShowAll;

        public ClipCaps clipCaps => ClipCaps.None;

        public override Playable CreatePlayable(PlayableGraph graph, GameObject owner)
        {
            var p = ScriptPlayable<VisibilityPlayable>.Create(graph);
            // Copied when the graph is built, so a later change to the clip shows only in a new
            // graph.
            p.GetBehaviour().visibilitySet = visibilitySet;
            return p;
        }
    }
}
