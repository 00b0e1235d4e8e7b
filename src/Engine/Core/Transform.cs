/*
 * Keeps each object's pose relative to its parent, together with its place in the object tree. The
 * local position, rotation and scale are the stored truth; the world matrix and world rotation are
 * derived from them. Setters write a local value and mark this node and its descendants stale, and
 * the next world read pulls fresh values up the parent chain through Refresh. World setters first
 * convert into the parent's space, then go through the local setters. A linked node sits either in
 * its parent's child list or, as a root, in its scene's root list, and re-parenting moves it
 * between them.
 */
namespace Engine;

/// <summary>
/// Position, rotation and scale of an object, relative to its parent. Left-handed, Y up, Z forward, X right.
/// World values are cached and recomputed lazily after any change up the chain.
/// </summary>
public sealed class Transform : Component
{
    private readonly List<Transform> _children = new();
    private Transform? _parent;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    /// <summary>
    /// When this is true, it is true for the whole subtree as well: refreshing a child refreshes
    /// its parent first, so a clean node never sits under a stale one. MarkDirty relies on that to
    /// stop early.
    /// </summary>
    private bool _worldDirty = true;
    private Matrix4x4 _localToWorld;
    private Quaternion _worldRotation;

    public Transform? Parent => _parent;
    public IReadOnlyList<Transform> Children => _children;
    public int ChildCount => _children.Count;
    public Transform GetChild(int index) => _children[index];

