using System.Collections;

/// <summary>Shakes the object it is on (the camera) around (0, 0, -10) for a given time.</summary>
public class CameraShaker : MonoBehaviour
{
    int _running;
    Vector3 _rest;

    /// <summary>Shakes for <paramref name="time"/> seconds of game time with amplitude <paramref name="strength"/>.
    /// Overlapping shakes leave the object where the first of them found it.</summary>
    public void Shake(float time, float strength)
    {
        StartCoroutine(ShakeRoutine(time, strength));
    }

    IEnumerator ShakeRoutine(float time, float strength)
    {
        if (_running == 0) _rest = transform.position;
        _running++;
        float elapsed = 0f;
        while (elapsed < time)
        {
            float x = Random.Range(-1f, 1f) * strength;
            float y = Random.Range(-1f, 1f) * strength;
            transform.position = new Vector3(x, y, -10f);
            elapsed += Time.deltaTime;
            yield return null;
        }
        _running--;
        if (_running == 0) transform.position = _rest;
    }

    void OnDisable()
    {
        // Deactivation stops the routines: put the object back where the shaking began.
        if (_running == 0) return;
        _running = 0;
        transform.position = _rest;
    }
}
