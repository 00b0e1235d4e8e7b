namespace Engine;

public sealed partial class Runtime
{
    private readonly List<IAnimationStepped?> _cutscenes = new();
    private readonly List<IAnimationStepped?> _animators = new();
    private bool _animatedDirty;

    /// <summary>
    /// After routines and before late updates, so what updates and routines asked for (parameters, plays, new
    /// tweens) shows in the same frame and late updates (cameras) see the animated poses. Cut-scenes go first
    /// (they play animator states), then animators, then tweens.
    /// </summary>
    private void RunAnimationPhase()
    {
        float dt = Clock.DeltaTime;
        StepAll(_cutscenes, dt);
        StepAll(_animators, dt);
        Tweens.Advance(Clock, Options.RethrowHookExceptions);
        if (_animatedDirty) CompactAnimated();
    }

    internal void AddAnimated(IAnimationStepped item)
    {
        var list = ListFor(item);
        if (item.PhaseIndex >= 0) return;
        item.PhaseIndex = list.Count;
        list.Add(item);
    }

    internal void RemoveAnimated(IAnimationStepped item)
    {
        if (item.PhaseIndex < 0) return;
        ListFor(item)[item.PhaseIndex] = null;
        item.PhaseIndex = -1;
        _animatedDirty = true;
    }

    private List<IAnimationStepped?> ListFor(IAnimationStepped item) => item is Animator ? _animators : _cutscenes;

    private void StepAll(List<IAnimationStepped?> list, float dt)
    {
        int count = list.Count;
        for (int i = 0; i < count; i++)
        {
            var item = list[i];
            if (item == null) continue;
            if (Options.RethrowHookExceptions) item.Step(dt);
            else
            {
                try { item.Step(dt); }
                catch (Exception e) { Log.Error($"{item.GetType().Name} step failed: {e}", item as EngineObject); }
            }
        }
    }

    private void CompactAnimated()
    {
        _animatedDirty = false;
        Compact(_cutscenes);
        Compact(_animators);
    }

    private static void Compact(List<IAnimationStepped?> list)
    {
        int w = 0;
        for (int r = 0; r < list.Count; r++)
        {
            var item = list[r];
            if (item == null) continue;
            item.PhaseIndex = w;
            list[w++] = item;
        }
        list.RemoveRange(w, list.Count - w);
    }
}
