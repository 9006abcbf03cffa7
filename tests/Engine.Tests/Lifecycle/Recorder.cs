/*
 * Turns engine callbacks into "label.Callback" text lines in one static list, in the order they
 * run. The list lives as long as the process, so a test must clear it before comparing an exact
 * sequence.
 */
namespace Engine.Tests.Lifecycle;

/// <summary>Shared journal the test behaviours write their callbacks into.</summary>
public static class Journal
{
    public static readonly List<string> Lines = new();

    public static void Add(string line) => Lines.Add(line);

    public static void Clear() => Lines.Clear();
}

public class Recorder : MonoBehaviour
{
    /// <summary>
    /// Read at each callback, so a change affects later lines only.
    /// </summary>
    public string label = "r";

    private void Awake() => Journal.Add($"{label}.Awake");
    private void OnEnable() => Journal.Add($"{label}.OnEnable");
    private void Start() => Journal.Add($"{label}.Start");
    private void Update() => Journal.Add($"{label}.Update");
    private void LateUpdate() => Journal.Add($"{label}.LateUpdate");
    private void OnDisable() => Journal.Add($"{label}.OnDisable");
    private void OnDestroy() => Journal.Add($"{label}.OnDestroy");
    private void OnApplicationQuit() => Journal.Add($"{label}.OnApplicationQuit");
}
