/*
 * Builds a small scene for trying the interaction types without the homestead. StandsInstaller
 * lays the ground, provides the player and places the stands, whose events show or hide a pumpkin
 * or turn the sign. MarkedTargetInstaller looks up the marker template through the same
 * SceneBuild, which is why it is listed after MarkersInstaller.
 */
using Inventory;

/// <summary>
/// A check of using things, started with --scene interaction-test: the game's player on open ground facing three
/// stands (a crate used by holding E, a stump used by several fast presses, a signpost turned by holding and
/// moving the mouse), a loose carrot to pick up, and a marked pallet behind the player.
/// </summary>
public static class InteractionTestScene
{
    public static void Build() => SceneBuild.Run([new EnvironmentInstaller(), new StandsInstaller(), new MarkersInstaller(), new InteractionInstaller(), new MarkedTargetInstaller()]);

    private sealed class StandsInstaller : IFeatureInstaller
    {
        public void Install(SceneBuild scene)
        {
            GameLayers.Register(Runtime.Current.Physics.Layers);
            var ground = Props.Model("Ground", ModelLibrary.Ground(60f, 12), Vector3.Zero);
            ground.Layer = GameLayers.Ground;
            var box = ground.AddComponent<BoxCollider>();
            // One unit thick and centred at y = -0.5, so the top face lies at y = 0, where the
            // stands are placed; the spawn anchor sits 0.02 above it.
            box.Size = new Vector3(60f, 1f, 60f);
            box.Center = new Vector3(0f, -0.5f, 0f);
            scene.Provide(PlayerInstaller.BuildPlayerAt(Props.Anchor("Spawn", new Vector3(0f, 0.02f, 0f), 0f).Transform));

            var hold = Stand("Hold Crate", ModelLibrary.Crate, new Vector3(-2.4f, 0f, 4.2f), InteractionType.HoldBeforeInteract);
            hold.holdBeforeInteractSettings = new HoldBeforeInteractSettings { holdTime = 1.5f };
            Toggles(hold, new Vector3(-2.4f, 1.1f, 4.2f));
            var clicks = Stand("Clicks Stump", ModelLibrary.Stump, new Vector3(0f, 0f, 4.4f), InteractionType.MultipleFastClicks);
            // Five presses worth 1 each reach 5 only if nothing drains between them; with the idle
            // decrease, slow pressing takes more.
            clicks.multipleFastClicksSettings = new MultipleFastClicksSettings { valueRequired = 5f, valueGainPerClick = 1f, valueIdleDecreaseSpeed = 1.5f };
            Toggles(clicks, new Vector3(0f, 0.9f, 4.4f));
            var crank = Stand("Crank Sign", ModelLibrary.Signpost, new Vector3(2.4f, 0f, 4.2f), InteractionType.HoldToInteract);
            crank.holdToInteractSettings = new HoldToInteractSettings { mouseDeltaMultiplier = 360f };
            // Only sideways mouse movement counts, and each event adds to the turn already made.
            crank.OnInteraction += data => crank.Transform.Rotation *= Rotations.Euler(0f, data.MouseDelta.X, 0f);
            // Without the carrot config the scene still builds, just with nothing to pick up.
            if (Assets.Load<ItemConfig>("ItemConfigs/Carrot") is { } carrot)
                WorldItemsFactory.CreateFor(carrot.CreateInstance(), new Vector3(0.5f, 0.1f, 1.8f), Quaternion.Identity, null);
        }

        private static Interactive Stand(string name, Mesh mesh, Vector3 at, InteractionType type)
        {
            var go = Props.Model(name, mesh, at, 180f);
            go.Layer = GameLayers.Interactable;
            var box = go.AddComponent<BoxCollider>();
            // The box follows the mesh's bounds, which need not be centred on its origin: the
            // signpost's board spans x from -0.15 to 0.75, so its box is centred at x = 0.3.
            box.Center = mesh.Bounds.Center;
            box.Size = mesh.Bounds.Size;
            var interactive = go.AddComponent<Interactive>();
            interactive.interactionType = type;
            return interactive;
        }

        /// <summary>A pumpkin above the stand that each use shows or hides.</summary>
        private static void Toggles(Interactive stand, Vector3 at)
        {
            var lamp = Props.Model(stand.Name + " Lamp", ModelLibrary.Item("Pumpkin"), at);
            // Starts hidden, so the first use shows the pumpkin and the second hides it.
            lamp.SetActive(false);
            stand.OnInteractionNoData += () => lamp.SetActive(!lamp.ActiveSelf);
        }
    }

    private sealed class MarkedTargetInstaller : IFeatureInstaller
    {
        public void Install(SceneBuild scene)
        {
            var pallet = Props.Model("Marked Pallet", ModelLibrary.Pallet, new Vector3(-4f, 0f, -9f), 20f);
            // When no template is found the pallet stays in place but gets no waypoint.
            if (scene.Find<MarkersHud.Parts>()?.Template is { } template)
                pallet.AddComponent<AutoWaypointObject>().waypointTemplate = template;
        }
    }
}
