/// <summary>
/// The highlight pieces: a cage of glowing edges just outside a thing in the world (it glows at night too), and a
/// bright frame round a slot on screen. Both start hidden; a <see cref="Highlightable"/> shows them.
/// </summary>
public static class HighlightGlow
{
    public static readonly Color FrameColor = Color.FromHex("#7CF2C8");
    private const float Edge = 0.035f;
    private const float Margin = 0.06f;
    private static readonly Material Glow = new("Highlight glow", Color.FromHex("#FFE27A")) { Emission = new Color(0.9f, 0.75f, 0.3f) };
    private static readonly Dictionary<Vector3, Mesh> Cages = new();

    /// <summary>A glowing cage round everything the target draws (or round the given box, in its own space), as a
    /// hidden child of the target.</summary>
    public static GameObject WorldPiece(GameObject target, Bounds? box = null)
    {
        var bounds = box ?? LocalBounds(target);
        var size = bounds.Size + new Vector3(2f * Margin);
        var piece = Props.Model("Highlight", Cage(size), bounds.Center, 0f, target.Transform, material: Glow);
        // A glow, not a thing: the sun shines through it.
        piece.GetComponent<MeshRenderer>()!.CastShadows = false;
        var fade = piece.AddComponent<HighlightCageFade>();
        fade.cage = piece.GetComponent<MeshRenderer>()!;
        fade.halfSize = size * 0.5f;
        piece.SetActive(false);
        return piece;
    }

    /// <summary>A highlightable on the target that lights the given pieces (a cage round the target when none are given).</summary>
    public static Highlightable AddWorldHighlightable(GameObject target, List<GameObject>? pieces = null)
    {
        var highlightable = target.GetComponent<Highlightable>() ?? target.AddComponent<Highlightable>();
        highlightable.highlights.AddRange(pieces ?? [WorldPiece(target)]);
        return highlightable;
    }

    /// <summary>A frame drawn behind the slot and a few pixels past its edge, with the highlightable that shows it.</summary>
    public static Highlightable AddSlotHighlightable(RectTransform slot)
    {
        var frame = HudWidgets.Box("Highlight Frame", slot.Transform, FrameColor);
        frame.Stretch(-6, -6, -6, -6);
        frame.Transform.SiblingIndex = 0;
        frame.GetComponent<Image>()!.RaycastTarget = false;
        frame.GameObject.SetActive(false);
        var highlightable = slot.GameObject.AddComponent<Highlightable>();
        highlightable.highlights.Add(frame.GameObject);
        return highlightable;
    }

    /// <summary>The box round every mesh under the target, in the target's own space; without one, its own box collider
    /// or a small box.</summary>
    public static Bounds LocalBounds(GameObject target)
    {
        Matrix4x4.Invert(target.Transform.LocalToWorld, out var toTarget);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var renderer in target.GetComponentsInChildren<MeshRenderer>())
        {
            if (renderer.Mesh is not { } mesh) continue;
            var m = renderer.Transform.LocalToWorld * toTarget;
            var b = mesh.Bounds;
            for (int i = 0; i < 8; i++)
            {
                var corner = b.Center + b.Extents * new Vector3((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1);
                var p = Vector3.Transform(corner, m);
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
        }
        if (min.X <= max.X) return Bounds.FromMinMax(min, max);
        // Drawn only later (a model spawned at start) or not at all (water): the box it is aimed at by.
        return target.GetComponent<BoxCollider>() is { } box ? new Bounds(box.Center, box.Size) : new Bounds(new Vector3(0f, 0.25f, 0f), new Vector3(0.5f));
    }

    /// <summary>The twelve edges of a box of that size centred on the origin, each a thin bar.</summary>
    private static Mesh Cage(Vector3 size)
    {
        size = new Vector3(MathF.Round(size.X, 2), MathF.Round(size.Y, 2), MathF.Round(size.Z, 2));
        lock (Cages)
        {
            if (Cages.TryGetValue(size, out var cached)) return cached;
            var b = new MeshBuilder();
            var h = size * 0.5f;
            for (int a = -1; a <= 1; a += 2)
                for (int c = -1; c <= 1; c += 2)
                {
                    b.AddBox(MeshBuilder.Place(new Vector3(0f, a * h.Y, c * h.Z), new Vector3(size.X + Edge, Edge, Edge)), Color.White);
                    b.AddBox(MeshBuilder.Place(new Vector3(a * h.X, 0f, c * h.Z), new Vector3(Edge, size.Y + Edge, Edge)), Color.White);
                    b.AddBox(MeshBuilder.Place(new Vector3(a * h.X, c * h.Y, 0f), new Vector3(Edge, Edge, size.Z + Edge)), Color.White);
                }
            return Cages[size] = b.Build("Highlight cage");
        }
    }
}
