/// <summary>
/// The third-person walker on its own (--scene walker): a small fenced yard with crates and hay bales to jump on,
/// the walker in the middle and a camera following it from behind.
/// </summary>
public static class WalkerScene
{
    public const float YardSize = 24f;

    public static void Build() => SceneBuild.Run([new EnvironmentInstaller(), new YardInstaller()]);

    private sealed class YardInstaller : IFeatureInstaller
    {
        public void Install(SceneBuild scene)
        {
            GameLayers.Register(Runtime.Current.Physics.Layers);
            var ground = Props.Model("Ground", ModelLibrary.Ground(80f, 16), Vector3.Zero);
            Solid(ground, GameLayers.Ground, new Vector3(0, -0.5f, 0), new Vector3(80f, 1f, 80f));
            BuildFence();
            foreach (var (x, z, yaw) in new[] { (3f, 4f, 10f), (3.8f, 4.6f, -15f), (-4f, 2f, 30f) })
                Prop("Crate", ModelLibrary.Crate, new Vector3(x, 0, z), yaw);
            Prop("Hay Bale", ModelLibrary.HayBale, new Vector3(-5f, 0, 6f), 80f);
            Prop("Hay Bale", ModelLibrary.HayBale, new Vector3(6f, 0, -4f), 10f);
            Prop("Stump", ModelLibrary.Stump, new Vector3(-3f, 0, -5f), 0f);
            scene.Provide(BuildWalker(BuildCamera()));
        }

        /// <summary>Props stand on the ground layer, so the walker can land and stand on them.</summary>
        private static void Prop(string name, Mesh mesh, Vector3 at, float yaw) =>
            Solid(Props.Model(name, mesh, at, yaw), GameLayers.Ground, mesh.Bounds.Center, mesh.Bounds.Size);

        private static void BuildFence()
        {
            float h = YardSize / 2;
            var fence = Props.Group("Fence", Vector3.Zero);
            var mesh = ModelLibrary.FenceSegment(3f);
            for (int side = 0; side < 4; side++)
            {
                float yaw = side * 90f;
                var along = Rotations.Rotate(Rotations.Euler(0, yaw, 0), Vector3.UnitX);
                var start = Rotations.Rotate(Rotations.Euler(0, yaw, 0), new Vector3(-h, 0, h));
                for (int i = 0; i < YardSize / 3f; i++)
                {
                    var segment = Props.Model("Fence Segment", mesh, start + along * (i * 3f), yaw, fence.Transform);
                    Solid(segment, GameLayers.Obstacle, mesh.Bounds.Center, mesh.Bounds.Size);
                }
                Props.Model("Fence Post", ModelLibrary.FencePost, start, yaw, fence.Transform);
            }
        }

        private static void Solid(GameObject go, int layer, Vector3 center, Vector3 size)
        {
            go.Layer = layer;
            var box = go.AddComponent<BoxCollider>();
            box.Center = center;
            box.Size = size;
        }

        private static Camera BuildCamera()
        {
            var go = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
            go.Transform.Position = new Vector3(0f, 2.4f, -4.8f);
            return go.AddComponent<Camera>();
        }

        /// <summary>Made after the camera, so the walker finds it; jumps tuned to the yard (a crate by a jump, a bale by the fatality).</summary>
        private static ThirdPersonController BuildWalker(Camera camera)
        {
            GameObject go;
            ThirdPersonController walker;
            using (Runtime.Current.DeferCreation())
            {
                go = new GameObject("Walker") { Layer = GameLayers.Player };
                var motor = go.AddComponent<CharacterMotor>();
                motor.SetCapsuleDimensions(0.35f, 1.8f, 0.9f);
                WalkerFigure.Build(go);
                walker = go.AddComponent<ThirdPersonController>();
                walker.jumpForce = 1.2f;
                walker.fatalityJumpForce = 2.2f;
                walker.groundLayer = 1 << GameLayers.Ground;
            }
            var follow = camera.GameObject.AddComponent<WalkerFollowCamera>();
            follow.target = go.Transform;
            return walker;
        }
    }
}
