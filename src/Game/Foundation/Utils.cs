using Brevanollo.Engine.Tweening;
using Brevanollo.Engine.UI;
using Brevanollo.Engine.Timeline;

/// <summary>Small static helpers shared by the whole game.</summary>
public static class Utils
{
    // A generator of its own for Shuffle, apart from the engine's global one.
    private static readonly System.Random rng = new();

    /// <summary>A uniformly random element; the default value for a missing or empty sequence.</summary>
    public static T? GetRandom<T>(IEnumerable<T>? enumerable)
    {
        if (enumerable == null)
        {
            return default;
        }
        var items = enumerable as IList<T> ?? enumerable.ToList();
        if (items.Count == 0)
        {
            return default;
        }
        return items[Random.Range(0, items.Count)];
    }

    /// <summary>
    /// <paramref name="count"/> distinct elements drawn at random; all elements in their order when
    /// <paramref name="count"/> covers the sequence. When the sequence holds fewer distinct elements than
    /// asked, every distinct element is returned.
    /// </summary>
    public static List<T>? GetRandom<T>(IEnumerable<T>? enumerable, int count)
    {
        if (enumerable == null)
        {
            return null;
        }
        var items = enumerable.ToList();
        if (count >= items.Count)
        {
            return new List<T>(items);
        }
        int wanted = Math.Min(count, items.Distinct().Count());
        var result = new List<T>(wanted);
        while (result.Count < wanted)
        {
            var item = items[Random.Range(0, items.Count)];
            if (!result.Contains(item))
            {
                result.Add(item);
            }
        }
        return result;
    }

    public static T? GetLastItem<T>(List<T> List) => List.Count == 0 ? default : List[List.Count - 1];

    public static int IndexOf<T>(IEnumerable<T> source, T value)
    {
        int index = 0;
        var comparer = EqualityComparer<T>.Default;
        foreach (var item in source)
        {
            if (comparer.Equals(item, value))
            {
                return index;
            }
            index++;
        }
        return -1;
    }

    public static bool IsOneOf<T>(T target, T[] array) => Array.IndexOf(array, target) >= 0;

    /// <summary>
    /// <paramref name="numberElement"/> distinct elements drawn at random, in the order first drawn; none when
    /// the list is shorter than asked. A list with fewer distinct elements than asked gives all of them.
    /// </summary>
    public static List<T>? GetDistinctElementsInAList<T>(List<T> BaseList, int numberElement)
    {
        if (BaseList.Count < numberElement)
        {
            return null;
        }
        int wanted = Math.Min(numberElement, BaseList.Distinct().Count());
        var random = new System.Random();
        var seen = new HashSet<T>();
        var result = new List<T>(wanted);
        while (result.Count < wanted)
        {
            var item = BaseList[random.Next(0, BaseList.Count)];
            if (seen.Add(item))
            {
                result.Add(item);
            }
        }
        return result;
    }

    /// <summary>The first <paramref name="numberElement"/> distinct elements in list order; none when the list is shorter.</summary>
    public static List<T>? GetDistinctElementsInAList02<T>(List<T> BaseList, int numberElement)
    {
        if (BaseList.Count < numberElement)
        {
            return null;
        }
        return BaseList.Distinct().Take(numberElement).ToList();
    }

