/*
 * Starts the suction from a tap: the light and the nozzle's trigger box come on, and the manager's
 * flag lets the nozzle's next press play the motor loop.
 */
using System.Collections;
using Brevanollo.Engine.Tweening;

/// <summary>The cleaner's body and switch: a tap switches it on (light, suction, rumble).</summary>
public class HutBui_Cleaner : MonoBehaviour
{
    public GameObject? lightGO;
    public float shakeDuration = 1f;
    public float shakeStrength = 1f;
    public int shakeVibrato = 10;
    public HutBui_HeadVacuum? headVacuum;

    private void OnMouseDown()
    {
        var m = HutBui_Manager.Ins;
        SoundManager.Instance.PlayContinue(m.button, 1f);
        m.canVaccum = true;
        lightGO!.SetActive(true);
        headVacuum!.ActiveHeadVacuum();
        StartCoroutine(Rumble());
    }

    private IEnumerator Rumble()
    {
        var wait = new WaitForSeconds(shakeDuration);
        while (true)
        {
            // Wait and shake both last shakeDuration, so the first shake comes one duration after
            // the tap and the rest follow end to end.
            yield return wait;
            transform.DOShakePosition(shakeDuration, shakeStrength, shakeVibrato, 90f, false, true, ShakeRandomnessMode.Full);
        }
    }
}
