namespace Brevanollo.Engine;

/// <summary>A component that can be enabled and disabled.</summary>
public class Behaviour : Component
{
    [NonSerialized] internal bool m_enabled = true;

    internal override bool IsEnabledFlag => m_enabled;

    public bool enabled
    {
        get => m_enabled;
        set
        {
            if (m_enabled == value || m_destroyed) return;
            m_enabled = value;
            if (m_gameObject is null || !m_gameObject.m_activeInHierarchy || !m_awoken) return;
            if (value) Activate();
            else Deactivate();
        }
    }

    /// <summary>True while the component is enabled and its object is active in the hierarchy.</summary>
    public bool isActiveAndEnabled => m_enabled && m_gameObject is not null && m_gameObject.m_activeInHierarchy && !m_destroyed;
}
