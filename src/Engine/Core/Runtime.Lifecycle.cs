/*
 * Takes components through their created, enabled, start, update, disabled and destroyed hooks.
 * Adding or activating leads to Create and EnableHook, which put a behaviour in the update lists
 * and queue its start; Step then runs starts, updates, late updates, destroys and compaction in
 * that order. Leaving an update list only blanks the slot, so the indexes behaviours hold stay
 * valid until CompactLists. Hooks may add, toggle or destroy objects at nearly any point, so flags
 * are set before hooks run and state is checked again after them.
 */
namespace Engine;

public sealed partial class Runtime
{
    /// <summary>
    /// A behaviour in this list stores its own position in UpdateIndex, negative when absent; a
    /// null slot belongs to one that left since the last compaction.
    /// </summary>
    private readonly List<Behaviour?> _updates = new();
    private readonly List<Behaviour?> _lateUpdates = new();
    private readonly List<Behaviour> _startQueue = new();
    private readonly List<Component> _createQueue = new();
    private readonly List<EngineObject> _destroyQueue = new();
    /// <summary>
    /// Holds the same objects as _destroyQueue, so asking twice for one destroy queues it once.
    /// </summary>
    private readonly HashSet<EngineObject> _destroyPending = new();
    private int _deferDepth;
    private bool _listsDirty;
    // Copies of component and child lists for walks whose hooks may change them.
    private readonly Snapshots<Component> _componentSnapshots = new();
    private readonly Snapshots<Transform> _childSnapshots = new();

    /// <summary>
    /// Inside this scope, created and enabled hooks wait until the outermost scope closes, so builders can set
    /// every field first. Scene builds and instantiation run inside one.
    /// </summary>
    public IDisposable DeferCreation()
    {
        _deferDepth++;
        return new DeferScope(this);
    }

    private sealed class DeferScope(Runtime rt) : IDisposable
    {
        private bool _done;

        public void Dispose()
        {
            // A second Dispose would lower the depth again and end an enclosing scope too early.
            if (_done) return;
            _done = true;
            if (--rt._deferDepth == 0) rt.FlushCreateQueue();
        }
    }

    private void FlushCreateQueue()
    {
        // A hook may open and close its own scope, which flushes this same queue from the start,
        // skips what is already created and clears it; the outer loop then sees a count of 0 and
        // ends.
        for (int i = 0; i < _createQueue.Count; i++)
        {
            var c = _createQueue[i];
            // State may have changed since queueing: the component may be queued twice, destroyed
            // or inactive by now. One dropped as inactive is created later by Activate.
            if (!c.Created && !c.IsDestroyed && c.GameObject.ActiveInHierarchy) Create(c);
        }
        _createQueue.Clear();
    }

    internal void OnComponentAdded(Component c)
    {
        if (c.GameObject.Scene == null) return;
        if (!c.GameObject.ActiveInHierarchy) return;
        if (_deferDepth > 0) _createQueue.Add(c);
        else Create(c);
    }

    private void Create(Component c)
    {
        // Set before the hook, so a hook that toggles its own object cannot get the component
        // created twice.
        c.Created = true;
        Invoke(c, static x => x.RunCreated());
        // The created hook may have destroyed, disabled or deactivated the component, or already
        // enabled it by a toggle; the last test prevents a second enabled hook.
        if (!c.IsDestroyed && c.IsEnabledSelf && c.GameObject.ActiveInHierarchy && !c.EnabledHookActive) EnableHook(c);
    }

    private void EnableHook(Component c)
    {
        c.EnabledHookActive = true;
        if (c is Behaviour b)
        {
            if (b.Hooks.Update) Register(_updates, b, ref b.UpdateIndex);
            if (b.Hooks.LateUpdate) Register(_lateUpdates, b, ref b.LateUpdateIndex);
            // Start runs once in a lifetime, and StartQueued keeps a behaviour that is toggled
            // before its start from being queued twice.
            if (!b.Started && !b.StartQueued)
            {
                b.StartQueued = true;
                _startQueue.Add(b);
            }
        }
        Invoke(c, static x => x.RunEnabled());
    }

