/// <summary>Hook for a tracking-permission request; a desktop has none to ask.</summary>
public class AttPermissionRequest : MonoSingleton<AttPermissionRequest>
{
    public Action? EventCallback;

    public void StartGetPermissionTracking()
    {
    }
}
