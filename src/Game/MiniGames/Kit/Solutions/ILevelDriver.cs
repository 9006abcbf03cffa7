namespace Brevanollo.Levels;

/// <summary>The pointer and clock a solution plays with. Every call runs frames.</summary>
public interface ILevelDriver
{
    /// <summary>Moves to the world point, presses and runs one frame.</summary>
    void Press(Vector3 world);

    /// <summary>Moves over the given frames with the button as it is.</summary>
    void MoveTo(Vector3 world, int frames = 1);

    /// <summary>Moves with the button held (pressing first if it is up).</summary>
    void DragTo(Vector3 world, int frames = 10);

    /// <summary>Lifts the button and runs one frame.</summary>
    void Release();

    void Tap(Vector3 world);

    /// <summary>Reference-screen variants, for UI elements.</summary>
    void PressScreen(Vector2 screen);
    void DragToScreen(Vector2 screen, int frames = 10);
    void TapScreen(Vector2 screen);

    /// <summary>Runs frames for the given seconds of game time.</summary>
    void Wait(double seconds);

    /// <summary>Runs frames until the condition holds; false after the timeout (seconds of real time).</summary>
    bool WaitUntil(Func<bool> condition, double timeoutSeconds = 10);

    /// <summary>Frames run so far.</summary>
    int Frames { get; }

    /// <summary>
    /// The moment of the play that the level's hint picture shows, with <paramref name="nextMove"/> (a world
    /// point) marked as the move to make: for levels whose solved state shows nothing of the task. Runs no frame;
    /// only the previews tool takes a picture here.
    /// </summary>
    void HintMoment(Vector3 nextMove) { }
}