    private void DisableHook(Component c)
    {
        c.EnabledHookActive = false;
        if (c is Behaviour b)
        {
            Unregister(_updates, ref b.UpdateIndex);
            Unregister(_lateUpdates, ref b.LateUpdateIndex);
        }
        Invoke(c, static x => x.RunDisabled());
    }

    private static void Register(List<Behaviour?> list, Behaviour b, ref int index)
    {
        if (index >= 0) return;
        index = list.Count;
        list.Add(b);
    }

    private void Unregister(List<Behaviour?> list, ref int index)
    {
        if (index < 0) return;
        // Removing the entry would shift later ones, making their stored indexes wrong and a
        // running update loop skip a behaviour.
        list[index] = null;
        index = -1;
        _listsDirty = true;
    }

    internal void OnBehaviourEnabledChanged(Behaviour b)
    {
        // Nothing is lost by returning here: Create and Activate read the enabled state themselves
        // when their turn comes.
        if (!b.Created || b.IsDestroyed || !b.GameObject.ActiveInHierarchy) return;
        if (b.Enabled && !b.EnabledHookActive) EnableHook(b);
        else if (!b.Enabled && b.EnabledHookActive) DisableHook(b);
    }

    internal void OnActiveChanged(GameObject go, bool wasActive) => OnHierarchyActivityMaybeChanged(go, wasActive);

    /// <summary>
    /// The caller must read wasActive before making its change; only a real difference between the
    /// two states runs hooks.
    /// </summary>
    internal void OnHierarchyActivityMaybeChanged(GameObject go, bool wasActive)
    {
        bool nowActive = go.ActiveInHierarchy;
        if (wasActive == nowActive) return;
        if (nowActive) Activate(go.Transform);
        else Deactivate(go.Transform);
    }

    private void Activate(Transform t)
    {
        var go = t.GameObject;
        // A child switched off itself stays inactive when its parent comes on, and so does
        // everything below it.
        if (!go.ActiveSelf || go.IsDestroyed) return;
        // Hooks may change the component list; walk a snapshot.
        int first = _componentSnapshots.Push(go.ComponentList), end = _componentSnapshots.End;
        for (int i = first; i < end; i++)
        {
            var c = _componentSnapshots[i];
            // An earlier hook in this walk may have destroyed this component or switched the
            // object off again.
            if (c.IsDestroyed || !go.ActiveInHierarchy) continue;
            if (!c.Created)
            {
                if (_deferDepth > 0) _createQueue.Add(c);
                else Create(c);
            }
            else if (c.IsEnabledSelf && !c.EnabledHookActive) EnableHook(c);
        }
        // Walks started by hooks push above this range and pop back to their own start, so it is
        // released only once its loop is over.
        _componentSnapshots.PopTo(first);
        int firstChild = _childSnapshots.Push(t.Children), endChild = _childSnapshots.End;
        for (int i = firstChild; i < endChild; i++) Activate(_childSnapshots[i]);
        _childSnapshots.PopTo(firstChild);
    }

    private void Deactivate(Transform t)
    {
        var go = t.GameObject;
        int first = _componentSnapshots.Push(go.ComponentList), end = _componentSnapshots.End;
        for (int i = first; i < end; i++)
            if (_componentSnapshots[i].EnabledHookActive) DisableHook(_componentSnapshots[i]);
        _componentSnapshots.PopTo(first);
        // Routines are ended, not paused: activating the object again does not resume them.
        Routines.StopAllOn(go);
        int firstChild = _childSnapshots.Push(t.Children), endChild = _childSnapshots.End;
        for (int i = firstChild; i < endChild; i++) Deactivate(_childSnapshots[i]);
        _childSnapshots.PopTo(firstChild);
    }

