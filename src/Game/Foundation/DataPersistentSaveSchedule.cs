/// <summary>
/// The save queue of <see cref="DataPersistent.SaveData{T}"/>, flushed from the physics step every 0.05 s.
/// A save that fails is logged and dropped; the rest of the queue is still written.
/// </summary>
public class DataPersistentSaveSchedule : MonoBehaviour
{
    public readonly record struct Instruction(string path, object? data, bool saveInPersistent)
    {
        // The type the data was queued as, which is the type it is written and read back as.
        internal Type dataType { get; init; } = typeof(object);
    }

    private const float FlushInterval = 0.05f;

    private static DataPersistentSaveSchedule? _instance;

    public float cooldownSave;

    public List<Instruction> queueSave = new();

    public static DataPersistentSaveSchedule instance
    {
        get
        {
            if (_instance == null)
            {
                _instance = new GameObject("DataPersistentSaveSchedule").AddComponent<DataPersistentSaveSchedule>();
            }
            return _instance;
        }
    }

    /// <summary>Queues a save unless equal data is already queued (whatever its path).</summary>
    public static void QueueSave<T>(string path, T data, bool saveInPersistentFolder = true)
    {
        var schedule = instance;
        foreach (var queued in schedule.queueSave)
        {
            if (Equals(queued.data, data))
            {
                return;
            }
        }
        schedule.queueSave.Add(new Instruction(path, data, saveInPersistentFolder) { dataType = typeof(T) });
    }

    private void FixedUpdate()
    {
        cooldownSave -= Time.fixedDeltaTime;
        if (cooldownSave > 0f)
        {
            return;
        }
        cooldownSave = FlushInterval;
        if (queueSave.Count == 0)
        {
            return;
        }
        var batch = queueSave.ToArray();
        queueSave.Clear();
        foreach (var instruction in batch)
        {
            try
            {
                DataPersistent.SaveDataNoWait(instruction.path, instruction.data, instruction.dataType, instruction.saveInPersistent);
            }
            catch (Exception e)
            {
                Debug.LogError("Saving " + instruction.path + " failed: " + e.Message);
            }
        }
    }
}