    public Transform Root
    {
        get
        {
            var t = this;
            while (t._parent != null) t = t._parent;
            return t;
        }
    }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set { _localRotation = Quaternion.Normalize(value); MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; MarkDirty(); }
    }

    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(_localRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get { Refresh(); return _localToWorld.Translation; }
        // With a parent at (10,0,0) and scale 2, unrotated, setting world (14,0,0) stores local
        // (2,0,0).
        set => LocalPosition = _parent == null ? value : _parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get { Refresh(); return _worldRotation; }
        // World rotation is parent times local, so the parent's inverse goes on the left to solve
        // for local.
        set => LocalRotation = _parent == null ? value : Quaternion.Inverse(_parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>World scale as the product of the chain's scales (rotation-free approximation).</summary>
    public Vector3 LossyScale => _parent == null ? _localScale : _parent.LossyScale * _localScale;

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Rotations.LookRotation(value, Vector3.UnitY);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 LocalToWorld
    {
        get { Refresh(); return _localToWorld; }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Matrix4x4.Invert(LocalToWorld, out var inv);
        return Vector3.Transform(world, inv);
    }

    /// <summary>
    /// Only rotation is applied, so position and scale have no effect and the vector keeps its
    /// length, unlike TransformPoint.
    /// </summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);
    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void Translate(Vector3 worldDelta) => Position += worldDelta;

    /// <summary>Turns by Euler degrees about the object's own axes.</summary>
    public void Rotate(Vector3 eulerDegrees) => LocalRotation = _localRotation * Rotations.Euler(eulerDegrees);

    public void LookAt(Vector3 worldTarget) => Rotation = Rotations.LookRotation(worldTarget - Position, Vector3.UnitY);

    public int SiblingIndex
    {
        get => SiblingList().IndexOf(this);
        set
        {
            var list = SiblingList();
            // Removed before clamping, so the upper bound is the count without this node and means
            // "append". Setting A to 5 in [A, B, C] clamps to 2 and gives [B, C, A].
            list.Remove(this);
            list.Insert(Math.Clamp(value, 0, list.Count), this);
        }
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;
    public void SetAsFirstSibling() => SiblingIndex = 0;

    /// <summary>
    /// A parentless object without a scene, such as a template root, gets a throwaway list holding
    /// only itself: its index reads 0 and setting it changes nothing.
    /// </summary>
    private List<Transform> SiblingList() =>
        _parent != null ? _parent._children : (GameObject.Scene?.RootList ?? new List<Transform> { this });

    /// <summary>
    /// The walk starts at this node, so a transform counts as its own child; SetParent relies on
    /// that to refuse parenting to itself.
    /// </summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t != null; t = t._parent)
            if (t == other) return true;
        return false;
    }

    /// <summary>A child by name, or a descendant by a path of names ("Body/Head"); inactive ones too.</summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var name in path.Split('/'))
        {
            // Takes the first direct child with that name and never backtracks: if two are called
            // "Body" and only the second has a "Head", "Body/Head" gives null.
            t = t.ChildNamed(name);
            if (t == null) return null;
        }
        return t;
    }

    private Transform? ChildNamed(string name)
    {
        foreach (var c in _children)
            if (c.Name == name) return c;
        return null;
    }

    /// <summary>Re-parents; with <paramref name="worldPositionStays"/> the world pose is kept, else the local one.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == _parent) return;
        if (newParent != null && newParent.IsChildOf(this))
            throw new InvalidOperationException("Cannot parent an object under its own child.");

        // World values are read before unlinking, since these getters go through the old parent.
        Vector3 pos = Position;
        Quaternion rot = Rotation;
        Vector3 scale = LossyScale;
        bool wasActive = GameObject.ActiveInHierarchy;

        if (_parent != null) _parent._children.Remove(this);
        else GameObject.Scene?.RootList.Remove(this);

        _parent = newParent;
        if (newParent != null)
        {
            newParent._children.Add(this);
            Runtime.Current.Scenes.MoveTree(this, newParent.GameObject.Scene);
        }
        else
        {
            var scenes = Runtime.Current.Scenes;
            // An unparented object stays in the scene it was in, kept scene included. One without
            // a scene joins the active scene, except during a template build, when it stays out of
            // every root list.
            var scene = GameObject.Scene ?? (scenes.BuildingTemplate ? null : scenes.ActiveScene);
            scenes.MoveTree(this, scene);
            scene?.RootList.Add(this);
        }

        // Needed when the local pose is kept: no setter runs then, and the cached world values
        // still reflect the old parent.
        MarkDirty();
        if (worldPositionStays)
        {
            Position = pos;
            Rotation = rot;
            var ps = newParent?.LossyScale ?? Vector3.One;
            // World scale 2 under a parent of scale 4 stores 0.5, which LossyScale multiplies back
            // to 2.
            LocalScale = new Vector3(Div(scale.X, ps.X), Div(scale.Y, ps.Y), Div(scale.Z, ps.Z));
        }

        // Runs last, so it sees the finished links and scene along with the activity recorded
        // before the move.
        Runtime.Current.OnHierarchyActivityMaybeChanged(GameObject, wasActive);
    }

    /// <summary>
    /// A zero parent scale keeps the world value as local instead of producing infinity or NaN.
    /// </summary>
    private static float Div(float a, float b) => b == 0f ? a : a / b;

    internal void DetachForDestroy()
    {
        if (_parent != null) _parent._children.Remove(this);
        else GameObject.Scene?.RootList.Remove(this);
        _parent = null;
    }

    /// <summary>
    /// Links only: no scene move, no activity notice and no removal from a previous list, so the
    /// child must not be listed elsewhere. Its local pose is kept.
    /// </summary>
    internal void AttachChildRaw(Transform child)
    {
        child._parent = this;
        _children.Add(child);
        child.MarkDirty();
    }

    private void MarkDirty()
    {
        if (_worldDirty) return;
        _worldDirty = true;
        foreach (var c in _children) c.MarkDirty();
    }

    private void Refresh()
    {
        if (!_worldDirty) return;
        // Vectors are rows here, so factors apply left to right: with scale 2 and translation
        // (5,0,0), point (1,0,0) becomes (7,0,0).
        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) *
                    Matrix4x4.CreateTranslation(_localPosition);
        if (_parent == null)
        {
            _localToWorld = local;
            _worldRotation = _localRotation;
        }
        else
        {
            _localToWorld = local * _parent.LocalToWorld;
            // Composed from quaternions rather than extracted from the matrix, which also carries
            // scale; normalizing stops rounding error from growing down a deep chain.
            _worldRotation = Quaternion.Normalize(_parent.Rotation * _localRotation);
        }
        _worldDirty = false;
    }
}