    private void RunStarts()
    {
        // The count is read live, so behaviours enabled by a start hook get their own start in
        // this same pass, before updates.
        for (int i = 0; i < _startQueue.Count; i++)
        {
            var b = _startQueue[i];
            // Cleared before the checks, so a behaviour skipped because it is disabled can be
            // queued again when it is next enabled.
            b.StartQueued = false;
            if (b.Started || b.IsDestroyed || !b.EnabledHookActive) continue;
            b.Started = true;
            Invoke(b, static x => x.RunStart());
        }
        _startQueue.Clear();
    }

    // Both loops read the list's length as they go: a behaviour disabled and enabled again by an earlier one moves to
    // the end and still runs this frame; new ones are skipped until their start.
    private void RunUpdates()
    {
        int frame = Clock.FrameCount;
        for (int i = 0; i < _updates.Count; i++)
        {
            var b = _updates[i];
            // The frame stamp stops a second run: a behaviour that updates at index 2, then is
            // disabled and enabled again, is met once more at the end of the list and skipped.
            if (b is null || !b.Started || b.UpdatedFrame == frame) continue;
            b.UpdatedFrame = frame;
            if (Options.RethrowHookExceptions) b.RunUpdate();
            else
            {
                try { b.RunUpdate(); }
                catch (Exception e) { Log.Error($"{b.GetType().Name}.OnUpdate failed: {e}", b); }
            }
        }
    }

    private void RunLateUpdates()
    {
        int frame = Clock.FrameCount;
        for (int i = 0; i < _lateUpdates.Count; i++)
        {
            var b = _lateUpdates[i];
            if (b is null || !b.Started || b.LateUpdatedFrame == frame) continue;
            b.LateUpdatedFrame = frame;
            if (Options.RethrowHookExceptions) b.RunLateUpdate();
            else
            {
                try { b.RunLateUpdate(); }
                catch (Exception e) { Log.Error($"{b.GetType().Name}.OnLateUpdate failed: {e}", b); }
            }
        }
    }

    /// <summary>
    /// Moves entries and rewrites their indexes, so it must not run inside an update loop; Step
    /// calls it after the destroys.
    /// </summary>
    private void CompactLists()
    {
        if (!_listsDirty) return;
        _listsDirty = false;
        Compact(_updates, static b => ref b.UpdateIndex);
        Compact(_lateUpdates, static b => ref b.LateUpdateIndex);
    }

    /// <summary>
    /// Returning a reference lets one Compact read and write either index field.
    /// </summary>
    private delegate ref int IndexOf(Behaviour b);

    private static void Compact(List<Behaviour?> list, IndexOf indexOf)
    {
        // Writes survivors forward in order: [A, null, B] becomes A at 0 and B at 1, then w is 2
        // and the one leftover slot is cut.
        int w = 0;
        for (int r = 0; r < list.Count; r++)
        {
            var b = list[r];
            if (b is null) continue;
            list[w] = b;
            indexOf(b) = w;
            w++;
        }
        list.RemoveRange(w, list.Count - w);
    }

    /// <summary>Calls a hook; a failing hook is logged and the frame goes on (unless tests asked to rethrow).</summary>
    internal void Invoke<T>(T target, Action<T> hook) where T : Component
    {
        if (Options.RethrowHookExceptions)
        {
            hook(target);
            return;
        }
        try { hook(target); }
        catch (Exception e) { Log.Error($"{target.GetType().Name} hook failed: {e}", target); }
    }

    // ---- destruction ----

    internal void Destroy(EngineObject? obj)
    {
        if (obj is null || obj.IsDestroyed) return;
        if (obj is Transform)
        {
            Log.Error("Destroy the GameObject, not its Transform.", obj);
            return;
        }
        // Other engine objects have no hooks or place in a hierarchy to undo, so they are marked
        // at once.
        if (obj is not GameObject && obj is not Component)
        {
            obj.IsDestroyed = true;
            return;
        }
        // Until RunDestroys the object stays alive and keeps getting its hooks.
        if (_destroyPending.Add(obj)) _destroyQueue.Add(obj);
    }