    /// <summary>Backward Fisher-Yates shuffle in place.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        int n = list.Count;
        while (n > 1)
        {
            int k = rng.Next(n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }

    /// <summary>Forward shuffle in place with the engine's generator; returns <paramref name="ts"/>.</summary>
    public static IList<T> Shuffle2<T>(IList<T> ts)
    {
        int count = ts.Count;
        int last = count - 1;
        for (int i = 0; i < last; i++)
        {
            int r = Random.Range(i, count);
            (ts[i], ts[r]) = (ts[r], ts[i]);
        }
        return ts;
    }

    public static void Transfer2List<T>(List<T> Sender, List<T> Receiver) => Receiver.AddRange(Sender);

    /// <summary>A random integer of the range that the exclusions do not hold; -1 when they cover its width.</summary>
    public static int RandomNumberExclusive(int minInclusive, int maxExclusive, int[] ExcArr)
        => RandomNumberExclusive(minInclusive, maxExclusive, (ICollection<int>)ExcArr);

    public static int RandomNumberExclusive(int minInclusive, int maxExclusive, List<int> ExcList)
        => RandomNumberExclusive(minInclusive, maxExclusive, (ICollection<int>)ExcList);

    private static int RandomNumberExclusive(int minInclusive, int maxExclusive, ICollection<int> exclusions)
    {
        int width = Math.Abs(maxExclusive - minInclusive);
        while (exclusions.Count < width)
        {
            int value = Random.Range(minInclusive, maxExclusive);
            if (!exclusions.Contains(value))
            {
                return value;
            }
        }
        return -1;
    }

    public static T ToEnum<T>(string value, bool ignoreCase = true) where T : struct, Enum
        => Enum.Parse<T>(value, ignoreCase);

    /// <summary>A member of <paramref name="t"/> picked by ordering the members by fresh random keys.</summary>
    public static Enum? GetRandomEnumValue(Type t)
        => Enum.GetValues(t).Cast<Enum>().OrderBy(_ => Guid.NewGuid()).FirstOrDefault();

    public static T RandomEnumValue<T>() where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        return values[Random.Range(0, values.Length)];
    }

    public static void LogError(string LogText) => Debug.LogError(LogText);

    public static TimeSpan GetDifferenceTime(DateTime PrevTime, DateTime NextTime) => NextTime - PrevTime;

    /// <summary>Hours (without whole days), minutes and seconds, two digits each: 01:02:03.</summary>
    public static string FormatTimeSpan(TimeSpan timeSpan)
        => string.Format("{0:D2}:{1:D2}:{2:D2}", timeSpan.Hours, timeSpan.Minutes, timeSpan.Seconds);

    /// <summary>Sets the graphic's alpha, keeping its red, green and blue; returns the graphic.</summary>
    public static T SetAlpha<T>(T g, float newAlpha) where T : IHasColor
    {
        var color = g.color;
        color.a = newAlpha;
        g.color = color;
        return g;
    }

    public static T ResourcesLoad<T>(string path) where T : Object => Resources.Load<T>(path);

    /// <summary>Tweens the image's fill amount to <paramref name="endValue"/> clamped to 0..1; the image is the tween's target.</summary>
    public static Tweener DOFillAmount(Image target, float endValue, float duration)
    {
        endValue = Mathf.Clamp01(endValue);
        return DOTween.To(() => target.fillAmount, x => target.fillAmount = x, endValue, duration).SetTarget(target);
    }

    /// <summary>Stops the director and shows its first frame.</summary>
    public static void TLReset(PlayableDirector Timeline)
    {
        Timeline.Stop();
        Timeline.time = 0;
        Timeline.Evaluate();
    }

    public static float GetClipRemainingTime(AudioSource source) => (source.clip!.length - source.time) / source.pitch;

    /// <summary>Puts <paramref name="go"/> and everything below it, inactive objects included, on the named layer.</summary>
    public static void SetLayerRecursively(GameObject? go, string layerName)
    {
        if (go == null)
        {
            return;
        }
        int layer = LayerMask.NameToLayer(layerName);
        foreach (var t in go.GetComponentsInChildren<Transform>(true))
        {
            t.gameObject.layer = layer;
        }
    }

    /// <summary>Destroys every direct child except those named "Gavrel".</summary>
    public static void DestroyChildren(Transform parent)
    {
        for (int i = 0; i < parent.childCount; i++)
        {
            var child = parent.GetChild(i);
            if (child.name != "Gavrel")
            {
                Object.Destroy(child.gameObject);
            }
        }
    }

    public static void SetText(Text txt, string content) => txt.text = content;

    /// <summary>The Android version code of the installed application; there is none on this platform.</summary>
    public static int GetVersionCode()
        => throw new PlatformNotSupportedException("There is no Android application on this platform.");
}
