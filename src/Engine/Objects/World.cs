/*
 * Owns the lists of objects, components and behaviours, and runs the steps that change them.
 * Creation appends to the lists. Activation first sets the flags of a whole subtree and only then
 * runs callbacks, and behaviours that get enabled join the Start queue and the update list.
 * Destruction marks objects as destroyed but leaves them listed until Compact, so code that walks
 * the lists has to check m_destroyed or m_live. Callbacks can re-enter nearly all of this, which
 * is why loops use indexes and why flags are set before user code runs.
 */
using System.Reflection;

namespace Brevanollo.Engine;

/// <summary>
/// The one object world: registries, activation, deferred destruction, Start queue and the update list.
/// Structural changes to the update list (enable, disable, destroy) take effect for the next phase; removed
/// entries are compacted at end of frame, after deferred destruction.
/// </summary>
internal static class World
{
    /// <summary>
    /// In creation order. Destroyed entries stay until Compact, so readers must skip them.
    /// </summary>
    private static readonly List<GameObject> s_objects = new(256);
    private static readonly List<Component> s_components = new(512);
    /// <summary>
    /// m_inUpdateList mirrors membership. A disabled behaviour stays listed until Compact and is
    /// passed over through m_live.
    /// </summary>
    internal static readonly List<MonoBehaviour> s_behaviours = new(256);
    private static readonly List<MonoBehaviour> s_pendingStart = new(64);
    /// <summary>
    /// Due times are in Time.s_time units. One object may be queued more than once; EndOfFrame
    /// drops entries whose object is already destroyed.
    /// </summary>
    private static readonly List<(Object obj, double due)> s_pendingDestroy = new(64);
    /// <summary>
    /// A stack of lists and not one shared list, because a callback can start another activation
    /// while the outer one still walks its own.
    /// </summary>
    private static readonly Stack<List<GameObject>> s_listPool = new();
    /// <summary>
    /// A counter and not a flag, so that one template can be built inside another.
    /// </summary>
    private static int s_templateDepth;

    /// <summary>While positive, new objects are templates: outside every scene, never active, never woken.</summary>
    internal static bool BuildingTemplate => s_templateDepth > 0;

    /// <summary>
    /// Needs a matching EndTemplate; otherwise objects created later would also become templates.
    /// </summary>
    internal static void BeginTemplate() => s_templateDepth++;

    internal static void EndTemplate() => s_templateDepth--;

    /// <summary>A scene or a template is being built: what is set up now is the objects' own data, which copies
    /// of them get (as if set in an editor).</summary>
    internal static bool BuildingObjects => s_templateDepth > 0 || SceneManager.Building;

    // ---- creation ---------------------------------------------------------------------------------

    internal static void RegisterNewGameObject(GameObject go, bool rectTransform)
    {
        var t = rectTransform ? new RectTransform() : new Transform();
        t.m_gameObject = go;
        go.m_transform = t;
        // The transform goes in before any other component, so it takes the first slot.
        go.m_components.Add(t);
        s_objects.Add(go);
        s_components.Add(t);
        if (BuildingTemplate)
        {
            // Returns before a scene is chosen, so the template is in no roots list and stays
            // inactive through ParentActive.
            go.m_isAsset = true;
            return;
        }
        var scene = SceneManager.SceneForNewObjects();
        go.m_scene = scene;
        scene.roots.Add(go);
        // In a running scene the object is active at once, and components added later wake as they
        // are added. In a loading scene it waits for ActivateRoots.
        go.m_activeInHierarchy = !scene.loading;
    }

    internal static Component AddComponent(GameObject go, Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"'{type.Name}' is not a component type that can be added.", nameof(type));
        if (typeof(Transform).IsAssignableFrom(type))
        {
            // An object has exactly one transform: a plain one can be exchanged for a
            // RectTransform, a fitting one is returned as it is, and anything else is refused.
            if (type == typeof(RectTransform) && go.m_transform is not RectTransform) return ReplaceWithRect(go);
            if (type.IsInstanceOfType(go.m_transform)) return go.m_transform;
            throw new InvalidOperationException($"'{go.name}' already has a transform.");
        }
        // Required components are added first, recursively, so on an active object they have been
        // activated before the one that needs them.
        foreach (RequireComponent req in type.GetCustomAttributes<RequireComponent>(true))
            foreach (var needed in req.Types)
                if (needed is not null && go.GetComponent(needed) is null) AddComponent(go, needed);

