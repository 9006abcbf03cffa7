namespace Fernwick.Client.DataProviding
{
    public enum ActionContextValue
    {
        Valid = 0,
        Invalid = 1,
        Spinning = 2,
        Blocked = 3,
    }

    public delegate void ActionContextChangeDelegate(ActionContext context);

    /// <summary>
    /// The state of a named UI action, with listeners told at once of each change and deferred listeners told
    /// at the next dispatch when something changed. Listener lists are swapped by compare-and-swap; the value
    /// and the dirty flag belong to the main thread.
    /// </summary>
    public class ActionContext
    {
        private ActionContextChangeDelegate? _changed;
        private ActionContextChangeDelegate? _deferred;
        private ActionContextValue m_Context = ActionContextValue.Valid;

        public event ActionContextChangeDelegate ContextChanged
        {
            add => Fernwick.Client.Components.Swap.Add(ref _changed, value);
            remove => Fernwick.Client.Components.Swap.Remove(ref _changed, value);
        }

        public event ActionContextChangeDelegate ContextChangedDeferred
        {
            add => Fernwick.Client.Components.Swap.Add(ref _deferred, value);
            remove => Fernwick.Client.Components.Swap.Remove(ref _deferred, value);
        }

        public bool IsContextDirty { get; set; }

        /// <summary>Setting marks the context dirty and tells the immediate listeners, also when the value is the same.</summary>
        public ActionContextValue Context
        {
            get => m_Context;
            set
            {
                m_Context = value;
                OnContextChanged();
            }
        }

        public void OnContextChanged()
        {
            IsContextDirty = true;
            Volatile.Read(ref _changed)?.Invoke(this);
        }

        public void DispatchDeferredChangeEvents()
        {
            if (IsContextDirty)
                Volatile.Read(ref _deferred)?.Invoke(this);
            IsContextDirty = false;
        }
    }
}