    internal void DestroyImmediate(EngineObject? obj)
    {
        if (obj is null || obj.IsDestroyed) return;
        switch (obj)
        {
            case GameObject go: DestroyObjectNow(go); break;
            case Transform: Log.Error("Destroy the GameObject, not its Transform.", obj); break;
            case Component c: DestroyComponentNow(c); break;
            default: obj.IsDestroyed = true; break;
        }
    }

    private void RunDestroys()
    {
        // Objects that hooks queue during this pass are destroyed in it too. Entries already gone,
        // such as a child whose parent came first, are ignored by DestroyImmediate.
        for (int i = 0; i < _destroyQueue.Count; i++) DestroyImmediate(_destroyQueue[i]);
        _destroyQueue.Clear();
        _destroyPending.Clear();
    }

    private void DestroyObjectNow(GameObject go)
    {
        // Disabled hooks run for the whole tree, still attached to its parent, before the first
        // destroyed hook.
        if (go.ActiveInHierarchy) Deactivate(go.Transform);
        go.Transform.DetachForDestroy();
        MarkTreeDestroyed(go.Transform);
    }

    private void MarkTreeDestroyed(Transform t)
    {
        var go = t.GameObject;
        // Covers routines that a disabled hook lower in the tree may have started here after
        // Deactivate had passed.
        Routines.StopAllOn(go);
        int first = _componentSnapshots.Push(go.ComponentList), end = _componentSnapshots.End;
        for (int i = first; i < end; i++)
        {
            var c = _componentSnapshots[i];
            if (c.IsDestroyed) continue;
            // A component that never had its created hook gets no destroyed hook either.
            if (c.Created) Invoke(c, static x => x.RunDestroyed());
            if (c is Behaviour b)
            {
                Unregister(_updates, ref b.UpdateIndex);
                Unregister(_lateUpdates, ref b.LateUpdateIndex);
            }
            c.IsDestroyed = true;
        }
        _componentSnapshots.PopTo(first);
        go.IsDestroyed = true;
        int firstChild = _childSnapshots.Push(t.Children), endChild = _childSnapshots.End;
        for (int i = firstChild; i < endChild; i++) MarkTreeDestroyed(_childSnapshots[i]);
        _childSnapshots.PopTo(firstChild);
        // Cleared after the subtree, so destroyed hooks further down can still read this object's
        // scene.
        go.Scene = null;
    }

    private void DestroyComponentNow(Component c)
    {
        // Disabled comes before destroyed, and both hooks run while the component is still in its
        // object's list and not yet marked.
        if (c.EnabledHookActive) DisableHook(c);
        if (c.Created) Invoke(c, static x => x.RunDestroyed());
        if (c is Behaviour b)
        {
            Routines.StopAll(b);
            Unregister(_updates, ref b.UpdateIndex);
            Unregister(_lateUpdates, ref b.LateUpdateIndex);
        }
        c.IsDestroyed = true;
        c.GameObject.ComponentList.Remove(c);
    }

    /// <summary>Marks every object of the scenes and every prefab template gone, without hooks.</summary>
    private void RetireAll()
    {
        Routines.StopAll();
        foreach (var root in Scenes.AllRoots()) Retire(root);
        foreach (var template in Assets.Templates()) Retire(template.Transform);
    }

    /// <summary>
    /// Reaches inactive children too, and changes only the destroyed marks; lists, parents and
    /// scenes stay as they were.
    /// </summary>
    private static void Retire(Transform t)
    {
        foreach (var c in t.GameObject.ComponentList) c.IsDestroyed = true;
        t.GameObject.IsDestroyed = true;
        foreach (var child in t.Children) Retire(child);
    }

    /// <summary>Destroys every root, also those that destroyed hooks create while the scene goes.</summary>
    internal void UnloadScene(Scene scene)
    {
        while (scene.RootList.Count > 0)
        {
            var root = scene.RootList[^1].GameObject;
            // A root already marked destroyed but still listed is taken out by hand, since
            // destroying is what normally empties the list and the loop would otherwise not end.
            if (root.IsDestroyed) scene.RootList.RemoveAt(scene.RootList.Count - 1);
            else DestroyObjectNow(root);
        }
    }
}
