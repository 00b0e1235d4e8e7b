using System.Runtime.InteropServices;

namespace Desktop.Rendering;

/// <summary>
/// Sorts the casters across the sun's square into still ones and moving ones. The still ones are drawn once into a
/// depth map that is kept; each refresh copies it and draws only the moving ones over it, so the enemies' shadows
/// follow them at a small cost. The still map is drawn again when asked (the square or the sun moved), when a still
/// caster moves, changes its mesh or goes, and when a moving one has stood still long enough to join them.
/// </summary>
internal sealed class ShadowCasters
{
    /// <summary>Refreshes a caster must stay put before it joins the still ones (half a second at the usual rate).</summary>
    public const int SteadyRefreshes = 8;

    // Kept by value, so casters coming and going cost no allocation once the table has grown to the scene.
    private struct Pose
    {
        public Matrix4x4 Matrix;
        public Mesh Mesh;
        public int Steady;
        public bool Still;
        public int Seen;
    }

    private readonly Dictionary<MeshRenderer, Pose> _poses = new(ReferenceEqualityComparer.Instance);
    private readonly List<MeshRenderer> _still = new(), _moving = new();
    private int _pass, _stillCount;

    /// <summary>The casters of the still map, as of the last sort that asked for it to be drawn again.</summary>
    public IReadOnlyList<MeshRenderer> Still => _still;

    /// <summary>The casters drawn again at this refresh.</summary>
    public IReadOnlyList<MeshRenderer> Moving => _moving;

    /// <summary>
    /// Sorts the renderers that cast into the square; true when the still map must be drawn again (always when
    /// <paramref name="redrawStill"/>), and then <see cref="Still"/> holds what goes into it.
    /// </summary>
    public bool Sort(IReadOnlyList<Renderer> renderers, Camera view, in SunSquare square, bool redrawStill)
    {
        _pass++;
        // Room for every renderer up front: the lists and the table then never grow while enemies come and go.
        _poses.EnsureCapacity(renderers.Count);
        _still.EnsureCapacity(renderers.Count);
        _moving.EnsureCapacity(renderers.Count);
        _moving.Clear();
        int stillSeen = 0;
        bool redraw = redrawStill;
        for (int i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is not MeshRenderer r || !square.Casts(r, view)) continue;
            ref var pose = ref Track(r);
            if (pose.Still)
            {
                if (pose.Steady == 0) redraw = true;
                else stillSeen++;
            }
            else
            {
                if (pose.Steady == SteadyRefreshes) redraw = true;
                _moving.Add(r);
            }
        }
        if (stillSeen != _stillCount) redraw = true;
        if (redraw) Regroup();
        return redraw;
    }

    /// <summary>Notes where a caster is now, counting the refreshes it has stayed put.</summary>
    private ref Pose Track(MeshRenderer r)
    {
        var matrix = r.Transform.LocalToWorld;
        var mesh = r.Mesh!;
        ref var pose = ref CollectionsMarshal.GetValueRefOrAddDefault(_poses, r, out bool known);
        if (known && pose.Matrix == matrix && ReferenceEquals(pose.Mesh, mesh)) pose.Steady++;
        else
        {
            pose.Matrix = matrix;
            pose.Mesh = mesh;
            pose.Steady = 0;
        }
        pose.Seen = _pass;
        return ref pose;
    }

    /// <summary>Every caster seen now that has stood still long enough is still; the others move; the gone are forgotten.</summary>
    private void Regroup()
    {
        _still.Clear();
        _moving.Clear();
        // Removing while enumerating is allowed for a dictionary and needs no list of gone keys that would grow.
        foreach (var r in _poses.Keys)
        {
            ref var pose = ref CollectionsMarshal.GetValueRefOrNullRef(_poses, r);
            if (pose.Seen != _pass)
            {
                _poses.Remove(r);
                continue;
            }
            pose.Still = pose.Steady >= SteadyRefreshes;
            (pose.Still ? _still : _moving).Add(r);
        }
        _stillCount = _still.Count;
    }
}