        Component c;
        try
        {
            c = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        }
        catch (TargetInvocationException e)
        {
            // Reflection wraps what a constructor throws, so the inner exception is logged. The
            // caller gets null, and required components added above remain.
            Debug.LogException(e.InnerException ?? e, go);
            return null!;
        }
        Attach(go, c);
        // On an inactive object the component waits until RunActivation reaches it.
        if (go.m_activeInHierarchy) c.Activate();
        return c;
    }

    internal static void Attach(GameObject go, Component c)
    {
        // Set before InitInfo and before the component is listed, so no code finds it without its
        // owner. Activation is left to the caller.
        c.m_gameObject = go;
        if (c is MonoBehaviour mb) mb.InitInfo();
        go.m_components.Add(c);
        s_components.Add(c);
    }

    private static RectTransform ReplaceWithRect(GameObject go)
    {
        var old = go.m_transform;
        var rt = new RectTransform { m_gameObject = go };
        // Copies the stored fields only; the position is set again below through the virtual
        // setter, so the derived class can take it in.
        rt.CopyPoseFrom(old);
        rt.m_parent = old.m_parent;
        if (old.m_parent is not null)
        {
            int i = old.m_parent.m_children.IndexOf(old);
            // Reuses the old slot, which keeps the sibling order; removing and adding would move
            // the object to the end.
            old.m_parent.m_children[i] = rt;
        }
        foreach (var child in old.m_children)
        {
            // Children must point to the new transform, or their world pose would still follow the
            // discarded one.
            child.m_parent = rt;
            rt.m_children.Add(child);
        }
        old.m_children.Clear();
        rt.SetLocalPositionCore(old.m_localPosition);
        go.m_components[go.m_components.IndexOf(old)] = rt;
        go.m_transform = rt;
        // Only marked here; Compact takes it out of s_components later.
        old.m_destroyed = true;
        s_components.Add(rt);
        // Reaches the children too, whose cached matrices came from the old transform.
        rt.MarkDirty();
        return rt;
    }

    // ---- activation -------------------------------------------------------------------------------

    private static List<GameObject> RentList() => s_listPool.Count > 0 ? s_listPool.Pop() : new List<GameObject>(32);

    private static void ReturnList(List<GameObject> list)
    {
        // Emptied before it is stored, so the pool keeps no objects alive.
        list.Clear();
        s_listPool.Push(list);
    }

    /// <summary>
    /// A child follows its parent's flag. A root has no parent to ask, so it counts as active
    /// unless it is a template or its scene is still being built.
    /// </summary>
    private static bool ParentActive(GameObject go)
        => go.m_transform.m_parent is { } p ? p.gameObject.m_activeInHierarchy : !go.m_isAsset && !SceneManager.IsHeld(go);

    /// <summary>Brings activeInHierarchy of the object and its subtree up to date and runs the callbacks.</summary>
    internal static void RefreshActive(GameObject go)
    {
        bool now = go.m_activeSelf && !go.m_destroyed && ParentActive(go);
        // Compares with the stored state, so callbacks run only on a real change, not when an
        // object under an inactive parent is switched.
        if (now == go.m_activeInHierarchy) return;
        var changed = RentList();
        // All flags of the subtree are set before the first callback, so a callback that looks at
        // a child already sees its new state.
        Mark(go, now, changed);
        RunActivation(changed, now);
        ReturnList(changed);
    }

    /// <summary>Activates several roots together: all are active in the hierarchy before the first Awake.</summary>
    internal static void ActivateRoots(List<GameObject> roots)
    {
        var changed = RentList();
        // A listed root may have been destroyed or parented since it was noted; a parented one
        // follows its parent instead.
        foreach (var go in roots)
            if (!go.m_destroyed && go.m_transform.m_parent is null && go.m_activeSelf && ParentActive(go)) Mark(go, true, changed);
        RunActivation(changed, true);
        ReturnList(changed);
    }

    private static void RunActivation(List<GameObject> changed, bool now)
    {
        if (now)
        {
            for (int i = 0; i < changed.Count; i++)
            {
                var g = changed[i];
                var comps = g.m_components;
                // Reads the count each time because Awake may add components, and stops as soon as
                // a callback has made the object inactive again.
                for (int k = 0; k < comps.Count && g.m_activeInHierarchy; k++) comps[k].Activate();
            }
        }
        else
        {
            for (int i = 0; i < changed.Count; i++)
            {
                var g = changed[i];
                // A callback earlier in this loop may have made the object active again; it must
                // not be shut down then.
                if (g.m_activeInHierarchy) continue;
                var comps = g.m_components;
                for (int k = 0; k < comps.Count; k++)
                {
                    comps[k].Deactivate();
                    // Comes after Deactivate, so routines started during OnDisable are stopped as
                    // well.
                    if (comps[k] is MonoBehaviour mb) Routines.StopAll(mb);
                }
            }
        }
    }

    private static void Mark(GameObject go, bool active, List<GameObject> changed)
    {
        bool now = active && go.m_activeSelf && !go.m_destroyed;
        // No change here means none below, so the descent ends. When a parent becomes active but
        // its child has m_activeSelf false, the child stays false and its own children are not
        // visited.
        if (now == go.m_activeInHierarchy) return;
        go.m_activeInHierarchy = now;
        // Added before its children, so parents receive their callbacks first.
        changed.Add(go);
        var children = go.m_transform.m_children;
        for (int i = 0; i < children.Count; i++) Mark(children[i].gameObject, now, changed);
    }

    internal static void SetParent(Transform t, Transform? newParent, bool worldPositionStays)
        => SetParentCore(t, newParent, worldPositionStays, true);

    /// <summary>
    /// With refresh false the activation state is left for the caller to bring up to date.
    /// </summary>
    internal static void SetParentCore(Transform t, Transform? newParent, bool worldPositionStays, bool refresh)
    {
        if (t.m_destroyed || ReferenceEquals(newParent, t.m_parent)) return;
        // IsChildOf also covers the transform itself. A loop in the hierarchy would make every
        // walk towards the root endless.
        if (newParent is not null && (newParent.m_destroyed || newParent.IsChildOf(t)))
        {
            Debug.LogError($"Cannot make '{newParent.name}' the parent of '{t.name}': it is that object or one of its children.", t);
            return;
        }
        var go = t.gameObject;
        Vector3 wp = default, ws = default;
        Quaternion wr = default;
        if (worldPositionStays)
        {
            // Has to be read before the links change, since afterwards the world pose would be
            // computed through the new parent.
            wp = t.position;
            wr = t.rotation;
            ws = t.lossyScale;
        }
        // Only roots carry the scene and the template flag, so a child that is detached takes both
        // from its old root. They are read now because unlinking a root clears its scene.
        var oldRoot = t.root.gameObject;
        var scene = oldRoot.m_scene;
        bool asset = oldRoot.m_isAsset;
        if (t.m_parent is not null) t.m_parent.m_children.Remove(t);
        else
        {
            go.m_scene?.roots.Remove(go);
            go.m_scene = null;
        }
        t.m_parent = newParent;
        if (newParent is not null)
        {
            newParent.m_children.Add(t);
            // The flag belongs to roots; as a child, the object is covered by that of its new
            // root.
            go.m_isAsset = false;
        }
        else
        {
            go.m_isAsset = asset;
            go.m_scene = scene;
            scene?.roots.Add(go);
        }
        if (worldPositionStays)
        {
            t.MarkDirty();
            if (newParent is null)
            {
                t.SetLocalPositionCore(wp);
                t.m_localRotation = wr;
                t.m_localScale = ws;
            }
            else
            {
                // Expresses the remembered world pose in the new parent's space. Without
                // worldPositionStays the local values are kept and the object moves in the world.
                t.SetLocalPositionCore(newParent.InverseTransformPoint(wp));
                t.m_localRotation = Quaternion.Inverse(newParent.rotation) * wr;
                var ps = newParent.lossyScale;
                // Divided axis by axis: a world scale of 6 under a parent scale of 2 gives a local
                // 3. Skew from a rotated, unevenly scaled parent cannot be kept this way.
                t.m_localScale = new Vector3(Div(ws.x, ps.x, t.m_localScale.x), Div(ws.y, ps.y, t.m_localScale.y), Div(ws.z, ps.z, t.m_localScale.z));
            }
        }
        // Needed even when the local values stay, because the world pose depends on the new
        // parent.
        t.Changed();
        // Last, since it may run OnEnable or OnDisable, which should find links and pose complete.
        if (refresh) RefreshActive(go);
    }

    /// <summary>
    /// Under a parent scale of zero no local value can restore the world scale, so the current one
    /// is kept.
    /// </summary>
    private static float Div(float a, float b, float fallback) => b == 0f ? fallback : a / b;

    // ---- behaviours -------------------------------------------------------------------------------

    internal static void BehaviourEnabled(MonoBehaviour mb)
    {
        var info = mb.m_info;
        // A behaviour switched off and on again before Compact is still listed; the flag prevents
        // a second entry, which would run its callbacks twice per phase.
        if ((info.hasUpdate || info.hasFixedUpdate || info.hasLateUpdate) && !mb.m_inUpdateList)
        {
            mb.m_inUpdateList = true;
            s_behaviours.Add(mb);
        }
        // Start runs at most once, so one that has already started is not queued when enabled
        // again.
        if (!mb.m_started && !mb.m_startQueued)
        {
            mb.m_startQueued = true;
            s_pendingStart.Add(mb);
        }
    }

    /// <summary>Runs Start of every behaviour enabled since the last flush (and of those they create).</summary>
    internal static void FlushStarts()
    {
        var list = s_pendingStart;
        if (list.Count == 0) return;
        // The count is read anew each round, so behaviours enabled by a Start are handled in this
        // same flush.
        for (int i = 0; i < list.Count; i++)
        {
            var mb = list[i];
            // Cleared even for those passed over. One that was disabled before its Start can then
            // queue again when it is next enabled.
            mb.m_startQueued = false;
            if (mb.m_destroyed || mb.m_started || !mb.m_live) continue;
            mb.RunStart();
        }
        list.Clear();
    }

    internal static void RunUpdate() => RunEach(static mb => mb.m_update);

    internal static void RunFixedUpdate() => RunEach(static mb => mb.m_fixedUpdate);

    internal static void RunLateUpdate() => RunEach(static mb => mb.m_lateUpdate);

    /// <summary>Runs one callback of every live, started behaviour, logging what it throws.</summary>
    private static void RunEach(Func<MonoBehaviour, Action?> callback)
    {
        var list = s_behaviours;
        // Behaviours that join during the phase lie beyond n and wait for the next one. Compact
        // must not run inside this loop, because it would shift the entries.
        int n = list.Count;
        for (int i = 0; i < n; i++)
        {
            var mb = list[i];
            var a = callback(mb);
            // One that has joined but not yet had its Start is passed over, so Start comes before
            // its first update.
            if (a is null || !mb.m_live || !mb.m_started) continue;
            // Caught for each behaviour, so one failure does not keep the rest from running.
            try { a(); }
            catch (Exception e) { Debug.LogException(e, mb); }
        }
    }

    // ---- destruction ------------------------------------------------------------------------------

    internal static void QueueDestroy(Object obj, float delay)
        => s_pendingDestroy.Add((obj, Time.s_time + Math.Max(0f, delay)));

    /// <summary>Destroys what is due, then compacts the registries. The one point where removals apply.</summary>
    internal static void EndOfFrame()
    {
        var list = s_pendingDestroy;
        // The small margin keeps rounding in the time sum from pushing a destruction to the next
        // frame.
        double now = Time.s_time + 1e-7;
        int w = 0;
        // Entries still waiting are moved to the front in one pass: with A due, B later and C due,
        // B moves to slot 0 and the other two slots are cut off. Requests added by OnDestroy are
        // reached by the same loop, so those due now are carried out this frame.
        for (int i = 0; i < list.Count; i++)
        {
            var e = list[i];
            if (e.obj.m_destroyed) continue;
            if (e.due <= now) DestroyNow(e.obj);
            else list[w++] = e;
        }
        if (w < list.Count) list.RemoveRange(w, list.Count - w);
        Compact();
    }

    internal static void Compact()
    {
        var b = s_behaviours;
        int w = 0;
        for (int i = 0; i < b.Count; i++)
        {
            var mb = b[i];
            // Keeps the order of those that stay. Clearing the flag on the others lets
            // BehaviourEnabled add them again later.
            if (mb.m_live) b[w++] = mb;
            else mb.m_inUpdateList = false;
        }
        if (w < b.Count) b.RemoveRange(w, b.Count - w);

        // Dropped by m_destroyed and not by activity, as searches can ask for inactive components
        // too.
        var c = s_components;
        w = 0;
        for (int i = 0; i < c.Count; i++)
            if (!c[i].m_destroyed) c[w++] = c[i];
        if (w < c.Count) c.RemoveRange(w, c.Count - w);

        var o = s_objects;
        w = 0;
        for (int i = 0; i < o.Count; i++)
            if (!o[i].m_destroyed) o[w++] = o[i];
        if (w < o.Count) o.RemoveRange(w, o.Count - w);
    }

    internal static void DestroyNow(Object obj)
    {
        switch (obj)
        {
            case GameObject go:
                DestroyGameObject(go);
                break;
            case Transform t:
                // An object cannot exist without its transform, so the request is logged and
                // ignored.
                Debug.LogError($"Can't destroy Transform component of '{t.name}'. Destroy the game object instead.", t);
                break;
            case Component c:
                DestroyComponent(c);
                break;
            default:
                // Objects that are neither game objects nor components have no callbacks or links
                // here; the mark is all they get.
                obj.m_destroyed = true;
                break;
        }
    }

    private static void DestroyComponent(Component c)
    {
        if (c.m_destroyed) return;
        // OnDisable comes before OnDestroy, so the component is shut down first. The destroyed
        // mark is set last, after both have run.
        c.Deactivate();
        try { c.EngineDestroy(c.m_awoken); }
        catch (Exception e) { Debug.LogException(e, c); }
        c.m_gameObject.m_components.Remove(c);
        c.m_destroyed = true;
    }

    private static void DestroyGameObject(GameObject go)
    {
        if (go.m_destroyed) return;
        var all = RentList();
        // The subtree is listed once up front, so callbacks that change the hierarchy do not
        // disturb the loops below.
        Collect(go, all);
        // OnDisable for what was live.
        for (int i = 0; i < all.Count; i++) all[i].m_activeInHierarchy = false;
        for (int i = 0; i < all.Count; i++)
        {
            var comps = all[i].m_components;
            // Finished for the whole subtree before any OnDestroy, so no object is torn down while
            // another is still enabled.
            for (int k = 0; k < comps.Count; k++) comps[k].Deactivate();
        }
        // OnDestroy, then the objects are gone.
        for (int i = 0; i < all.Count; i++)
        {
            var comps = all[i].m_components;
            for (int k = 0; k < comps.Count; k++)
            {
                var c = comps[k];
                // A callback may already have destroyed this component on its own.
                if (c.m_destroyed) continue;
                try { c.EngineDestroy(c.m_awoken); }
                catch (Exception e) { Debug.LogException(e, c); }
            }
        }
        var t = go.m_transform;
        // Only the top object is unlinked. Those below keep their links to each other and are
        // reached by the marks instead.
        if (t.m_parent is not null) t.m_parent.m_children.Remove(t);
        else go.m_scene?.roots.Remove(go);
        for (int i = 0; i < all.Count; i++)
        {
            var g = all[i];
            // Set after all callbacks, so during OnDestroy the objects of the subtree do not yet
            // count as destroyed.
            foreach (var c in g.m_components) c.m_destroyed = true;
            g.m_destroyed = true;
        }
        ReturnList(all);
    }

    private static void Collect(GameObject go, List<GameObject> into)
    {
        if (go.m_destroyed) return;
        // Parents are listed before their children, which gives the callback order used in
        // DestroyGameObject.
        into.Add(go);
        var children = go.m_transform.m_children;
        for (int i = 0; i < children.Count; i++) Collect(children[i].gameObject, into);
    }

    // ---- queries ----------------------------------------------------------------------------------

    private static bool InLoadedScene(GameObject go) => go.m_transform.root.gameObject.m_scene is not null;

    /// <summary>
    /// Returns the earliest match in registration order, not in hierarchy order. Templates are left
    /// out because their root has no scene.
    /// </summary>
    internal static object? FindFirst(Type type, bool includeInactive)
    {
        if (type == typeof(GameObject))
        {
            foreach (var go in s_objects)
                if (!go.m_destroyed && (includeInactive || go.m_activeInHierarchy) && InLoadedScene(go)) return go;
            return null;
        }
        var list = s_components;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.m_destroyed || !type.IsInstanceOfType(c)) continue;
            var go = c.m_gameObject;
            if (!includeInactive && !go.m_activeInHierarchy) continue;
            // Checked last because it climbs to the root for each candidate.
            if (InLoadedScene(go)) return c;
        }
        return null;
    }

    /// <summary>
    /// Adds to the list without clearing it, so a caller that reuses one has to empty it first.
    /// </summary>
    internal static void FindAll<T>(Type type, bool includeInactive, List<T> into) where T : class
    {
        if (type == typeof(GameObject))
        {
            foreach (var go in s_objects)
                if (!go.m_destroyed && (includeInactive || go.m_activeInHierarchy) && InLoadedScene(go) && go is T t) into.Add(t);
            return;
        }
        var list = s_components;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.m_destroyed || !type.IsInstanceOfType(c)) continue;
            var go = c.m_gameObject;
            if (!includeInactive && !go.m_activeInHierarchy) continue;
            if (InLoadedScene(go) && c is T t) into.Add(t);
        }
    }

    internal static GameObject? FindGameObject(string name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        if (name.Contains('/'))
        {
            // "/Room/Lamp" becomes "Room/Lamp": the slash at index 4 gives the root name "Room",
            // and "Lamp" goes to Transform.Find. For "/Room" no slash is left, and the root itself
            // is the answer.
            var path = name.TrimStart('/');
            int slash = path.IndexOf('/');
            string rootName = slash < 0 ? path : path[..slash];
            foreach (var scene in SceneManager.s_scenes)
                foreach (var root in scene.roots)
                {
                    if (!root.m_activeInHierarchy || root.name != rootName) continue;
                    if (slash < 0) return root;
                    var t = root.m_transform.Find(path[(slash + 1)..]);
                    // Find also returns inactive objects, so activity is checked here. On a miss
                    // the search goes on with other roots of the same name.
                    if (t is not null && t.gameObject.m_activeInHierarchy) return t.gameObject;
                }
            return null;
        }
        foreach (var scene in SceneManager.s_scenes)
            foreach (var root in scene.roots)
            {
                // A plain name matches at any depth, going down one root completely before the
                // next.
                var r = FindByName(root, name);
                if (r is not null) return r;
            }
        return null;
    }

    private static GameObject? FindByName(GameObject go, string name)
    {
        // Everything below an inactive object is inactive too, so the whole branch can be passed
        // over.
        if (!go.m_activeInHierarchy) return null;
        if (go.name == name) return go;
        var children = go.m_transform.m_children;
        for (int i = 0; i < children.Count; i++)
        {
            var r = FindByName(children[i].gameObject, name);
            if (r is not null) return r;
        }
        return null;
    }

    /// <summary>
    /// Returns the first match in scene order and then depth first, so persistent objects are found
    /// before those of other scenes.
    /// </summary>
    internal static GameObject? FindWithTag(string tag)
    {
        foreach (var scene in SceneManager.s_scenes)
            foreach (var root in scene.roots)
            {
                var r = FindByTag(root, tag);
                if (r is not null) return r;
            }
        return null;
    }

    private static GameObject? FindByTag(GameObject go, string tag)
    {
        if (!go.m_activeInHierarchy) return null;
        if (go.CompareTag(tag)) return go;
        var children = go.m_transform.m_children;
        for (int i = 0; i < children.Count; i++)
        {
            var r = FindByTag(children[i].gameObject, tag);
            if (r is not null) return r;
        }
        return null;
    }

    /// <summary>
    /// Appends matches in hierarchy order; inactive branches and templates are left out.
    /// </summary>
    internal static void FindAllWithTag(string tag, List<GameObject> into)
    {
        foreach (var scene in SceneManager.s_scenes)
            foreach (var root in scene.roots) CollectTag(root, tag, into);
    }

    private static void CollectTag(GameObject go, string tag, List<GameObject> into)
    {
        if (!go.m_activeInHierarchy) return;
        if (go.CompareTag(tag)) into.Add(go);
        var children = go.m_transform.m_children;
        for (int i = 0; i < children.Count; i++) CollectTag(children[i].gameObject, tag, into);
    }

    /// <summary>Every live object, for teardown and tools.</summary>
    internal static IReadOnlyList<GameObject> AllObjects => s_objects;

    /// <summary>
    /// Drops all references without callbacks and without marking anything destroyed. The list pool
    /// stays, as its lists are already empty.
    /// </summary>
    internal static void Reset()
    {
        s_objects.Clear();
        s_components.Clear();
        s_behaviours.Clear();
        s_pendingStart.Clear();
        s_pendingDestroy.Clear();
        s_templateDepth = 0;
    }
}
